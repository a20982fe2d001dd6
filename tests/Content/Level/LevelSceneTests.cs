/*
 * Measures built staircases by rays, by the bounds of their props and by rendered pixels. Each
 * test loads the profile before it builds a level in its isolated host. The first walks 120 levels
 * and keeps the worst aiming figures, which come from AnglesThatHit; the second tries each themed
 * picture on landings one unit wide; the third shakes the camera over a red background.
 */
using Game.Level;
using PlovexTools.CameraManager.Scripts;
using TarnWick.Content;
using TarnWick.Content.Level;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace Tests;

[LaunchesGame]
public class LevelSceneTests
{
    /// <summary>
    /// Degrees between two neighbouring rays. A finer step measures better but costs more: at 0.05
    /// there are about 900 rays for each hand height.
    /// </summary>
    private const float AngleStep = 0.05f;

    [Fact]
    public void Every_flight_leaves_a_tenth_of_a_second_to_hit_its_enemy() => Isolated.Run(host =>
    {
        TestProfile.Load();
        TestProfile.Player.FailCount = PlayerSave.MinFailCount;
        // Two landing widths and a step count make a shape, and a shape met before is skipped to
        // save its rays. The direction is not part of it, so a mirrored flight counts as the same.
        HashSet<(float, float, int)> shapes = [];
        (float Narrowest, float Steepest) worst = (90, 0);
        for (int level = 0; level < 120; level++)
        {
            LevelBuilder builder = TestLevel.Build(level).Builder;
            Transform enemy = ShootingRange.AddDummy(Vector2.Zero).Transform;
            List<StairBuilder.Stair> stairs = builder.StairBuilder.Stairs;
            // Pairs each stair with the next one up: stairs 0, 1, 2 give (0, 1) and (1, 2).
            foreach ((StairBuilder.Stair below, StairBuilder.Stair stair) in stairs.Zip(stairs.Skip(1)))
            {
                if (!shapes.Add((below.Data.GetTopFloorWidth(), stair.Data.GetTopFloorWidth(), stair.Data.StepCount)))
                    continue;

                // The colliders and the enemy must be in place before the host steps, and the rays
                // come last, so that they meet this flight and not the one before.
                builder.RefreshStairColliders(stair.Data.Index);
                enemy.Position = stair.Data.GetEnemyPosition().ToVector3();
                host.Step(2);
                foreach (float handHeight in (float[])[0.5f, 1])
                {
                    Vector2 hand = below.Data.GetTopFloorPosition() + handHeight * Vector2.UnitY;
                    float[] hits = AnglesThatHit(hand, stair.Data.Direction.X);
                    // The number of hits times the step is the width of the target in degrees: 118
                    // hits make about 5.9. A flight without any hit gives 0 and fails, though
                    // LastOrDefault leaves its steepness at a harmless 0.
                    worst.Narrowest = MathF.Min(worst.Narrowest, hits.Length * AngleStep);
                    worst.Steepest = MathF.Max(worst.Steepest, hits.LastOrDefault());
                }
            }
        }

        // Without this, a loop that skipped too much could pass having measured hardly anything.
        Assert.True(shapes.Count > 186, $"Only {shapes.Count} shapes were tried.");
        Assert.InRange(worst.Narrowest, 5.9f, 90);
        Assert.InRange(worst.Steepest, 0, 40);
    });

    [Fact]
    public void Every_picture_of_every_theme_stands_on_the_narrowest_landing() => Isolated.Run(_ =>
    {
        TestProfile.Load();
        TestLevel.Build();
        var narrow = new StairConfiguration { _stepRange = new(5, 6), _floorWidthRange = new(1, 1) };
        var stairs = new StairBuilder(narrow, Stairs.Step, Vector2.Zero);
        stairs.Build();
        LevelSpriteLibrary.SpriteElement[] pictures = [.. Props.Themes.SelectMany(theme => theme.Library.GetAll())];
        Assert.Equal(Art.Paths.Count(path => path.StartsWith("Props/", StringComparison.Ordinal)), pictures.Length);

        Assert.All(pictures, picture =>
        {
            var props = new LevelPropsBuilder(stairs, new() { _elements = [picture] }, Props.Templates);
            props.Build();
            // A stair carries a prop only if its last coloured part is a StairProp; the others are
            // passed over.
            foreach (StairBuilder.Stair stair in stairs.Stairs.Where(stair => stair.Colored[^1] is StairProp))
            {
                Rect bounds = ((StairProp)stair.Colored[^1]).Require<SpriteRenderer>().Bounds;
                float gap = bounds.Y - stair.Data.GetTopFloorPosition().Y;
                // The distance from the wall to the far edge of the prop: a centre 1.5 away and a
                // width of 2 give 2.5.
                Assert.InRange(MathF.Abs(bounds.Center.X - stair.Data.WallX) + bounds.Width / 2, 1, 3.01f);
                // A prop may sink 0.1 into the floor but not float above it; only a wall lamp may
                // hang up to 3 higher.
                Assert.InRange(gap, -0.1f, picture.Type == LevelPropsType.WallLamp ? 3 : 0);
            }

            // The stairs are shared by all the pictures, so each one has to be cleared before the
            // next is built.
            props.ClearProps();
        });
    });

    [Fact]
    public void A_hard_shake_uncovers_nothing_beside_or_below_the_stairs() => Isolated.Run(host =>
    {
        TestProfile.Load();
        TestLevel.Build();
        // Red marks what the scene leaves uncovered. The first and last pixel of each row are read
        // below, and more than half red in either means that the background shows.
        CameraManager.Instance!.camera.ClearColor = new(1, 0, 0);
        host.PictureScale = 0.1f;
        CameraManager.ShakePlay(Shake.SmoothTypes.Constant, Shake.NoiseTypes.Sin, new(1.5f, 1.5f, 0), new(0, 0, 3), speed: 30);

        for (int i = 0; i < 6; i++)
        {
            host.Step(2);
            Texture picture = host.TakePicture();
            for (int y = 0; y < picture.Height; y++)
                Assert.InRange(MathF.Max(picture.GetPixel(0, y).R, picture.GetPixel(picture.Width - 1, y).R), 0, 0.5f);
        }
    });

    /// <summary>
    /// Returns the angles in rising order, from 0 to just under 45 degrees, whose ray meets an
    /// enemy first within 30 units. The steps are in the mask so that they block the ray, and a
    /// side of -1 mirrors the aim.
    /// </summary>
    private static float[] AnglesThatHit(Vector2 hand, float side)
    {
        LayerMask solid = LayerMask.Of(GameLayers.Enemies, GameLayers.EvenSteps, GameLayers.OddSteps);
        return
        [
            .. Enumerable.Range(0, (int)(45 / AngleStep)).Select(step => step * AngleStep).Where(angle =>
                Physics2D.Raycast(hand, Vector2.UnitX.Rotated(angle) * new Vector2(side, 1), 30, solid)?.Collider.GameObject.Layer
                == GameLayers.Enemies),
        ];
    }
}
