namespace TarnWick.Engine.Rendering;

/// <summary>"In" is the arrival at the new shot, "out" the departure from the old.</summary>
public enum BlendStyle
{
    Cut,
    EaseInOut,
    EaseIn,
    EaseOut,
    HardIn,
    HardOut,
    Linear,
    Custom,
}
