using TarnWick.Engine.Animation;

namespace Game;

/// <summary>A request to play an animation on one track of a skeleton.</summary>
public sealed class SkeletalAnimationData
{
    public int track;
    public string animation = "";
    public bool loop;

    public void PlayOn(Skeleton skeleton) => skeleton.SetAnimation(track, animation, loop);
}
