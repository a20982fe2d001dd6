/*
 * Checks the staircase of a level: which flights collide, how they are coloured, and which props
 * stand beside them. Most tests load the profile first and then build a level with
 * TestLevel.Build, and read the result from the flights in StairBuilder.Stairs. A flight's Colored
 * list ties props to colouring, and the tests also use it to find out which flights are dressed.
 * The last two need no built level.
 */
using Game;
using Game.Level;
using TarnWick.Content.Level;
using TarnWick.Engine.Rendering;

namespace Tests;

public class LevelBuilderTests
{
    [Fact]
    [LaunchesGame]
    public void Only_the_flights_reached_collide_each_on_its_floors_layer() => Isolated.Run(_ =>
    {
        TestProfile.Load();
        LevelBuilder builder = TestLevel.Build().Builder;
        Assert.Equal([(true, 13), (false, 15), (false, 13)], States().Take(3));

        builder.RefreshStairColliders(3);

        // Reaching flight 3 switches on flights 0 to 3 and leaves 4 off, while the layers go on
        // alternating between 13 and 15.
        Assert.Equal([(true, 13), (true, 15), (true, 13), (true, 15), (false, 13)], States().Take(5));

        // Evaluated afresh on each call, so it sees the state after the refresh. Single also fails
        // if the steps of one flight disagree.
        IEnumerable<(bool, int)> States() => builder.StairBuilder.Stairs
            .Select(stair => stair.Steps.Select(step => (step._collider.Enabled, step.GameObject.Layer)).Distinct().Single());
    });

    [Fact]
    [LaunchesGame]
    public void Flights_darken_up_the_view_and_a_colour_set_at_once_ends_a_fade() => Isolated.Run(host =>
    {
        TestProfile.Load();
        World world = TestLevel.Build();
        List<StairBuilder.Stair> stairs = world.Builder.StairBuilder.Stairs;
        Color full = LevelUtils.GetCurrentLevelColor();

        world.GameplayVCam.Transform.Position = stairs[15].Data.GetTopFloorPosition().ToVector3();
        world.Builder.RefreshStairColorForShop(animated: true);
        // Comes straight after an animated change. A fade that was still running would overwrite
        // these colours during the 1.1 s that follow.
        world.Builder.RefreshStairColor();
        host.Run(1.1f);

        // With the camera at flight 15, the bottom flight keeps the full colour, the one at the
        // camera is halfway to black and flight 29 is black.
        Assert.Equal(
            [full, Color.Lerp(full, Color.Black, 0.5f), Color.Black],
            ((int[])[0, 15, 29]).Select(index => stairs[index].Steps[1]._renderer.Color));
    });

    [Fact]
    [LaunchesGame]
    public void An_outfit_equipped_in_the_shop_swaps_the_props_at_the_walls_and_keeps_the_ground_dark() => Isolated.Run(host =>
    {
        TestProfile.Load();
        World world = TestLevel.Build();
        world.SetShopCamera();
        host.Run(1);
        TestProfile.Meta.EquippedOutfit = (OutfitType)1;
        Assert.False(world.Builder.BuildProps());

        TestProfile.Meta.EquippedOutfit = OutfitType.Legendary38;
        Assert.True(world.Builder.BuildProps());
        host.Step();

        List<StairProp> props = Scenes.FindComponents<StairProp>();
        Assert.NotEmpty(props);
        // A prop missing from its flight's list would not be recoloured along with the steps, so
        // both collections must match.
        Assert.Equal(props, world.Builder.StairBuilder.Stairs.SelectMany(stair => stair.Colored.OfType<StairProp>()));
        Assert.All(props, prop =>
        {
            Assert.Contains("Legendary38", prop.Require<SpriteRenderer>().Sprite!.Name, StringComparison.Ordinal);
            Assert.InRange(MathF.Abs(prop.Transform.Position.X), 8, 10);
        });
        Assert.InRange(world.Builder.StairBuilder.Stairs[0].Steps[0]._renderer.Color.B, 0.1f, 0.25f);
    });

    [Fact]
    [LaunchesGame]
    public void Two_props_come_early_and_then_one_every_five_or_six_flights() => Isolated.Run(_ =>
    {
        TestProfile.Load();
        HashSet<int> firsts = [], secondGaps = [], laterGaps = [];
        var plants = new LevelSpriteLibrary { _elements = [new(LevelPropsType.Plant, Sprite.White)] };
        StairBuilder stairs = TestLevel.Build().Builder.StairBuilder;
        // The level's own props are taken off the lists first; otherwise their flights would count
        // as dressed by the builder under test.
        stairs.Stairs.ForEach(stair => stair.Colored.Clear());
        for (int i = 0; i < 40; i++)
        {
            var props = new LevelPropsBuilder(stairs, plants, Props.Templates);
            props.Build();
            int[] dressed = [.. stairs.Stairs.Where(stair => stair.Colored.Count > 0).Select(stair => stair.Data.Index)];
            props.ClearProps();

            firsts.Add(dressed[0]);
            secondGaps.Add(dressed[1] - dressed[0]);
            // Pairs neighbours from the second prop onwards. Flights 1, 4, 9 and 15 would give a
            // first of 1, a second gap of 3 and later gaps of 5 and 6.
            laterGaps.UnionWith(dressed[1..].Zip(dressed[2..], (lower, upper) => upper - lower));
        }

        Assert.Equal(
            [[0, 1], [1, 2, 3, 4], [5, 6]],
            new[] { firsts, secondGaps, laterGaps }.Select(set => set.Order().ToArray()));
    });

    [Theory]
    [InlineData(LevelPropsType.WallLamp, 4, 9, true)]
    [InlineData(LevelPropsType.WallLamp, 5, 1, false)]
    [InlineData(LevelPropsType.StreetLamp, 2, 9, true)]
    [InlineData(LevelPropsType.StreetLamp, 3, 1, false)]
    [InlineData(LevelPropsType.Car, 7, 1.9f, true)]
    [InlineData(LevelPropsType.Fence, 2, 2, false)]
    public void A_prop_is_left_out_where_it_does_not_fit(LevelPropsType type, int steps, float width, bool isLeftOut) =>
        Assert.Equal(isLeftOut, LevelPropsBuilder.IsPropFilteredFromContext(type, steps, width));

    [Fact]
    public void The_pool_hands_out_every_picture_before_any_comes_again() => Isolated.Run(_ =>
    {
        LevelSpriteLibrary.SpriteElement[] all = Props.Themes[0].Library.GetAll();
        var pool = new LevelSpriteLibrary.SpritePool(all);

        // Draws three times the library's size and cuts the draws into rounds. Each round must
        // contain as many different types as there are pictures, and the second must come in
        // another order than the first.
        LevelPropsType[][] rounds =
            [.. Enumerable.Range(0, 3 * all.Length).Select(_ => pool.PickAndRemove().Type).Chunk(all.Length)];

        Assert.All(rounds, round => Assert.Equal(all.Length, round.Distinct().Count()));
        Assert.NotEqual(rounds[0], rounds[1]);
    });
}
