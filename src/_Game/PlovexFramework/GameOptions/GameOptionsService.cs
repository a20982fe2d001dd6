/*
 * Keeps no copy of the options: the getters read the user save each time. A setter first applies
 * the value to the audio or haptics system, then stores it in the save's field, then writes the
 * save. The toggles pass the opposite of the stored value through the same setters, so they take
 * effect and are saved in the same way, and return what is stored afterwards.
 */
using PlovexTools.AudioManager;
using PlovexTools.AudioManager.AudioEnums;
using PlovexTools.Core.Helpers;

/// <summary>The player's options. A change takes effect and is saved at once; the audio manager must have started.</summary>
public static class GameOptionsService
{
    public static bool IsSoundMuted => User.GameOptions.IsSoundMuted;

    public static bool IsMusicMuted => User.GameOptions.IsMusicMuted;

    public static bool HapticsEnabled => User.GameOptions.HapticsEnabled;

    private static UserSave User => SaveMaster.GetSave<UserSave>();

    public static void MuteSound(bool value)
    {
        // Sound is spread over three tags, and all have to follow the one option; music has its
        // own tag and setter.
        AudioManager.MuteChannelsByTag(value, AudioChannelTags.Voice);
        AudioManager.MuteChannelsByTag(value, AudioChannelTags.UI);
        AudioManager.MuteChannelsByTag(value, AudioChannelTags.Sfx);
        User.GameOptions.IsSoundMuted = value;
        User.Save();
    }

    public static void MuteMusic(bool value)
    {
        AudioManager.MuteChannelsByTag(value, AudioChannelTags.Music);
        User.GameOptions.IsMusicMuted = value;
        User.Save();
    }

    public static void EnableHaptics(bool value)
    {
        Haptics.UseHaptics = value;
        User.GameOptions.HapticsEnabled = value;
        User.Save();
    }

    /// <summary>True when now muted.</summary>
    public static bool ToggleSound()
    {
        MuteSound(!IsSoundMuted);
        return IsSoundMuted;
    }

    /// <summary>True when now muted.</summary>
    public static bool ToggleMusic()
    {
        MuteMusic(!IsMusicMuted);
        return IsMusicMuted;
    }

    /// <summary>True when now enabled.</summary>
    public static bool ToggleHaptics()
    {
        EnableHaptics(!HapticsEnabled);
        return HapticsEnabled;
    }
}
