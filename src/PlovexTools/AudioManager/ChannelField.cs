/*
 * Keeps a channel's name in the library's format and looks the channel up anew on each GetChannel
 * call, giving null when none has that name.
 */
namespace PlovexTools.AudioManager;

/// <summary>A designer's reference to a channel, by name.</summary>
public sealed class ChannelField(string id)
{
    [Serialized] private string _id = AudioLibrary.FormatId(id);

    public ChannelField()
        : this(AudioLibrary.DEFAULT_CHANNEL)
    {
    }

    public string Id => _id;

    public void SetId(string id) => _id = AudioLibrary.FormatId(id);

    public AudioChannel? GetChannel() => AudioManager.TryGetChannelFromName(_id, out AudioChannel? channel) ? channel : null;
}
