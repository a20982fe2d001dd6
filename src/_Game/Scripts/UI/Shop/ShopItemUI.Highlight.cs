/*
 * Animates a cell during a random draw by flashing its frame and background from white and
 * swelling the whole cell. Highlight marks a passing step, FinalHighlight blinks the winner and
 * ends in EquipAsWinner, and CompleteHighlight cuts the wait short. They share _highlightTweens,
 * and a new highlight kills the old tweens first, since both would drive the same colours and
 * scale.
 */
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace Shop;

public abstract partial class ShopItemUI<T>
{
    private const float HighlightDuration = 0.15f;
    private const float ScaleDuration = 0.2f;
    private const float HighlightScale = 1.15f;
    private const int FinalHighlightLoops = 8;

    private Tween[] _highlightTweens = [];

    /// <summary>One step of a draw.</summary>
    public void Highlight(bool value)
    {
        Color color = value ? _mainColor : _inactiveMainColor;
        (float from, float to) = value ? (1, HighlightScale) : (HighlightScale, 1f);
        KillHighlight();
        _highlightTweens = [Flash(_frame, color), Flash(_bkg, color), Swell(from, to)];
        _bkg.Enabled = value;
        if (!value)
            SetPurchaseState(Info.Purchased);
    }

    /// <summary>Blinks as the winner of a draw, then equips the item.</summary>
    public void FinalHighlight()
    {
        KillHighlight();
        _bkg.Enabled = true;
        // The callback hangs on just one of the three tweens, so that the winner is equipped once.
        _highlightTweens =
        [
            Flash(_frame, _mainColor).Looped(FinalHighlightLoops, thereAndBack: true),
            Flash(_bkg, _mainColor).Looped(FinalHighlightLoops, thereAndBack: true).OnComplete(EquipAsWinner),
            Swell(1, HighlightScale).Looped(2, thereAndBack: true),
        ];
    }

    /// <summary>Skips to the end of a highlight. A winner that is still blinking is equipped.</summary>
    public void CompleteHighlight()
    {
        foreach (Tween tween in _highlightTweens)
            tween.Complete();
    }

    private static Tween<Color> Flash(Image part, Color color)
    {
        part.Color = Color.White;
        return part.TweenColor(color, HighlightDuration);
    }

    private Tween<Vector3> Swell(float from, float to)
    {
        Transform.LocalScale = new(from);
        return Transform.TweenScale(to, ScaleDuration);
    }

    private void KillHighlight()
    {
        foreach (Tween tween in _highlightTweens)
            tween.Kill();
    }

    private void EquipAsWinner()
    {
        // Info must say purchased by now, or Select treats the winner as locked and does not equip
        // it; RecordPurchase alone does not update Info. Calling Select directly also skips the
        // extras that subclasses add in OnClick.
        SetPurchaseState(Info.Purchased);
        Select(true, clicked: true);
    }
}
