/*
 * Checks how loose pieces are filed by floor, given a layer and frozen once the player has climbed
 * on. StairPhysicManager keeps its floors in static state, so the tests run isolated and steer it
 * through ChangeFloorIndex, while Debris records what it was told.
 */
using Game;
using Game.Level;
using TarnWick.Engine.Physics;

namespace Tests;

public class StairPhysicManagerTests
{
    [Fact]
    public void Debris_takes_its_floors_layer_and_freezes_two_floors_later() => Isolated.Run(_ =>
    {
        Debris[] debris = [new(), new(), new()];
        for (int i = 0; i < debris.Length; i++)
        {
            // The floor changes before the piece is added, so the pieces land on floors 3, 4 and
            // 5. Reaching 5 freezes the piece on 3, and the layers alternate between 16 and 14.
            StairPhysicManager.ChangeFloorIndex(3 + i);
            StairPhysicManager.AddPhysicItemToCurrentFloor(debris[i]);
        }

        Assert.Equal([(16, true), (14, false), (16, false)], debris.Select(piece => (piece.Layer, piece.IsStatic)));
    });

    [Fact]
    public void Debris_that_was_removed_or_forgotten_is_left_alone() => Isolated.Run(_ =>
    {
        Debris forgotten = new(), removed = new(), addedTwice = new();
        StairPhysicManager.AddPhysicItem(forgotten, 0);
        StairPhysicManager.Dispose();
        // One piece is added twice and removed once, so one entry remains and it still freezes.
        // Removing a piece that was not added must do no harm.
        foreach (Debris piece in (Debris[])[removed, addedTwice, addedTwice])
            StairPhysicManager.AddPhysicItem(piece, 1);
        foreach (Debris piece in (Debris[])[new(), removed, addedTwice])
            StairPhysicManager.RemovePhysicItem(piece);

        // Jumping from a low floor straight to 9 must freeze what lies further down than two
        // floors as well.
        StairPhysicManager.ChangeFloorIndex(9);

        Assert.Equal((false, false, true), (forgotten.IsStatic, removed.IsStatic, addedTwice.IsStatic));
    });

    private sealed class Debris : IFloorPhysicObject
    {
        public Body2D Rigidbody { get; } = new();

        public bool IsStatic { get; private set; }

        public int Layer { get; private set; }

        public void SetStatic(bool isStatic) => IsStatic = isStatic;

        public void SetLayer(int layer) => Layer = layer;
    }
}
