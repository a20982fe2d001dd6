namespace PlovexTools.Menus.Transitions;

/// <summary>How a screen's body arrives or leaves. It keeps no state, so any number of screens can share one.</summary>
public abstract class Transition : Asset
{
    /// <summary>Replaces the screen's running transition, whose callback then never runs.</summary>
    public abstract void Play(Menu menu, Action? callback);

    /// <summary>Stops the screen's running transition and puts the body where this one starts.</summary>
    public abstract void SetToFrom(Menu menu);

    /// <summary>Stops the screen's running transition and puts the body where this one ends.</summary>
    public abstract void SetToTo(Menu menu);
}
