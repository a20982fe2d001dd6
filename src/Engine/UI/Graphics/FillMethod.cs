namespace TarnWick.Engine.UI;

/// <summary>Where a partly filled image starts.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the centre, from the top.</summary>
    Clockwise,

    /// <inheritdoc cref="Clockwise"/>
    Anticlockwise,
}
