/*
 * Lets a target start animations by extension call. The methods pass their arguments on to
 * AnimationService, which logs a warning and returns null for a target or asset that is missing or
 * destroyed.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

public static class AnimationExtends
{
    public static AnimationInstance? PlayAnimation(
        this RectTransform rt, AnimationSettings? animationToPlay, Action? endCallBack = null) =>
        AnimationService.Play(rt, animationToPlay, endCallBack);

    /// <summary>
    /// A delay of 0 or less leaves the asset's own in force.
    /// </summary>
    public static AnimationInstance? PlayAnimation(
        this RectTransform rt, AnimationSettings? animationToPlay, float delay, Action? endCallBack = null) =>
        AnimationService.Play(rt, animationToPlay, delay, endCallBack);

    public static AnimationSequence? PlayAnimationSequence(
        this RectTransform rt, AnimationSettings[] animationsToPlay, Action? endCallBack = null) =>
        AnimationService.Play(rt, animationsToPlay, endCallBack);

    /// <summary>
    /// Actions go by index, so a shorter array leaves the later assets without one.
    /// </summary>
    public static AnimationSequence? PlayAnimationSequence(
        this RectTransform rt, AnimationSettings[] animationsToPlay, Action?[] endCallBacks) =>
        AnimationService.Play(rt, animationsToPlay, endCallBacks);

    /// <summary>
    /// The spread runs the query at once, so every target has been tried on return, with null where
    /// the service refused one.
    /// </summary>
    public static AnimationInstance?[] PlayAnimationDispatch(this RectTransform[] targets, AnimationSettings animationToPlay) =>
        [.. targets.Select(rt => AnimationService.Play(rt, animationToPlay))];

    /// <summary>Pairs targets and assets by index, as far as the shorter array goes.</summary>
    public static AnimationInstance?[] PlayAnimationDispatch(this RectTransform[] targets, AnimationSettings[] animations) =>
        [.. targets.Zip(animations, (rt, animation) => AnimationService.Play(rt, animation))];
}
