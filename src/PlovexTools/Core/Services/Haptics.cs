namespace PlovexTools.Core.Helpers;

/// <summary>The one entry for vibration. There is no motor to drive, so it only keeps the player's choice.</summary>
public static class Haptics
{
    public enum HapticsType
    {
        None = -1,
        Selection,
        Success,
        Warning,
        Failure,
        LightImpact,
        MediumImpact,
        HeavyImpact,
        RigidImpact,
        SoftImpact,
    }

    public static bool UseHaptics { get; set; } = true;

    /// <summary>Whether anything vibrated.</summary>
    public static bool PlayHaptic(HapticsType type, bool force = false) => false;

    public static HapticsType ToPreset(HapticsType type) => type;
}
