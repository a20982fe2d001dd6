/*
 * Plays two short effects over the level: a flash that fades out from an opacity of 0.8, and a
 * banner that grows while it fades. Each effect switches its own element on, and showing the
 * screen switches both off, so nothing is visible until a hit is reported. The banner's scale and
 * alpha tweens share one sequence, which is kept so that a repeat or an early end can kill them
 * together.
 */
using PlovexTools.Menus;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>The flash and the banner of a headshot.</summary>
public sealed class HudMenu : Menu<HudMenu>
{
    private const float FlashAlpha = 0.8f;
    private const float BannerScale = 2.2f;
    private const float BannerDuration = 1.5f;

    [Serialized] internal Image _hitBkg = null!;
    [Serialized] internal float _hitDuration = 0.25f;
    [Serialized] internal Label _headShotText = null!;

    private TweenSequence? _headshotAnimation;

    public void PlayCriticalHit()
    {
        _hitBkg.Enabled = true;
        _hitBkg.TweenAlpha(0, _hitDuration).From(FlashAlpha);
    }

    public void PlayHeadShot(int headshotCount)
    {
        _headShotText.Text = headshotCount < 2 ? "HEADSHOT" : $"HEADSHOT x{headshotCount}";
        _headShotText.GameObject.SetActive(true);
        // A headshot within 1.5 seconds of the last would otherwise leave two sequences driving
        // the same scale and alpha.
        _headshotAnimation?.Kill();
        _headshotAnimation = new TweenSequence()
            .Insert(0, _headShotText.Transform.TweenScale(new Vector3(BannerScale), BannerDuration).From(Vector3.One))
            .Insert(0, _headShotText.TweenAlpha(0, BannerDuration).From(1));
    }

    /// <summary>Ends the banner at once, for an announcement that takes its place.</summary>
    public void EndHeadShot()
    {
        _headshotAnimation?.Kill();
        _headShotText.GameObject.SetActive(false);
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        _hitBkg.Enabled = false;
        _headShotText.GameObject.SetActive(false);
    }
}
