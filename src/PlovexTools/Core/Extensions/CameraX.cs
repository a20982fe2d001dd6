using TarnWick.Engine.Rendering;

namespace PlovexTools.Core.Extensions;

/// <summary>An unknown layer name addresses bit 31, which is spare and never reads as included.</summary>
public static class CameraX
{
    public static void LayerCullingShow(this Camera cam, int layerMask) => cam.CullingMask |= layerMask;

    public static void LayerCullingShow(this Camera cam, string layer) => cam.LayerCullingShow(MaskOf(layer));

    public static void LayerCullingHide(this Camera cam, int layerMask) => cam.CullingMask &= ~layerMask;

    public static void LayerCullingHide(this Camera cam, string layer) => cam.LayerCullingHide(MaskOf(layer));

    public static bool LayerCullingIncludes(this Camera cam, int layerMask) => (cam.CullingMask & layerMask) > 0;

    public static bool LayerCullingIncludes(this Camera cam, string layer) => cam.LayerCullingIncludes(MaskOf(layer));

    private static int MaskOf(string layer) => 1 << LayerNames.IndexOf(layer);
}
