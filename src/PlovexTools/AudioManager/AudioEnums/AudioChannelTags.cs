/*
 * Tags by which AudioManager finds and mutes several channels at once.
 */
namespace PlovexTools.AudioManager.AudioEnums;

public enum AudioChannelTags
{
    None,
    Sfx,
    Music,
    Voice,
    UI,
}
