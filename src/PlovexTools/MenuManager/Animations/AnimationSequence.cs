using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>Several assets played one after another on one target, from the moment it is made.</summary>
public sealed class AnimationSequence
{
    private readonly RectTransform _rt;
    private readonly Action?[]? _endCallBacks;
    private AnimationSettings[]? _animationsToPlay;
    private int _currentIndex;

    public AnimationSequence(RectTransform rt, AnimationSettings[] animationsToPlay, Action?[]? endCallBacks = null)
    {
        (_rt, _animationsToPlay, _endCallBacks) = (rt, animationsToPlay, endCallBacks);
        PlayNext();
    }

    /// <summary>The current asset jumps to its end, and the rest never play.</summary>
    public void Stop()
    {
        _animationsToPlay = null;
        AnimationService.Stop(_rt);
    }

    private void PlayNext()
    {
        if (_animationsToPlay is null || _currentIndex >= _animationsToPlay.Length)
        {
            _animationsToPlay = null;
            return;
        }

        int index = _currentIndex++;
        AnimationService.Play(_rt, _animationsToPlay[index], _endCallBacks?.ElementAtOrDefault(index) + PlayNext);
    }
}
