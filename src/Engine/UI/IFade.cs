namespace TarnWick.Engine.UI;

/// <summary>
/// Dims a part of the interface for a while, on top of its canvas group's alpha, so that a passing effect leaves alone the
/// alpha that others set and read.
/// </summary>
public interface IFade
{
    /// <summary>From 0, unseen, to 1, as the canvas group has it.</summary>
    float Opacity { get; }
}
