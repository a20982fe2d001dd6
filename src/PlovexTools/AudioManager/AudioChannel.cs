/*
 * Holds a volume and a mute, and passes each change on to the sound objects registered through
 * Add.
 */
using PlovexTools.AudioManager.AudioEnums;

namespace PlovexTools.AudioManager;

/// <summary>A group of sound objects that share a volume and a mute.</summary>
public sealed class AudioChannel(string name, AudioChannelTags tag, float volume)
{
    private readonly List<AudioObject> _members = new(capacity: 16);

    public string Name => name;

    public AudioChannelTags Tag => tag;

    public float Volume { get; private set; } = volume;

    public bool IsMuted { get; private set; }

    public void Add(AudioObject member)
    {
        // A second entry for the same object would survive one Remove and go on receiving changes.
        if (!_members.Contains(member))
            _members.Add(member);
    }

    public void Remove(AudioObject member) => _members.Remove(member);

    public void SetVolume(float factor)
    {
        // UpdateVolume is given no value, so the new one must be stored before the members are
        // told.
        Volume = factor;
        foreach (AudioObject member in _members)
            member.UpdateVolume();
    }

    public void Mute(bool value)
    {
        IsMuted = value;
        foreach (AudioObject member in _members)
            member.Mute(value);
    }
}
