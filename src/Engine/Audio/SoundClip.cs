namespace TarnWick.Engine.Audio;

/// <summary>A mono sound whose length is known at once, and whose samples are only made if something will hear them.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 48000;

    private readonly Lazy<Half[]> _samples;

    /// <param name="name">What the record of played sounds calls it.</param>
    /// <param name="duration">In seconds, at pitch 1.</param>
    /// <param name="make">
    /// Called once, on any thread. The samples should start and end at zero, unless they loop. Half precision sounds the
    /// same, in half the memory, and they are kept as they are given.
    /// </param>
    public SoundClip(string name, float duration, Func<Half[]> make)
    {
        Name = name;
        Duration = duration;
        _samples = new(() => MakeOrLog(make));
    }

    public float Duration { get; }

    public bool IsPrepared => _samples.IsValueCreated;

    /// <summary>Made on the calling thread if need be.</summary>
    public ReadOnlySpan<Half> Samples => _samples.Value;

    /// <summary>Makes the clips one after the other, on a single other thread.</summary>
    public static Task PrepareInBackground(SoundClip[] clips) =>
        Background.Run(() => Array.ForEach(clips, clip => clip.Prepare()));

    /// <summary>Starts making the samples on another thread, if the host has a device to play them on.</summary>
    public void Preload()
    {
        if (!IsPrepared && SoundOutput.Mixer is not null)
            Background.Run(Prepare);
    }

    public void Prepare() => _ = _samples.Value;

    private static Half[] MakeOrLog(Func<Half[]> make)
    {
        try
        {
            return make();
        }
        catch (Exception exception)
        {
            Application.Post(() => Logger.Exception(exception));
            return [];
        }
    }
}
