namespace TarnWick.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps time by the real clock, so it behaves alike with and without a device.</summary>
public sealed class SoundSource : Component
{
    [Serialized] private float _volume = 1;
    [Serialized] private float _pitch = 1;
    [Serialized] private bool _loop;
    [Serialized] private bool _mute;

    private SoundClip? _started;
    private bool _isPaused;
    private long _voice;

    // Seconds into the clip, as they stood at a moment of the real clock.
    private double _position;
    private double _positionAt;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    [field: Serialized] public SoundClip? Clip { get; set; }

    [field: Serialized] public bool PlaysOnEnable { get; set; }

    /// <summary>Clamped to 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => Change(ref _volume, Maths.Clamp01(value));
    }

    /// <summary>The rate of play: 2 is an octave up and half as long, and a negative pitch plays backwards.</summary>
    public float Pitch
    {
        get => _pitch;
        set => Change(ref _pitch, value);
    }

    public bool Loop
    {
        get => _loop;
        set => Change(ref _loop, value);
    }

    /// <summary>A muted sound runs on unheard.</summary>
    public bool Mute
    {
        get => _mute;
        set => Change(ref _mute, value);
    }

    public bool IsPlaying => _started is not null && !_isPaused && (_loop || !HasRunOut(_started));

    private double Position => _position + (_isPaused ? 0 : (Time.ExactRealNow - _positionAt) * _pitch);

    private VoiceSettings Settings => new(_mute ? 0 : _volume, _pitch, _loop);

    /// <summary>Starts the clip anew, or carries on where it was paused. Does nothing on an inactive object.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;

        bool resumes = _isPaused && _started == Clip;
        if (IsPlaying)
            Stop();
        if (!resumes)
        {
            _position = _pitch < 0 ? Clip.Duration : 0;
            SoundOutput.Announce(new(Clip.Name, Time.RealNow, _volume, _pitch, _mute));
        }

        _started = Clip;
        _isPaused = false;
        _positionAt = Time.ExactRealNow;
        _voice = SoundOutput.Mixer?.Start(Clip, _position, Settings) ?? 0;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        Settle();
        _isPaused = true;
        SoundOutput.Mixer?.Stop(_voice);
    }

    public void Stop()
    {
        _started = null;
        _isPaused = false;
        SoundOutput.Mixer?.Stop(_voice);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private bool HasRunOut(SoundClip clip) =>
        _pitch < 0 ? Time.HasReached(0, Position) : Time.HasReached(Position, clip.Duration);

    private void Change<T>(ref T setting, T value)
    {
        Settle();
        setting = value;
        SoundOutput.Mixer?.Adjust(_voice, Settings);
    }

    private void Settle()
    {
        if (IsPlaying)
        {
            _position = Position - (_loop ? Math.Floor(Position / _started!.Duration) * _started.Duration : 0);
            _positionAt = Time.ExactRealNow;
        }
        else if (!_isPaused)
        {
            // The device lags the clock a little: the end of the last sound is left to ring out as it was.
            _started = null;
            _voice = 0;
        }
    }
}
