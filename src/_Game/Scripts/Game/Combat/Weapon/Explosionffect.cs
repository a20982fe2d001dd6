/*
 * Adds an animated explosion with sound to the particles of its base class. Both kinds of hit end
 * in Explode, which clones the skeleton prefab at the point of impact, then turns, scales and
 * animates the clone. Only a character hit also plays the inherited particles.
 */
using PlovexTools.AudioManager;
using TarnWick.Engine.Animation;

namespace Game;

/// <summary>A shell that explodes on whatever it touches. The blast is only for show.</summary>
public sealed class Explosionffect : BulletEffect
{
    [Serialized] internal Skeleton _animPrefab = null!;
    [Serialized] internal bool _randomAnimation;
    [Serialized] internal string _animName = "";
    [Serialized] internal Vector2 _scaleRange = new(0.15f, 0.2f);
    [Serialized] internal bool _randomRotation;
    [Serialized] internal AudioData _explosionSound = null!;

    /// <summary>
    /// The skeleton in _animPrefab must have animations of these names when _randomAnimation is
    /// set; otherwise _animName is used.
    /// </summary>
    public static IReadOnlyList<string> RandomAnimations { get; } = ["idle1_a", "idle1_b", "idle1_c"];

    public void Explode(Vector2 position)
    {
        Quaternion rotation = Rotations.Euler(0, 0, _randomRotation ? Rng.Range(0, 360) : 0);
        Skeleton explosion = _animPrefab.Clone(position.ToVector3(), rotation);
        string animation = _randomAnimation ? RandomAnimations[Rng.Range(0, RandomAnimations.Count)] : _animName;
        // One number is drawn for the whole scale, so the explosion varies in size without being
        // stretched.
        explosion.Transform.LocalScale = new(Rng.Range(_scaleRange));
        explosion.SetAnimation(0, animation, loop: false);
        AudioManager.Play(_explosionSound);
    }

    protected override void OnCharacterHit(Vector2 position, Vector2 normal, bool isHeadShot, bool isBoss)
    {
        base.OnCharacterHit(position, normal, isHeadShot, isBoss);
        Explode(position);
    }

    protected override void OnEnvironmentHit(Vector2 position, Vector2 normal) => Explode(position);
}
