/*
 * Plays a one-shot burst where a bullet lands, with one animation for characters and another for
 * everything else. Both handlers end in Burst, which clones the skeleton there at a random turn.
 */
using TarnWick.Engine.Animation;

namespace Game;

/// <summary>An orb that bursts: one way on a character, another on the stairs.</summary>
public sealed class BfgEffect : BulletEffect
{
    public const string CharacterAnimation = "enemyHit";
    public const string EnvironmentAnimation = "hit_1";

    [Serialized] internal Skeleton _animPrefab = null!;

    protected override void OnCharacterHit(Vector2 position, Vector2 normal, bool isHeadShot, bool isBoss)
    {
        base.OnCharacterHit(position, normal, isHeadShot, isBoss);
        Burst(position, CharacterAnimation);
    }

    /// <summary>
    /// Replaces the base handling, whereas a character hit adds the burst to it.
    /// </summary>
    protected override void OnEnvironmentHit(Vector2 position, Vector2 normal) => Burst(position, EnvironmentAnimation);

    private void Burst(Vector2 position, string animation) =>
        _animPrefab.Clone(position.ToVector3(), Rotations.Euler(0, 0, Rng.Range(0, 360))).SetAnimation(0, animation, loop: false);
}
