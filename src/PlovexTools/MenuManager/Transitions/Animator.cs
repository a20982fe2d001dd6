/*
 * Passes one configured value to a state animator, then leaves the waiting and the callback to the
 * base class.
 */
using TarnWick.Engine.Animation;

namespace PlovexTools.Menus.Transitions;

/// <summary>Sets a parameter of the screen's first active animator, if it has one, and waits.</summary>
public sealed class Animator : Wait
{
    /// <summary>
    /// Chooses which value field is read: with Int only parameterValueInt counts, and with Trigger
    /// none of them does.
    /// </summary>
    [Serialized] internal ParameterTypes parameterType = ParameterTypes.Trigger;
    [Serialized] internal string parameterName = "";
    [Serialized] internal float parameterValueFloat;
    [Serialized] internal int parameterValueInt;
    [Serialized] internal bool parameterValueBool = true;

    public enum ParameterTypes { Float, Int, Bool, Trigger }

    public override void Play(Menu menu, Action? callback)
    {
        if (menu.GetComponentInChildren<StateAnimator>() is { } animator)
        {
            switch (parameterType)
            {
                case ParameterTypes.Float: animator.SetFloat(parameterName, parameterValueFloat); break;
                case ParameterTypes.Int: animator.SetInt(parameterName, parameterValueInt); break;
                case ParameterTypes.Bool: animator.SetBool(parameterName, parameterValueBool); break;
                case ParameterTypes.Trigger: animator.SetTrigger(parameterName); break;
            }
        }

        // Runs without an animator too, so the callback is still handed on and the transition is
        // not cut short.
        base.Play(menu, callback);
    }
}
