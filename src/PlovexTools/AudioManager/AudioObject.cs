/*
 * Ties one AudioData to the sound source on its object and signs itself up with the audio manager
 * when enabled. Setup and OnEnable adopt the data, which settles the channel, its id and the mute
 * state. The four ways to play all end in Play(volume, pitch), which copies the data's settings to
 * the source and starts it. Later volume changes go through the same mixing as the first.
 */
using System.Diagnostics.CodeAnalysis;
using TarnWick.Engine.Audio;

namespace PlovexTools.AudioManager;

/// <summary>Plays an <see cref="AudioData"/> through the <see cref="SoundSource"/> of its object.</summary>
public sealed class AudioObject : Component
{
    public AudioData? Data;
    public string ChannelId = "";

    [Serialized] internal bool _playOnEnable;

    private AudioChannel? _channel;

    private SoundSource Source => field ??= Require<SoundSource>();

    public void Setup(AudioData? data)
    {
        if (data is null)
        {
            Logger.Error($"[AudioManager] Trying to assign null AudioData to {Name} AudioObject");
            return;
        }

        // A pooled object stays enabled between sounds, and must follow the mutes of the one it plays now.
        bool changesChannel = IsActiveAndEnabled && data.Channel.Id != ChannelId;
        // Adopt overwrites _channel, so the old channel has to be left before it runs and the new
        // one joined after.
        if (changesChannel)
            _channel?.Remove(this);
        Adopt(data);
        if (changesChannel)
            AudioManager.Add(this);
    }

    public void Play()
    {
        if (HasData())
            Play(Data.Volume, Data.GetPitch());
    }

    public void PlayWithCustomVolume(float volume)
    {
        if (HasData())
            Play(volume, Data.GetPitch());
    }

    public void PlayWithCutomPitch(float pitch)
    {
        if (HasData())
            Play(Data.Volume, pitch);
    }

    public void Play(float volume, float pitch)
    {
        if (!HasData())
            return;

        Stop();
        // GetClip moves the shuffle on, so it is called once per play.
        Source.Clip = Data.GetClip();
        Source.PlaysOnEnable = Data.PlayOnAwake;
        Source.Loop = Data.Loop;
        Source.Volume = Mixed(Data, volume);
        Source.Pitch = pitch;
        Source.Play();
    }

    public void Stop()
    {
        if (IsPlaying())
            Source.Stop();
    }

    public void Pause() => Source.Pause();

    public void Resume()
    {
        if (!IsPlaying())
            Source.Play();
    }

    public void ChangeVolume(float volume)
    {
        if (IsPlaying() && Data is not null)
            Source.Volume = Mixed(Data, volume);
    }

    public void ChangePitch(float pitch)
    {
        if (IsPlaying())
            Source.Pitch = pitch;
    }

    /// <summary>
    /// Applies the present global and channel volumes to a sound that is playing. The fallback of 1
    /// never reaches the source, since ChangeVolume ignores an object without data.
    /// </summary>
    public void UpdateVolume() => ChangeVolume(Data?.Volume ?? 1);

    public void Mute(bool mute) => Source.Mute = mute;

    /// <summary>
    /// A missing source counts as not playing.
    /// </summary>
    public bool IsPlaying() => GetComponent<SoundSource>() is { IsPlaying: true };

    protected override void OnEnable()
    {
        // Adopted again because Data may have been set without Setup, and the channel may have
        // been muted meanwhile.
        if (Data is not null)
            Adopt(Data);
        AudioManager.Add(this);
        if (_playOnEnable)
            Play();
    }

    protected override void OnDisable() => AudioManager.Remove(this);

    private void Adopt(AudioData data)
    {
        Data = data;
        ChannelId = data.Channel.Id;
        _channel = data.Channel.GetChannel();
        if (_channel is not null)
            Mute(_channel.IsMuted);
    }

    /// <summary>
    /// The clamp comes before the channel's volume. A mix of 1, a volume of 2 and a global volume
    /// of 0.8 give 1.6, cut to 1; a channel at 0.5 then yields 0.5.
    /// </summary>
    private float Mixed(AudioData data, float volume) =>
        Maths.Clamp01(data.VolumeMix * volume * AudioSettings.InForce.GlobalVolume) * (_channel?.Volume ?? 1);

    [MemberNotNullWhen(true, nameof(Data))]
    private bool HasData()
    {
        if (Data is null)
            Logger.Error($"[AudioManager] there is no AudioData attached to \"{Name}\" AudioObject. Can't play audio.");
        return Data is not null;
    }
}
