/*
 * Shows the boss's display at once, and after a delay activates the boss near a portal and sends
 * it jumping to its place on the stair. Landing or death, whichever comes first, ends the entrance
 * in OnLanded, which reports readiness and shows the health.
 */
using Game.Combat;
using Game.Level;
using Menus;

namespace Game;

/// <summary>The boss's entrance: its announcement, then its leap out of a portal.</summary>
public sealed class BossPhase(Enemy boss, World world, StairBuilder.Stair stair, Action? readyToFight)
{
    public const float SPAWN_DELAY = 0.7f;

    private const float PortalOpenTime = 0.5f;

    private static readonly Vector2 SpawnOffset = new(2, 0);

    public void PlayBossIntro()
    {
        BossHudMenu hud = BossHudMenu.Instance;
        hud.Show();
        hud.RegisterBoss(boss);
        hud.PlayShowBossIcon();
        world.Delay(SPAWN_DELAY, LeapIn);
    }

    private void LeapIn()
    {
        Vector2 portal = stair.Data.GetBossSpawnPosition(), direction = stair.Data.Direction;
        TeleportEffect? effect = boss.Controller.CreateTeleportEffect(portal, direction);
        // The effect may be null; the boss then enters without it.
        effect?.ShowAndHide(PortalOpenTime);
        effect?.ReleaseWithDelay(TeleportEffect.LifeTime);

        boss.GameObject.SetActive(true);
        // Only X follows the stair's direction: with a direction of (-1, 0) the boss starts 2
        // units to the left of the portal, at the same height.
        boss.Controller.Warp(portal + SpawnOffset with { X = direction.X * SpawnOffset.X });
        boss.Controller.Rotate(-direction);
        boss.Controller.BossIntroJumpTo(stair.Data.GetEnemyPosition(), OnLanded);

        // Killed in the air by a stray bullet, it never lands.
        boss.Died += OnLanded;
        BossHudMenu.Instance.PlayMoveBossIcon();
    }

    private void OnLanded()
    {
        // Unsubscribed first, so that a death later in the fight does not report readiness a
        // second time.
        boss.Died -= OnLanded;
        readyToFight?.Invoke();
        BossHudMenu.Instance.PlayShowHp();
    }
}
