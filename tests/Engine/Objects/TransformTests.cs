/*
 * Checks the arithmetic of transforms: mirrored parents, reading Euler angles back, and the
 * directions that rotations follow. Expected values are worked out by hand and compared with a
 * tolerance.
 */
namespace Tests;

public class TransformTests
{
    [Theory]
    [InlineData(180, 1)]
    [InlineData(0, -1)]
    public void A_mirrored_parent_mirrors_its_child_which_stays_put_when_let_go(float turn, float scaleX) => Isolated.Run(host =>
    {
        Transform parent = new GameObject("character").Transform;
        parent.LocalPosition = new(5, 0, 0);
        parent.LocalEulerAngles = new(0, turn, 0);
        parent.LocalScale = new(scaleX, 1, 0);
        Transform gun = parent.GameObject.AddChild("gun").Transform;
        gun.LocalPosition = new(1, 1, 0);
        gun.LocalEulerAngles = new(0, 0, 30);
        // Turned by 30 degrees, (2, 0) becomes (√3, 1); the gun's offset makes it (1 + √3, 2), and
        // the mirrored parent at x = 5 gives 5 - 1 - √3 = 4 - √3. Both cases mirror x alike.
        var tip = new Vector2(4 - MathF.Sqrt(3), 2);

        Expect.Near(tip, Vector2.Transform(new(2, 0), gun.Projection));
        Expect.Near(new Vector2(2, 0), gun.InverseTransformPoint(tip.ToVector3()).XY());

        // Letting go must keep the place in the world, mirroring included.
        gun.SetParent(null);
        Expect.Near(tip, gun.TransformPoint(new(2, 0, 0)).XY());
    });

    /// <summary>
    /// Angles come back within 0 to 360, hence 350 and not -10. At x = 90 the y and z turns share
    /// an axis, and the whole turn is read back as y.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 350)]
    [InlineData(0, 180, 25)]
    [InlineData(20, 300, 100)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_read_back(float x, float y, float z) =>
        Expect.Near(new Vector3(x, y, z), Rotations.Euler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void Rotations_follow_the_conventions_of_the_space()
    {
        // Z first takes +x to +y, then x takes that to +z, then y takes that to +x.
        Expect.Near(Vector3.UnitX, Rotations.Euler(90, 90, 90).Rotate(Vector3.UnitX));
        Expect.Near(-Vector3.UnitX, Rotations.Look(-Vector3.UnitZ).Rotate(Vector3.UnitX));
        Expect.Near(Vector3.UnitX, Rotations.Look(Vector3.UnitZ, Vector3.UnitX).Rotate(Vector3.UnitY));
        // Looking straight up must still give a valid rotation.
        Expect.Near(Vector3.UnitY, Rotations.Look(Vector3.UnitY).Rotate(Vector3.UnitZ));
    }
}
