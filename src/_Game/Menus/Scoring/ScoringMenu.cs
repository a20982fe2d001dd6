/*
 * Shows the running combo and a bonus label that rises and fades. UpdateCombo rewrites the count
 * and, for a positive bonus, restarts the float from a resting position that is read once on
 * waking. Showing and hiding both reset the label, so no half-finished float is carried over.
 */
using PlovexTools.Menus;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>The big counter of a fight, and the "+N" that floats off it.</summary>
public sealed class ScoringMenu : Menu<ScoringMenu>
{
    [Serialized] internal Label _comboCount = null!;
    [Serialized] internal Label _comboBonus = null!;
    [Serialized] internal RectTransform _comboBonusTransform = null!;
    [Serialized] internal float _bonusDuration = 0.6f;
    [Serialized] internal float _bonusOffset = 150;
    [Serialized] internal Color _bonusBaseColor = Color.White;

    /// <summary>Also the counter's colour once it has passed the best score.</summary>
    [Serialized] internal Color _bonusHeadshotColor = Color.White;

    private TweenSequence? _bonusSequence;
    private Vector2 _bonusPosition;

    public void UpdateCombo(int count, int bonus, bool headshot)
    {
        // The best score has to be beaten, not matched: with a best of 20, a count of 20 keeps the
        // base colour and 21 changes it.
        _comboCount.Color = count > SaveMaster.GetSave<PlayerSave>().BestScore ? _bonusHeadshotColor : _bonusBaseColor;
        _comboCount.Text = $"{count}";
        _comboBonus.Text = $"+{bonus}";
        // Without a bonus only the count is refreshed, and a float already under way goes on,
        // though its text has just changed.
        if (bonus <= 0)
            return;

        ResetBonus();
        _comboBonus.Color = headshot ? _bonusHeadshotColor : _bonusBaseColor;
        _comboBonus.GameObject.SetActive(true);
        _bonusSequence = new TweenSequence()
            .Insert(0, _comboBonusTransform.TweenAnchoredPosition(_bonusPosition + new Vector2(0, _bonusOffset), _bonusDuration))
            .Insert(0, _comboBonus.TweenAlpha(0, _bonusDuration).From(1));
    }

    protected override void OnWake()
    {
        base.OnWake();
        _bonusPosition = _comboBonusTransform.AnchoredPosition;
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        ResetBonus();
        UpdateCombo(Game.Game.LevelController.CombatController.Score.Combo, 0, headshot: false);
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        ResetBonus();
    }

    private void ResetBonus()
    {
        // Killed before the position is put back, or a running tween would move the label away
        // again.
        _bonusSequence?.Kill();
        _comboBonus.GameObject.SetActive(false);
        _comboBonusTransform.AnchoredPosition = _bonusPosition;
    }
}
