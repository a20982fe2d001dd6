using System.Globalization;
using TarnWick.Engine.UI;

namespace TarnWick.Platform;

/// <summary>The card that stands in for a rewarded video. It closes itself when its countdown ends.</summary>
public sealed class VideoPanel : PlatformPanel
{
    private const int Seconds = 5;

    [Serialized] internal Label _countdown = null!;

    public bool WasWatched { get; private set; }

    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        for (int left = Seconds; left > 0; left--)
        {
            _countdown.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.RealSeconds(1);
        }

        WasWatched = true;
        Close();
    }
}
