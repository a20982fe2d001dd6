namespace PlovexTools.Menus.Animations;

/// <summary>Animates one property. A module keeps nothing of a play, so it serves many at once.</summary>
public abstract class AnimationModule : Asset
{
    /// <summary>Notes in a new instance's initial state what the module will need.</summary>
    public virtual void AddToInstance(AnimationInstance instance) { }

    public virtual void RestoreToInitialState(AnimationInstance instance) { }

    /// <summary>The ratio has been through the asset's curve, and leaves 0..1 where that overshoots.</summary>
    public abstract void UpdateCallback(AnimationInstance instance, float ratio);

    private protected static void RestorePosition(AnimationInstance instance)
    {
        instance.Rt.LocalPosition = instance.InitialState.LocalPosition;
        instance.Rt.AnchoredPosition = instance.InitialState.AnchoredPosition;
    }
}
