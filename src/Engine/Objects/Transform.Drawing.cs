namespace TarnWick.Engine;

public partial class Transform
{
    /// <summary>
    /// Where the object is seen: on or below a moving body, <see cref="Projection"/> set back between the body's last two steps.
    /// </summary>
    public Matrix3x2 DrawnProjection
    {
        get
        {
            for (Transform? ancestor = this; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor.DrawShift?.Invoke() is { } shift)
                    return Projection * shift;
            }

            return Projection;
        }
    }

    /// <summary>Set by a body: how far its picture lags in the world, or null when it just follows its parent.</summary>
    internal Func<Matrix3x2?>? DrawShift { get; set; }
}
