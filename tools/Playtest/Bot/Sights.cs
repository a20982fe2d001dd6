using Game;
using Game.Combat;

namespace Playtest;

/// <summary>Finds the angle of the swing at which to fire, by trying lines of fire. A lob lands where its line ends.</summary>
internal static class Sights
{
    private const float Step = 0.25f;

    /// <summary>Null when that part of the enemy is out of sight.</summary>
    public static float? AngleFor(Aim aim, Player player, Enemy enemy)
    {
        GunTapTimingGame swing = player.GunGame;
        if (aim == Aim.Miss)
            return swing._maxAngle - 3;

        Vector2 hand = player.GunShooter.Require<GunEquipment>().Hand.Position.XY();
        Vector2 muzzle = player.GunShooter.Gun!.GetShootingOrigin() - hand;
        float facing = Maths.Sign(player.Controller.Right.X);

        List<float> hits = [];
        for (float angle = swing._minAngle; angle <= swing._maxAngle; angle += Step)
        {
            Vector2 origin = hand + muzzle.Rotated(facing * (angle - swing.Angle));
            if (Gun.FindObstacle(origin, swing.GetDirectionFromAngle(angle)) is { Collider: var part }
                && part.Body?.GameObject == enemy.GameObject
                && (aim == Aim.Enemy || aim == (part.GetComponent<HeadTag>() is null ? Aim.Body : Aim.Head)))
            {
                hits.Add(angle);
            }
        }

        return hits.Count > 0 ? hits[hits.Count / 2] : null;
    }
}
