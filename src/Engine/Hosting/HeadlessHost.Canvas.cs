using TarnWick.Engine.UI;

namespace TarnWick.Engine.Hosting;

public sealed partial class HeadlessHost
{
    /// <summary>
    /// Taps the centre of the component's rectangle, as a player would: whatever covers that point gets the tap.
    /// </summary>
    public void Tap(Component element) => Tap(element.Require<RectTransform>().ScreenRect.Center);
}
