/*
 * Reveals a label by moving its limit of visible characters, leaving the text alone. The label and
 * its former limit are noted in the instance for restoring; without a label, nothing happens.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>Writes a label out letter by letter, or rubs it out.</summary>
public sealed class AnimationTextAppearModule : AnimationModule
{
    private const string LabelKey = "Text";
    private const string LimitKey = "MaxCharacter";

    [Serialized] internal bool _reversed;

    public override void AddToInstance(AnimationInstance instance)
    {
        if (instance.Rt.GetComponent<Label>() is not { } label)
            return;

        instance.InitialState.TryAddValue(LabelKey, label);
        instance.InitialState.TryAddValue(LimitKey, label.MaxVisibleCharacters);
    }

    public override void RestoreToInitialState(AnimationInstance instance)
    {
        if (instance.InitialState.TryGetValue(LabelKey, out Label? label)
            && instance.InitialState.TryGetValue(LimitKey, out int limit))
        {
            label.MaxVisibleCharacters = limit;
        }
    }

    /// <summary>
    /// The length is read in each step, so text changed on the way counts. Of 10 letters, ratio
    /// 0.25 shows 3, or 8 when reversed. The floor of 0 stops an overshooting curve from giving a
    /// negative limit.
    /// </summary>
    public override void UpdateCallback(AnimationInstance instance, float ratio)
    {
        if (instance.InitialState.TryGetValue(LabelKey, out Label? label))
            label.MaxVisibleCharacters = (int)MathF.Ceiling(MathF.Max(_reversed ? 1 - ratio : ratio, 0) * label.Text.Length);
    }
}
