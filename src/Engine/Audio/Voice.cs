namespace TarnWick.Engine.Audio;

/// <summary>One clip on its way through the mixer. Its gain only ever glides, since a jump would click.</summary>
internal sealed class Voice
{
    private const float GlidePerSample = 1 / (0.008f * SoundClip.SampleRate);

    private double _position;
    private float _gain;

    public long Id { get; private set; }

    /// <summary>Null while the voice is free.</summary>
    public SoundClip? Clip { get; private set; }

    public VoiceSettings Settings { get; set; }

    public bool IsStopping { get; set; }

    public void Start(long id, SoundClip clip, double seconds, VoiceSettings settings)
    {
        (Id, Clip, Settings, IsStopping) = (id, clip, settings, false);
        _position = seconds * SoundClip.SampleRate;

        // A one-shot begins at zero by itself and keeps its attack; anything else is joined in mid-wave.
        _gain = seconds == 0 && !settings.Loop ? settings.Gain : 0;
    }

    public void AddTo(Span<float> mix, bool isSilenced)
    {
        if (Clip is not { IsPrepared: true })
            return;

        ReadOnlySpan<Half> samples = Clip.Samples;
        (float gain, float pitch, bool loop) = Settings;
        float target = IsStopping || isSilenced || pitch == 0 ? 0 : gain;
        foreach (ref float sum in mix)
        {
            if (loop && (_position < 0 || _position >= samples.Length))
                _position -= Math.Floor(_position / samples.Length) * samples.Length;
            if (!(_position >= 0 && _position <= samples.Length) || (IsStopping && _gain == 0))
            {
                Clip = null;
                return;
            }

            _gain = Maths.MoveTowards(_gain, target, GlidePerSample);
            int index = (int)_position;
            sum += _gain * float.Lerp(At(samples, index, loop), At(samples, index + 1, loop), (float)(_position - index));
            _position += pitch;
        }
    }

    private static float At(ReadOnlySpan<Half> samples, int index, bool loop) =>
        index < samples.Length ? (float)samples[index] : loop ? (float)samples[index % samples.Length] : 0;
}
