namespace TarnWick.Engine.UI;

/// <summary>
/// One line of text to edit. A click selects it all and a second one places the caret. Enter or a press elsewhere ends the
/// edit; Escape takes it back.
/// </summary>
public sealed class TextField : Control, IClickListener
{
    private const float CaretWidth = 3;
    private const float SelectionAlpha = 0.3f;

    private static TextField? _focused;

    private readonly LineEditor _editor = new();
    private string _textBefore = "";
    private float _lastStrokeAt;

    [field: Serialized] public Signal Selected { get; } = new();

    /// <summary>Comes just before <see cref="Deselected"/>, unless the edit was taken back.</summary>
    [field: Serialized] public Signal<string> EditEnded { get; } = new();

    [field: Serialized] public Signal Deselected { get; } = new();

    /// <summary>Left-aligned, not reading markup, and filling a masked parent: it slides to keep the caret in view.</summary>
    [field: Serialized] public Label Label { get; set; } = null!;

    /// <summary>A child of the label, with its anchors and pivot on the left. It also marks the selection.</summary>
    [field: Serialized] public Image Caret { get; set; } = null!;

    public bool IsFocused => _focused == this;

    /// <summary>Setting it raises nothing.</summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            if (value != Label.Text)
                _editor.Begin(Label.Text = value);
        }
    }

    void IClickListener.OnClicked(Finger finger)
    {
        if (IsFocused)
            _editor.MoveTo(Label.IndexNearest(Label.RectTransform.ScreenToLocal(finger.Position).X - Label.RectTransform.Rect.X));
        else if (IsUsable)
            Focus();
        _lastStrokeAt = Time.RealNow;
    }

    protected override void OnEnable() => Caret.Enabled = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        End(keep: false);
    }

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;

        foreach (Keystroke stroke in Keyboard.Strokes)
        {
            if (stroke.Key is EditKey.Enter or EditKey.Escape)
            {
                End(keep: stroke.Key == EditKey.Enter);
                return;
            }

            _editor.Apply(stroke);
            (Label.Text, _lastStrokeAt) = (_editor.Text, Time.RealNow);
        }

        if (WasPressedElsewhere())
            End(keep: true);
        else
            ShowCaret();
    }

    private void Focus()
    {
        _focused?.End(keep: true);
        (_focused, Keyboard.IsWanted) = (this, true);
        _editor.Begin(_textBefore = Text);
        Selected.Raise();
    }

    private void End(bool keep)
    {
        if (!IsFocused)
            return;

        (_focused, Keyboard.IsWanted, Caret.Enabled) = (null, false, false);
        Label.RectTransform.AnchoredPosition = Vector2.Zero;
        if (keep)
            EditEnded.Raise(Text);
        else
            Text = _textBefore;
        Deselected.Raise();
    }

    private bool WasPressedElsewhere()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && EventSystem.TargetAt(touch.Position)?.Transform.IsWithin(Transform) != true)
                return true;
        }

        return false;
    }

    private void ShowCaret()
    {
        float x = Label.OffsetOf(_editor.Caret);
        bool marksAll = _editor.IsAllSelected;
        Label.RectTransform.AnchoredPosition = new(MathF.Min(Label.RectTransform.Size.X - CaretWidth - x, 0), 0);
        Caret.RectTransform.AnchoredPosition = new(marksAll ? 0 : x, 0);
        Caret.RectTransform.Size = new(marksAll ? x : CaretWidth, 1.2f * Label.FontSize);
        Caret.Color = Label.Color.WithAlpha(marksAll ? SelectionAlpha : 1);
        Caret.Enabled = marksAll || (Time.RealNow - _lastStrokeAt) % 1 < 0.5f;
    }
}
