using System.Globalization;
using PlovexTools.Core.Helpers;
using TarnWick.Engine.UI;

namespace Performance;

/// <summary>Writes the frame rate into a label, and colours it. It goes by real time, so a frozen game has a rate too.</summary>
public class FrameRateText : Component
{
    /// <summary>Without it, a steady 60 that the timing gives as 59.99 would be cut to 59.</summary>
    private const float Allowance = 0.005f;

    public bool GroupSampling = true;
    public int SampleSize;
    public Label? TargetText;

    /// <summary>The text changes once in this many frames plus two.</summary>
    public int UpdateTextEvery;

    public int MaxTextLength;
    public bool Smoothed;
    public bool ForceIntResult;

    /// <summary>Takes ready-made texts, which end at "299+".</summary>
    public bool ZeroAllocOnly;

    /// <summary>Counts the frames of each second of the wall clock instead of timing them.</summary>
    public bool UseSystemTick;

    public bool UseColors;
    public Color Good;
    public Color Okay;
    public Color Bad;
    public int OkayBelow;
    public int BadBelow;

    private float[] _samples = [];
    private int _sampleIndex;
    private int _textUpdateIndex;
    private DateTime _secondBegan;
    private int _framesThisSecond;
    private int _framesLastSecond;

    public FrameRateText() => SetDefaults();

    public float Framerate { get; private set; }

    public virtual void Reset() => SetDefaults();

    protected override void OnStart()
    {
        _samples = [.. Enumerable.Repeat(0.001f, Math.Max(SampleSize, 1))];
        Enabled = TargetText is not null;
    }

    protected override void OnUpdate()
    {
        if (TargetText is null || Time.RealDelta == 0)
            return;

        if (GroupSampling)
            Group();
        else
            SingleFrame();

        _sampleIndex = (_sampleIndex + 1) % _samples.Length;
        _textUpdateIndex = _textUpdateIndex > UpdateTextEvery ? 0 : _textUpdateIndex + 1;
        if (_textUpdateIndex == UpdateTextEvery)
        {
            string text = ZeroAllocOnly ? FPS.TextOf((int)Framerate) : Framerate.ToString(CultureInfo.CurrentCulture);
            TargetText.Text = text.Length > MaxTextLength ? text[..MaxTextLength] : text;
        }

        if (UseColors)
            TargetText.Color = Framerate < BadBelow ? Bad : Framerate < OkayBelow ? Okay : Good;
    }

    protected virtual void SingleFrame() => SetRate(Sample());

    protected virtual void Group()
    {
        _samples[_sampleIndex] = Sample();
        SetRate(_samples.Average());
    }

    protected virtual int GetSystemFramerate()
    {
        if ((Time.WallClock - _secondBegan).Duration().TotalSeconds >= 1)
            (_framesLastSecond, _framesThisSecond, _secondBegan) = (_framesThisSecond, 0, Time.WallClock);
        _framesThisSecond++;
        return _framesLastSecond;
    }

    private float Sample() => UseSystemTick ? GetSystemFramerate() : 1 / (Smoothed ? Time.SmoothRealDelta : Time.RealDelta);

    private void SetRate(float rate) => Framerate = ForceIntResult ? MathF.Truncate(rate + Allowance) : rate;

    private void SetDefaults()
    {
        (UpdateTextEvery, MaxTextLength, SampleSize) = (1, 5, 20);
        (Smoothed, ForceIntResult, UseSystemTick, UseColors) = (true, true, false, true);
        (Good, Okay, Bad) = (new(0, 1, 0), new(1, 0.92157f, 0.01569f), new(1, 0, 0));
        (OkayBelow, BadBelow) = (60, 30);
    }
}
