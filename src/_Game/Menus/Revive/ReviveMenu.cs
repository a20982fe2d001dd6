/*
 * Offers a revive for a limited time. Once the screen has fully appeared, Countdown empties the
 * filler and drops the bullets one by one. Pressing the button stops that routine and revives the
 * player; letting it finish calls RunOut, which records the score and leads to the game-over
 * screen, by way of the daily reward if one can be claimed.
 */
using Game.Level;
using PlovexTools.AudioManager;
using PlovexTools.Menus;
using PlovexTools.Menus.Utils;
using TarnWick.Engine.Physics;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>A short offer to go on after a death. Its bullets fall for good, so the screen must be transient.</summary>
public sealed class ReviveMenu : Menu<ReviveMenu>
{
    /// <summary>The share of the countdown before the first bullet drops, and after the last.</summary>
    private const float DropMargin = 0.04f;

    [Serialized] internal MenuButton _freeContinueBt = null!;
    [Serialized] internal Body2D[] _bullets = [];
    [Serialized] internal Image _filler = null!;
    [Serialized] internal float _duration = 1.5f;
    [Serialized] internal Vector2 _force = new(200, 500);
    [Serialized] internal float _torque = 80;
    [Serialized] internal AudioData[] _tickSounds = [];

    private Routine? _countdown;

    public static void ShowGameOver()
    {
        FailMenu.Instance.Show();
        LevelInfoMenu.Instance.Hide();
        BossHudMenu.Instance.Hide();
    }

    public void OnClickFreeRevive() => Revive(true);

    public void Revive(bool value)
    {
        // Stopped before anything else, so that RunOut cannot follow a revive and bring up the
        // game-over screen.
        _countdown?.Stop();
        Game.Game.LevelController.CombatController.Revive();
        Hide();
    }

    public IEnumerator<Wait> Countdown()
    {
        float nextDrop = DropMargin * _duration;
        // Spreads the drops evenly between the two margins. With 1.5 seconds and 6 bullets, the
        // first falls at 0.06, the last at 1.44, and the step is 1.38 / 5 = 0.276.
        float step = (_duration - 2 * nextDrop) / (_bullets.Length - 1);
        int dropped = 0;
        for (float elapsed = 0; elapsed < _duration; elapsed += Time.RealDelta)
        {
            _filler.FillAmount = 1 - elapsed / _duration;
            if (elapsed >= nextDrop && dropped < _bullets.Length)
            {
                // Bullets go from the end of the array to its start, at most one a frame.
                DropBullet(_bullets.Length - 1 - dropped);
                // The sounds start over when they run out: with three of them, the fourth bullet
                // plays the first again.
                if (_tickSounds.Length > 0)
                    AudioManager.Play(_tickSounds[dropped % _tickSounds.Length]);
                dropped++;
                nextDrop += step;
            }

            yield return Wait.NextFrame;
        }

        RunOut();
    }

    public void DropBullet(int bulletIndex)
    {
        // One random sign serves both the push and the spin, so the two always change direction
        // together.
        float side = Rng.Value < 0.5f ? 1 : -1;
        Body2D bullet = _bullets[bulletIndex];
        bullet.Kind = BodyKind.Dynamic;
        bullet.AddForce(_force with { X = side * _force.X });
        bullet.AddTorque(side * _torque);
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        _freeContinueBt.Clicked += OnClickFreeRevive;
        _freeContinueBt.GameObject.SetActive(true);
    }

    protected override void OnShowEnd()
    {
        base.OnShowEnd();
        _countdown = StartRoutine(Countdown());
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        _freeContinueBt.Clicked -= OnClickFreeRevive;
    }

    private void RunOut()
    {
        _filler.FillAmount = 0;
        LevelOutcome.RecordBest(Game.Game.LevelController.CombatController.Score.Combo);
        Hide();
        // The daily reward receives ShowGameOver as its onHide callback, so the game-over screen
        // waits for it instead of appearing at the same time.
        if (SaveMaster.GetSave<MetaSave>().DailyReward.IsAvailableToClaim())
            DailyRewardMenu.Instance.Show(onHide: ShowGameOver);
        else
            ShowGameOver();
    }
}
