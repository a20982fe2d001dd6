/// <summary>
/// Holds three switches whose reset values, nothing muted and haptics on, match a new object's.
/// </summary>
public sealed class GameOptionData
{
    public bool IsSoundMuted;
    public bool IsMusicMuted;
    public bool HapticsEnabled = true;

    public void Reset() => (IsSoundMuted, IsMusicMuted, HapticsEnabled) = (false, false, true);
}
