/*
 * Runs the boss part of the HUD: an icon that appears and then moves, and a gauge that follows the
 * boss's hit points. RegisterBoss ties the menu to one enemy, the Play methods step through the
 * introduction, and each Damaged event redraws the gauge until hiding drops the subscription.
 * Showing resets the icon, gauge and heart, so the Play methods have to come after it.
 */
using Game;
using PlovexTools.AudioManager;
using PlovexTools.Menus;
using PlovexTools.Menus.Animations;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;
using VozerezUvaza.UI;

namespace Menus;

/// <summary>Announces the boss, then shows its name and hit points.</summary>
public sealed class BossHudMenu : Menu<BossHudMenu>
{
    private const float HeartFadeDelay = 0.2f;
    private const float HeartFadeDuration = 0.2f;

    [Serialized] internal GaugeContinousUI _hpGauge = null!;
    [Serialized] internal AnimationPlayer _hpGaugePlayer = null!;
    [Serialized] internal ClipPlayer _bossIconAnim = null!;
    [Serialized] internal Clip _bossShowClip = null!;
    [Serialized] internal Clip _bossMoveClip = null!;
    [Serialized] internal Label _bossTitle = null!;
    [Serialized] internal AudioData? _bossFightSound;
    [Serialized] internal Image _hpHeart = null!;

    private Enemy? _boss;

    public void RegisterBoss(Enemy boss)
    {
        // Kept so that UpdateBossHp can read the hit points and OnHideStart can unsubscribe.
        _boss = boss;
        boss.Hp.Damaged += UpdateBossHp;
        _bossTitle.Text = Game.Game.Settings.BossDatabase.Get(boss.Id.Type).Name;
    }

    /// <summary>The last enemy's headshot banner would still be fading beside it, so it goes first.</summary>
    public void PlayShowBossIcon()
    {
        if (HudMenu.Exists)
            HudMenu.Instance.EndHeadShot();
        _bossIconAnim.GameObject.SetActive(true);
        _bossIconAnim.Play(_bossShowClip);
        _bossFightSound.PlayIfSet();
    }

    public void PlayMoveBossIcon()
    {
        _bossIconAnim.Stop();
        _bossIconAnim.Play(_bossMoveClip);
    }

    public void PlayShowHp()
    {
        _hpGaugePlayer.GameObject.SetActive(true);
        // Starts full without reading the boss, 1 being all of its hit points.
        _hpGauge.UpdateDisplay(1);
    }

    public void UpdateBossHp(Damage damage)
    {
        // The damage argument is not used; the share left is read from the boss, and at 0 the
        // heart fades out after a short delay.
        float remaining = _boss!.Hp.GetPercentage();
        _hpGauge.UpdateDisplay(remaining);
        if (remaining <= 0)
            _hpHeart.TweenAlpha(0, HeartFadeDuration).Delayed(HeartFadeDelay);
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        _hpGaugePlayer.GameObject.SetActive(false);
        _bossIconAnim.GameObject.SetActive(false);
        _hpGauge.Init(0, 1);
        // Undoes the fade that an earlier boss's death left on the heart.
        _hpHeart.Color = _hpHeart.Color.WithAlpha(1);
    }

    protected override void OnHideStart()
    {
        // Otherwise the boss would keep calling a hidden menu. The null check covers a show for
        // which no boss was registered.
        _boss?.Hp.Damaged -= UpdateBossHp;
        _boss = null;
        base.OnHideStart();
    }
}
