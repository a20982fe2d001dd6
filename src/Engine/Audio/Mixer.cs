namespace TarnWick.Engine.Audio;

/// <summary>
/// Sums the playing sounds into one mono signal that never clips. A device draws from it on a thread of its own,
/// so a slow frame leaves no gap.
/// </summary>
/// <param name="waitsForClips">
/// True makes a clip's samples inside the call that plays it, for a repeatable mix. False never holds the game up:
/// a clip that nobody prepared starts as soon as it is ready.
/// </param>
public sealed class Mixer(bool waitsForClips = false)
{
    private const int MaxVoices = 96;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private long _lastId;

    /// <summary>Writes the next samples, at <see cref="SoundClip.SampleRate"/>. May be called from any one thread.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (Voice voice in _voices)
                voice.AddTo(output, isSilenced: Application.IsPaused);
        }

        _limiter.Apply(output);
    }

    /// <returns>The voice's id; 0 when all are busy, and one more sound would not be missed.</returns>
    internal long Start(SoundClip clip, double seconds, VoiceSettings settings)
    {
        if (waitsForClips)
            clip.Prepare();
        else
            clip.Preload();

        lock (_lock)
        {
            Voice? voice = Array.Find(_voices, static voice => voice.Clip is null);
            voice?.Start(++_lastId, clip, seconds, settings);
            return voice?.Id ?? 0;
        }
    }

    internal void Adjust(long id, VoiceSettings settings)
    {
        lock (_lock)
            Find(id)?.Settings = settings;
    }

    internal void Stop(long id)
    {
        lock (_lock)
            Find(id)?.IsStopping = true;
    }

    private Voice? Find(long id)
    {
        foreach (Voice voice in _voices)
        {
            if (voice.Id == id && voice.Clip is not null)
                return voice;
        }

        return null;
    }
}
