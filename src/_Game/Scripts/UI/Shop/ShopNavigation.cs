using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace Shop;

/// <summary>Makes a horizontal scroll view rest on one page at a time. The pages are the children of its content.</summary>
public sealed class ShopNavigation : Component
{
    [Serialized] internal ScrollView _scroller = null!;

    /// <summary>In whole scroll ranges a second.</summary>
    [Serialized] internal float _slideTransitionSpeed = 1;

    private List<ShopPanelInfo> _panelInfos = [];
    private Tween? _transitionTween;

    /// <summary>Brings the number of pages.</summary>
    public event Action<int>? Set;

    /// <summary>Raised when a slide starts, not when it arrives.</summary>
    public event Action<int>? PageChanged;

    public int CurrentPanelIndex { get; private set; }

    public int PanelCount => _panelInfos.Count;

    /// <summary>The pages must have been laid out.</summary>
    public void Setup(int panelCount)
    {
        CurrentPanelIndex = 0;
        _panelInfos = [.. Enumerable.Range(0, panelCount).Select(index => new ShopPanelInfo(index, MeasurePosition(index)))];
        Set?.Invoke(panelCount);
    }

    public void Enable(bool value) => _scroller.Enabled = value;

    public void JumpTo(int index)
    {
        Logger.Info($"jump to {index}");
        StopTransition();
        _scroller.NormalizedPosition = MeasurePosition(index);
        SetPanel(index);
    }

    /// <summary>Only announces the page. The scroll position stays.</summary>
    public void SetPanel(int index)
    {
        CurrentPanelIndex = index;
        PageChanged?.Invoke(index);
    }

    public void OnSlideDown() => StopTransition();

    public void OnSlideUp() => PlaySlideTransition(ClosestPage(_scroller.NormalizedPosition));

    public void SlideToNext() => PlaySlideTransition(CurrentPanelIndex + 1);

    public void SlideToPrevious()
    {
        if (CurrentPanelIndex > 0)
            PlaySlideTransition(CurrentPanelIndex - 1);
    }

    /// <summary>Measured within the content, so that a screen in the middle of its transition gives the same answer.</summary>
    private float MeasurePosition(int page)
    {
        RectTransform content = _scroller.Content;
        int count = content.Children.Count;
        if (count < 2)
            return 0;

        var child = (RectTransform)content.Children[Math.Clamp(page, 0, count - 1)];
        float halfView = _scroller.Viewport.Size.X / 2;
        float centre = child.LocalPosition.X + child.Rect.Center.X;
        return Maths.InverseLerp(content.Rect.Min.X + halfView, content.Rect.Max.X - halfView, centre);
    }

    private int ClosestPage(float position)
    {
        int next = _panelInfos.FindIndex(page => page.NormalizedPosition >= position);
        if (next <= 0)
            return next == 0 ? 0 : PanelCount - 1;

        float back = position - _panelInfos[next - 1].NormalizedPosition, on = _panelInfos[next].NormalizedPosition - position;
        Logger.Info(FormattableString.Invariant($"choose bt {next - 1} and {next}, with delta {back}/{on}"));
        return back <= on ? next - 1 : next;
    }

    private void PlaySlideTransition(int index)
    {
        if (PanelCount == 0)
            return;

        (int page, float target) = _panelInfos[Math.Clamp(index, 0, PanelCount - 1)];
        float duration = MathF.Abs(_scroller.NormalizedPosition - target) / _slideTransitionSpeed;
        Logger.Info(FormattableString.Invariant($"play transition to {page} => {target}, in {duration}"));
        StopTransition();
        _transitionTween = Tweens.Value(
            this, () => _scroller.NormalizedPosition, position => _scroller.NormalizedPosition = position, target, duration);
        SetPanel(page);
    }

    private void StopTransition()
    {
        _transitionTween?.Kill();
        _scroller.Velocity = 0;
    }

    /// <summary>A page, and the scroll position that centres it.</summary>
    public readonly record struct ShopPanelInfo(int Index, float NormalizedPosition);
}
