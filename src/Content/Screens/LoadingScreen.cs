/*
 * Builds the loading canvas: two staircases under a logo, with a gauge and a caption that are
 * handed to SceneLoadingScreen. Later elements cover earlier ones, so the order of the calls is
 * the order of depth.
 */
using PlovexFramework;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class LoadingScreen
{
    private const int Steps = 9;

    public static GameObject Build()
    {
        Canvas canvas = ScreenRoot.Canvas("LoadingScreen", ScreenOrder.Loading);
        canvas.AddBackdrop(Color.Hex(0x0F2C3A));
        canvas.AddGlow(1700, Color.Hex(0x1B7F98).WithAlpha(0.7f)).At(0, 330);
        // The rear flight goes in first and stands 80 higher, so it shows above the front one.
        AddFlight(canvas, Color.Hex(0x134658), foot: 480, direction: -1);
        AddFlight(canvas, Color.Hex(0x1B7F98), foot: 400, direction: 1);
        canvas.AddIcon(Icons.Crosshair, 900, Color.White.WithAlpha(0.06f)).At(0, 400);
        canvas.AddLogo().At(0, 400);

        canvas.Attach(new SceneLoadingScreen
        {
            _group = canvas.Attach(new CanvasGroup()),
            _progressBar = canvas.AddGauge(640, 36, Palette.Gold).AtBottom(240)._fillBar,
            _infoTxt = canvas.AddText("LOADING", TextStyle.Body).AtBottom(165),
        });
        return canvas.GameObject;
    }

    /// <param name="direction">1 climbs to the right, -1 to the left.</param>
    private static void AddFlight(Canvas canvas, Color color, float foot, int direction)
    {
        const float Tread = ScreenRoot.Width / Steps, Rise = 56;
        for (int i = 0; i < Steps; i++)
        {
            // Each step runs on to the edge of the screen, so that no seam shows between two.
            float width = ScreenRoot.Width - i * Tread, height = foot + i * Rise;
            // Step i is i treads narrower and moves half of that sideways, which keeps its outer
            // edge on the screen's edge. Half its height sets it on the bottom.
            canvas.AddPanel(width, height, color, radius: 0).AtBottom(height / 2, direction * i * Tread / 2);
        }
    }
}
