/*
 * Lists the game's channels and sounds, and loads itself from the resources folder. Channel names
 * set through the constructor or Rename pass through FormatId, the same method that ChannelField
 * uses, so that both spell a name alike.
 */
using PlovexTools.AudioManager.AudioEnums;

namespace PlovexTools.AudioManager;

/// <summary>The channels that the game has.</summary>
public sealed class AudioLibrary : Asset
{
    public const string DEFAULT_CHANNEL = "DEFAULT";
    public const string RESOURCES_FOLDER_PATH = "Resources/AudioManager";
    public const string RESOURCES_FOLDER_ASSETS_PATH = "Assets/Resources/AudioManager";
    public const string ResourceName = "AudioManager/AudioLibrary";

    public List<ChannelItem> ChannelItems = [];
    public List<AudioItem> AudioItems = [];

    private string[] _channelArray = [];

    /// <summary>
    /// The array is built again only when its length differs from the number of items; otherwise
    /// callers share the same one.
    /// </summary>
    public string[] ChannelArray =>
        _channelArray.Length == ChannelItems.Count ? _channelArray : _channelArray = [.. ChannelItems.Select(item => item.Id)];

    public static AudioLibrary? LoadLibrary()
    {
        // A missing asset is logged and returned as null, so callers must check.
        AudioLibrary? library = Resources.Load<AudioLibrary>(ResourceName);
        if (library is null)
            Logger.Error("[AudioManager] Can't find AudioLibrary asset in resources folder");
        return library;
    }

    /// <summary>
    /// "Sound fx" becomes "SOUND_FX". The invariant culture keeps the result the same on every
    /// machine.
    /// </summary>
    internal static string FormatId(string id) => id.Replace(' ', '_').ToUpperInvariant();

    public sealed class ChannelItem(string id)
    {
        public string Id = FormatId(id);
        public float StartVolume = 1;
        public AudioChannelTags Tag;

        public ChannelItem()
            : this(DEFAULT_CHANNEL)
        {
        }

        public void Rename(string id) => Id = FormatId(id);
    }

    public sealed class AudioItem
    {
        public AudioData? Data;
        public string ChannelId = DEFAULT_CHANNEL;
    }
}
