/*
 * Stretches one skeletal animation between two points, in a skin that tells a hit from a miss.
 * RaycastGun activates a clone and then calls Play, which starts the animation on track 0 without
 * looping.
 */
using TarnWick.Engine.Animation;

namespace Game.Combat;

/// <summary>One flash of a beam, from its own position to its bone "target".</summary>
public sealed class LightningEffect : Component
{
    public const string TargetBone = "target";

    [Serialized] internal Skeleton _skelAnim = null!;
    [Serialized] internal string _skinName = Skeleton.DefaultSkin;
    [Serialized] internal string _failSkinName = Skeleton.DefaultSkin;
    [Serialized] internal string _animName = "hit_1";

    public void Play(Vector2 origin, Vector2 reach, bool success)
    {
        _skelAnim.SetSkin(success ? _skinName : _failSkinName);
        Transform.Position = origin.ToVector3();
        // Follows the move of the object itself, which would otherwise drag the bone away from
        // reach.
        _skelAnim.Bone(TargetBone).Position = reach.ToVector3();
        _skelAnim.SetAnimation(0, _animName, loop: false);
    }
}
