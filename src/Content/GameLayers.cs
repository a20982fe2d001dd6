using PlovexTools.Core.Helpers;
using TarnWick.Engine.Physics;

namespace TarnWick.Content;

/// <summary>The game's layers, and which of them meet.</summary>
public static class GameLayers
{
    public const int Interface = 5;
    public const int Player = 8;
    public const int Enemies = 9;
    public const int PlayerBullets = 10;
    public const int EnemyBullets = 11;
    public const int EvenSteps = 13;
    public const int EvenDebris = 14;
    public const int OddSteps = 15;
    public const int OddDebris = 16;
    public const int DeadBodies = 20;

    [StartupHook(StartupPhase.CodeLoaded, StartupHookOrder.Layers)]
    internal static void SetUp()
    {
        LayerMatrix.Restrict(PlayerBullets, to: LayerMask.Of(Enemies, EvenSteps, OddSteps));
        LayerMatrix.Restrict(EnemyBullets, to: LayerMask.Of(Player));
        LayerMatrix.Restrict(EvenDebris, to: LayerMask.Of(EvenSteps));
        LayerMatrix.Restrict(OddDebris, to: LayerMask.Of(OddSteps));

        // A body that could land might do so on its feet, and pass for a living enemy.
        LayerMatrix.Restrict(DeadBodies, to: LayerMask.Of());
    }
}
