/*
 * Launches the trial scene alone, taps a spot that must play exactly one sound, and runs on before
 * it demands frames without allocations.
 */
using TarnWick.Content;

namespace Tests;

public class TrialSceneTests
{
    [Fact]
    public void ItsButtonSoundsAndItsDrawnFramesAllocateNothing() => Isolated.Launch(host =>
    {
        host.Start(TarnWickGame.Define() with { Scenes = [TrialScene.Definition] });
        host.DrawEveryFrame();
        host.Step();
        host.Tap(new Vector2(540, 300));
        Assert.Single(host.PlayedSounds);

        host.Run(6);
        host.AllocatesNothing();
        host.LoggedNoErrors();
    });
}
