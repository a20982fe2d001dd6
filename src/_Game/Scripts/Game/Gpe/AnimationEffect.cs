/*
 * Starts its configured animations on request through Play, or by itself when enabled.
 */
using TarnWick.Engine.Animation;

namespace Game;

/// <summary>Plays a fixed set of animations on a skeleton.</summary>
public sealed class AnimationEffect : Component
{
    /// <summary>
    /// Acts on each enabling and not just the first, so an object that is switched off and on plays
    /// again.
    /// </summary>
    [Serialized] internal bool _playOnAwake;
    [Serialized] internal Skeleton _skeletonAnim = null!;
    [Serialized] internal SkeletalAnimationData[] _animations = [];

    public void Play()
    {
        foreach (SkeletalAnimationData animation in _animations)
            animation.PlayOn(_skeletonAnim);
    }

    protected override void OnEnable()
    {
        _skeletonAnim.ClearTracks();
        if (_playOnAwake)
            Play();
    }
}
