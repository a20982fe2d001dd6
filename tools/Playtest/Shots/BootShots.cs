/*
 * Launches the game in its own Start, so that the loading screen, the transition after it and the
 * home menu can be caught in turn.
 */
using Menus;
using PlovexFramework;

namespace Playtest;

internal sealed class BootShots : ShotSeries
{
    protected override GameDriver Start() => GameDriver.Launch(Host);

    protected override void Take()
    {
        Snap(nameof(SceneLoadingScreen), after: 0.8f);
        Host.RunUntil(() => !SceneLoadingScreen.Instance!.GameObject.ActiveSelf);
        Snap("Transitioner", after: 0.2f);
        Snap<HomeMenu>();
    }
}
