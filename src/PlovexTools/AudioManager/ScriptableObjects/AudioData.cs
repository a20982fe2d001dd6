using PlovexTools.AudioManager.AudioEnums;
using TarnWick.Engine.Audio;

namespace PlovexTools.AudioManager;

/// <summary>A sound as the game asks for it: one or more clips, with a channel, a volume and a pitch.</summary>
public sealed class AudioData : Asset
{
    /// <summary>At least one.</summary>
    public List<SoundClip> AudioClips = [];
    public AudioShuffleModes ShuffleMode;
    public ChannelField Channel = new();
    public bool PlayOnAwake;
    public bool Loop;

    /// <summary>Applies to every play, also to one that brings its own volume.</summary>
    public float VolumeMix = 1;
    public float Volume = 1;
    public bool RandomizePitch;

    [Serialized] internal float _pitch = 1;
    [Serialized] internal float _minPitch = 1;
    [Serialized] internal float _maxPitch = 1;

    private int _lastIndex = -1;

    public string ID => Name.Replace(' ', '_');

    /// <summary>Starts the shuffle afresh.</summary>
    public void Init() => _lastIndex = -1;

    /// <summary>Without this, a sound that is new to the session starts a few milliseconds late, once.</summary>
    public void Preload() => AudioClips.ForEach(static clip => clip.Preload());

    public SoundClip GetClip()
    {
        int count = AudioClips.Count;
        _lastIndex = ShuffleMode switch
        {
            _ when count == 1 => 0,
            AudioShuffleModes.Order => (_lastIndex + 1) % count,
            AudioShuffleModes.RandomWithoutRepetitions when _lastIndex >= 0 => (_lastIndex + Rng.Range(1, count)) % count,
            _ => Rng.Range(0, count),
        };
        return AudioClips[_lastIndex];
    }

    public float GetPitch() => RandomizePitch ? Rng.Range(_minPitch, _maxPitch) : _pitch;
}
