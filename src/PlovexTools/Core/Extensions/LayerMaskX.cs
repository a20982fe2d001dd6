using TarnWick.Engine.Physics;

namespace PlovexTools.Core.Extensions;

public static class LayerMaskX
{
    public static bool Contains(this LayerMask layerMask, int layer) => layerMask.Has(layer);
}
