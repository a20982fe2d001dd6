/*
 * Scales shop cells and panels up from nothing in 0.16 seconds, or down to nothing in half that
 * time. Both settings are made once and handed to everything that plays them, so a change here
 * reaches all of it.
 */
using PlovexTools.Menus.Animations;
using TarnWick.Content.Kit;

namespace TarnWick.Content.Screens;

/// <summary>Both go by size, so that what is hidden catches no fingers.</summary>
internal static class ShopMotions
{
    public static AnimationSettings Appear { get; } = Motions.Once(
        0.16f,
        Motions.Overshoot,
        new AnimationScaleModule { _fromScale = Vector3.Zero, _useInitialScaleAsTo = false, _toScale = Vector3.One });

    public static AnimationSettings Vanish { get; } = Motions.Once(
        0.08f,
        Motions.EaseIn,
        new AnimationScaleModule { _useInitialScaleAsFrom = true, _useInitialScaleAsTo = false, _toScale = Vector3.Zero });
}
