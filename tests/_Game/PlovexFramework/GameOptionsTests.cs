/*
 * Checks that the sound, music and haptics toggles change the live state and the saved user record
 * together. The sound and music toggles return whether they are now muted, while the haptics
 * toggle returns whether it is still enabled.
 */
using PlovexTools.AudioManager;
using PlovexTools.AudioManager.AudioEnums;
using PlovexTools.Core.Helpers;
using static Tests.TestProfile;

namespace Tests;

public sealed class GameOptionsTests
{
    [Fact]
    public void Each_toggle_reaches_only_its_own_channels_and_is_saved() => Isolated.Run(_ =>
    {
        LoadSaves();
        AudioChannelTags[] tags = Enum.GetValues<AudioChannelTags>();
        // Registered before the audio manager initialises, with one channel per tag, so that index
        // 0 below exists for each of them.
        Resources.Register(AudioLibrary.ResourceName, () => new AudioLibrary
        {
            ChannelItems = [.. tags.Select(tag => new AudioLibrary.ChannelItem($"{tag}") { Tag = tag })],
        });
        AudioManager.Initialize();
        // Evaluated anew in each assertion, so it shows the channels as they are then.
        IEnumerable<AudioChannelTags> muted = tags.Where(tag => AudioManager.GetChannelsByTag(tag)[0].IsMuted);

        Assert.True(GameOptionsService.ToggleSound());
        Assert.Equal([AudioChannelTags.Sfx, AudioChannelTags.Voice, AudioChannelTags.UI], muted);
        Assert.True(Stored<UserSave>().GameOptions.IsSoundMuted);

        // The tuple runs left to right: sound comes back on before music is muted.
        Assert.Equal((false, true), (GameOptionsService.ToggleSound(), GameOptionsService.ToggleMusic()));
        Assert.Equal([AudioChannelTags.Music], muted);
        Assert.True(Stored<UserSave>().GameOptions.IsMusicMuted);

        Assert.False(GameOptionsService.ToggleHaptics());
        Assert.Equal((false, false), (Haptics.UseHaptics, Stored<UserSave>().GameOptions.HapticsEnabled));
    });
}
