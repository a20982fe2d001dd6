/*
 * Exercises the sound manager in an isolated host, without starting the game: its pool of audio
 * objects, mutes, volumes, stopping and choice of clips. All tests but the one on clip order first
 * call Initialize, which registers a library of two channels before the manager starts. Sound
 * builds data bound to a channel by name, with short clips that are over after a second of host
 * time, which frees their pool objects.
 */
using PlovexTools.AudioManager;
using PlovexTools.AudioManager.AudioEnums;
using TarnWick.Engine.Audio;

namespace Tests;

public class AudioManagerTests
{
    [Fact]
    public void The_pool_grows_when_busy_and_is_reused_without_allocating() => Isolated.Run(host =>
    {
        Initialize();
        AudioData shot = Sound("sfx");
        string[] names = [.. Enumerable.Range(0, 11).Select(_ => AudioManager.Play(shot).Name)];
        // The pool holds ten objects, 00 to 09, so the eleventh sound that plays at once needs an
        // added one.
        Assert.Equal(["AudioObjectPool_09", "AudioObjectPool_added"], names[9..]);

        host.Run(1);
        AudioObject? reused = null;
        host.NoAllocation(() => reused = AudioManager.Play(shot));
        Assert.Equal("AudioObjectPool_00", reused?.Name);
    });

    [Fact]
    public void A_reused_object_follows_the_mutes_of_the_sound_it_plays_now() => Isolated.Run(host =>
    {
        Initialize();
        AudioManager.MuteChannelsByTag(true, AudioChannelTags.Music);
        SoundSource source = AudioManager.Play(Sound("theme music")).Require<SoundSource>();
        Assert.True(source.Mute);
        host.Run(1);

        Assert.Same(source, AudioManager.Play(Sound("sfx")).Require<SoundSource>());
        // Music is muted again while the object plays an sfx sound. Had it kept its earlier
        // channel, it would fall silent here.
        AudioManager.MuteChannelsByTag(true, AudioChannelTags.Music);
        Assert.False(source.Mute);

        AudioManager.ToggleMuteAll();
        AudioManager.MuteChannelsByTag(false, AudioChannelTags.Sfx);
        // The mute of everything outranks the channel's own setting, so unmuting Sfx does not
        // bring the sound back.
        Assert.True(source.Mute);
    });

    [Fact]
    public void Volume_is_clamped_before_the_channel_scales_it() => Isolated.Run(host =>
    {
        Initialize();
        AudioData music = Sound("theme music");
        music.VolumeMix = 0.8f;
        SoundSource source = AudioManager.PlayWithCustomVolume(music, 3).Require<SoundSource>();
        // The requested 3 is cut to 1 and then scaled by the channel's 0.5. Clamping only after
        // scaling would turn 1.5 into 1.
        Assert.Equal(0.5f, source.Volume);

        music.Channel.GetChannel()!.SetVolume(0.25f);
        // A change of channel volume starts again from the sound's own mix, 0.8 × 0.25, and not
        // from the custom volume.
        Assert.Equal(0.2f, source.Volume, 1e-6f);
    });

    [Fact]
    public void Stopping_a_sound_leaves_the_others() => Isolated.Run(host =>
    {
        Initialize();
        AudioData lamp = Sound("sfx");
        AudioObject[] playing = [AudioManager.Play(lamp), AudioManager.Play(Sound("sfx")), AudioManager.Play(lamp)];
        // Stops by the data object and not by channel: the middle sound shares the channel but has
        // its own data, so it plays on.
        AudioManager.Stop(lamp);

        Assert.Equal([false, true, false], playing.Select(sound => sound.IsPlaying()));
    });

    [Fact]
    public void An_unknown_channel_still_plays_and_a_missing_sound_does_not() => Isolated.Run(host =>
    {
        Initialize();
        AudioManager.Play(Sound("lost"));
        // Lets the first sound end, so that the null sound gets pool object 00, which the message
        // names.
        host.Run(1);
        AudioManager.Play(null!);

        host.Logged(LogType.Error, "[AudioManager] Cant find channel name LOST");
        host.Logged(LogType.Error, "Trying to assign null AudioData to AudioObjectPool_00 AudioObject");
        Assert.Equal(1, Assert.Single(host.PlayedSounds).Volume);
    });

    [Fact]
    public void Clips_cycle_in_order_or_shuffle_without_repeating() => Isolated.Run(host =>
    {
        AudioData data = Sound("sfx", clips: 3);
        string Draw(int count) => string.Concat(Enumerable.Range(0, count).Select(_ => data.GetClip().Name));
        Assert.Equal("0120", Draw(4));

        data.ShuffleMode = AudioShuffleModes.RandomWithoutRepetitions;
        string drawn = Draw(200);
        // Of the nine possible pairs of neighbours, 00, 11 and 22 must be missing. With 200 draws
        // the other six are all but certain to appear.
        Assert.Equal(["01", "02", "10", "12", "20", "21"], drawn.Zip(drawn[1..], (a, b) => $"{a}{b}").Distinct().Order());
    });

    private static void Initialize()
    {
        Resources.Register(AudioLibrary.ResourceName, () => new AudioLibrary
        {
            ChannelItems =
            [
                new("sfx") { Tag = AudioChannelTags.Sfx },
                new("theme music") { Tag = AudioChannelTags.Music, StartVolume = 0.5f },
            ],
        });
        AudioManager.Initialize();
    }

    private static AudioData Sound(string channel, int clips = 1) => new()
    {
        Channel = new(channel),
        AudioClips = [.. Enumerable.Range(0, clips).Select(i => new SoundClip($"{i}", 0.5f, () => []))],
    };
}
