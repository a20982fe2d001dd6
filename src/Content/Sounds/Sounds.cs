using PlovexTools.AudioManager;
using PlovexTools.AudioManager.AudioEnums;
using TarnWick.Content.Synthesis;
using TarnWick.Content.Tables;
using TarnWick.Engine.Audio;

namespace TarnWick.Content;

/// <summary>The game's sounds, by the names of their recipes in Sounds/Recipes.</summary>
public static class Sounds
{
    public static Table<AudioData> All => field ??= Build(Table.Load<Recipe>("Sounds/Recipes"));

    /// <exception cref="TableException">No recipe has that name.</exception>
    public static AudioData Get(string name) => All[name];

    /// <summary>Registers the audio settings and channels and, if the host has a device, starts making samples.</summary>
    public static void Register()
    {
        Resources.Register("AudioSettings", () => new AudioSettings { PoolCount = 24 });
        Resources.Register(AudioLibrary.ResourceName, () => new AudioLibrary
        {
            ChannelItems =
            [
                new(AudioLibrary.DEFAULT_CHANNEL) { Tag = AudioChannelTags.Sfx },
                .. Enum.GetNames<SoundChannel>().Select(name => new AudioLibrary.ChannelItem(name)
                {
                    Tag = Enum.Parse<AudioChannelTags>(name),
                }),
            ],
        });

        if (SoundOutput.Mixer is not null)
            PrepareCommonSounds();
    }

    /// <summary>Plays the music for as long as it is active. It must wake after the audio manager has its channels.</summary>
    public static GameObject MusicPlayer() => PlayOnEnable(GameObject.Template("Music"), "music");

    /// <summary>Makes a template play a sound each time that it is switched on.</summary>
    public static GameObject PlayOnEnable(GameObject template, string name)
    {
        template.Add<SoundSource>();
        template.Add(new AudioObject { Data = Get(name), _playOnEnable = true });
        return template;
    }

    internal static Table<AudioData> Build(Table<Recipe> recipes) => recipes.Build((name, written) =>
    {
        Recipe recipe = written.Like is null ? written : written.BasedOn(recipes[written.Like]);
        recipe.Check();
        float variation = recipe.PitchVariation ?? 0;
        return new AudioData
        {
            Name = name,
            AudioClips = [new SoundClip(name, recipe.Duration, () => Synthesiser.Render(recipe))],
            Channel = new($"{recipe.Channel ?? SoundChannel.Sfx}"),
            Loop = recipe.Loop is not null,
            Volume = recipe.Volume,
            RandomizePitch = variation > 0,
            _minPitch = 1 - variation,
            _maxPitch = 1 + variation,
        };
    });

    private static void GiveBackMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);

    /// <summary>A session meets few of the guns and bosses, so their sounds wait until they are needed.</summary>
    private static void PrepareCommonSounds()
    {
        IEnumerable<SoundClip> clips = All
            .InFiles(file => file != "voices.json" && !file.StartsWith("gun-", StringComparison.Ordinal))
            .SelectMany(sound => sound.AudioClips);

        SoundClip[] longestFirst = [.. clips.OrderByDescending(clip => clip.Duration)];

        // The music's working buffers outweigh all the other sounds together: they are given back before the rest is
        // made, and the rest's at the end. The loading screen hides the pauses.
        SoundClip.PrepareInBackground(longestFirst[..1])
            .ContinueWith(_ => GiveBackMemory(), TaskContinuationOptions.ExecuteSynchronously)
            .ContinueWith(_ => SoundClip.PrepareInBackground(longestFirst[1..]), TaskContinuationOptions.ExecuteSynchronously)
            .Unwrap()
            .ContinueWith(_ => GiveBackMemory(), TaskContinuationOptions.ExecuteSynchronously);
    }
}
