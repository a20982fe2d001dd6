/*
 * Names the channels a recipe can choose; Sounds parses each name as an AudioChannelTags value, so
 * each needs a namesake there.
 */
namespace TarnWick.Content;

internal enum SoundChannel
{
    Sfx,
    UI,
    Voice,
    Music,
}
