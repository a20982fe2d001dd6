/*
 * Fades the alpha of a canvas group or a graphic, whichever the type names. AddToInstance notes
 * that component and its alpha in the instance; UpdateCallback blends between two ends, each a set
 * value or the noted alpha, and SetAlpha writes the result. If the target lacks the named
 * component nothing is noted, and updating and restoring do nothing.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>By default, fades the target's canvas group in from nothing to its own alpha.</summary>
public sealed class AnimationFadeModule : AnimationModule
{
    private const string TargetKey = "fadeTarget";
    private const string AlphaKey = "initialAlpha";

    [Serialized] internal FadeTarget _type;
    [Serialized] internal bool _useInitialAlphaAsFrom;
    [Serialized] internal float _from;
    [Serialized] internal bool _useInitialAlphaAsTo = true;
    [Serialized] internal float _to;

    public enum FadeTarget
    {
        CanvasGroup,
        Graphic,
    }

    public override void AddToInstance(AnimationInstance instance)
    {
        if (_type == FadeTarget.Graphic && instance.Rt.GetComponent<Graphic>() is { } graphic)
            Remember(graphic, graphic.Color.A);
        else if (_type == FadeTarget.CanvasGroup && instance.Rt.GetComponent<CanvasGroup>() is { } group)
            Remember(group, group.Alpha);

        // Notes component and alpha together, so finding the alpha later is enough to know that
        // there is a target to write to.
        void Remember(Component target, float alpha)
        {
            instance.InitialState.TryAddValue(TargetKey, target);
            instance.InitialState.TryAddValue(AlphaKey, alpha);
        }
    }

    public override void RestoreToInitialState(AnimationInstance instance)
    {
        if (instance.InitialState.TryGetValue(AlphaKey, out float initial))
            SetAlpha(instance, initial);
    }

    public override void UpdateCallback(AnimationInstance instance, float ratio)
    {
        // With the default fields and an initial alpha of 0.8, ratio 0.5 gives 0.4.
        if (instance.InitialState.TryGetValue(AlphaKey, out float initial))
            SetAlpha(instance, Maths.Lerp(_useInitialAlphaAsFrom ? initial : _from, _useInitialAlphaAsTo ? initial : _to, ratio));
    }

    private void SetAlpha(AnimationInstance instance, float alpha)
    {
        if (_type == FadeTarget.CanvasGroup && instance.InitialState.TryGetValue(TargetKey, out CanvasGroup? group))
            group.Alpha = alpha;
        else if (instance.InitialState.TryGetValue(TargetKey, out Graphic? graphic))
            graphic.Color = graphic.Color.WithAlpha(alpha);
    }
}
