/*
 * Checks the general-purpose extension helpers: number formatting, dealing and drawing at random,
 * component copying, child removal and camera layer masks. The formatting and dealing tests call
 * the helpers directly. Tests that need scene objects, random draws or the log run their body
 * inside Isolated.Run, whose host advances frames on request and lets the test look for logged
 * errors. The nested Sample component is the guinea pig for copying and for removal by type.
 */
using PlovexTools.Core.Extensions;
using TarnWick.Engine.Rendering;

namespace Tests;

public class CoreExtensionTests
{
    /// <summary>
    /// Abbreviation cuts digits instead of rounding them: -123456.7 becomes -123.4567 thousands and
    /// prints as -123.45K, where rounding would give -123.46K. A value that shrinks to nothing,
    /// such as -0.001, loses its minus sign too.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-0.001, "0")]
    [InlineData(0.5, "0,5")]
    [InlineData(-123, "-123")]
    [InlineData(1000, "1K")]
    [InlineData(1050, "1.05K")]
    [InlineData(-123456.7, "-123.45K")]
    [InlineData(2e18, "2KQ")]
    public void Numbers_are_abbreviated(double value, string text) => Assert.Equal(text, value.ToStringFormated());

    [Theory]
    [InlineData(0, "0")]
    [InlineData(123, "123")]
    [InlineData(-123, "-123")]
    [InlineData(-1234567, "-1'234'567")]
    public void A_separator_stands_only_between_digits(int value, string text) =>
        Assert.Equal(text, value.SeparateThousands("'"));

    [Fact]
    public void Counted_seeds_deal_every_item_once_a_round()
    {
        int[] deck = [1, 2, 3, 4, 5, 6];
        // Seeds 0 to 5 form the first round and 6 to 11 the second; each must hold the six cards
        // once, in a different order.
        int[][] rounds = [.. Enumerable.Range(0, 12).Select(deck.ShuffleRandomItem).Chunk(6)];

        Assert.All(rounds, round => Assert.Equal(deck, round.Order()));
        Assert.NotEqual(rounds[0], rounds[1]);
        Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<int>().ShuffleRandomItem(0));
    }

    [Fact]
    public void Draws_follow_their_weights_and_their_ranges() => Isolated.Run(_ =>
    {
        var picks = new int[4];
        for (int i = 0; i < 4000; i++)
            picks[RandomX.PickRandomFromWeightedProbabilityArray([1, 0, 3, 0])]++;

        // Weights 1 and 3 give index 0 a quarter of 4000 draws, about 1000, and the margin of 100
        // absorbs chance.
        Assert.InRange(picks[0], 900, 1100);
        Assert.Equal(4000, picks[0] + picks[2]);
        // Four distinct numbers from 3 up to but excluding 7 can be nothing but 3, 4, 5 and 6.
        Assert.Equal([3, 4, 5, 6], RandomX.GetRandomNumbers(3, 7, 4, noDuplicate: true).Order());
    });

    [Fact]
    public void A_copied_component_takes_its_own_members_and_stays_on_its_object() => Isolated.Run(host =>
    {
        var source = new GameObject("source").Add(new Sample { Amount = 4 });
        var target = new GameObject("target");
        Sample copy = target.CopyComponent(source);

        Assert.Equal((4, target), (copy.Amount, copy.GameObject));
        host.Logged(LogType.Error, "GetCopyOf error");
        // A Sample cannot be copied onto a Transform, so the result is null and an error is
        // logged.
        Assert.Null(target.Transform.CopyFieldsOf(source));
    });

    [Fact]
    public void Children_of_a_kind_go_at_the_end_of_the_frame() => Isolated.Run(host =>
    {
        var list = new GameObject("list");
        list.AddChild("row").Add<Sample>();
        list.AddChild("header").AddChild("inner").Add<Sample>();
        list.Transform.SafeDestroyChildrenOfType<Sample>();
        // Both rows are still attached because removal waits for the frame to end. The header then
        // survives, since its Sample sits on a grandchild.
        Assert.Equal(2, list.Transform.Children.Count);

        host.Step();
        Assert.Equal("header", Assert.Single(list.Transform.Children).Name);
    });

    [Fact]
    public void A_camera_shows_and_hides_layers_by_name_and_never_includes_an_unknown_one() => Isolated.Run(_ =>
    {
        LayerNames.Define("Enemies", 9);
        var camera = new Camera { CullingMask = 1 << 5 };
        camera.LayerCullingShow("Enemies");
        camera.LayerCullingShow("Nonsense");
        camera.LayerCullingHide("UI");

        Assert.Equal((true, false), (camera.Sees(9), camera.Sees(5)));
        Assert.Equal((true, false), (camera.LayerCullingIncludes("Enemies"), camera.LayerCullingIncludes("Nonsense")));
    });

    private sealed class Sample : Component
    {
        /// <summary>
        /// The throwing setter would fail the copy test if its exception escaped from the copying.
        /// </summary>
        public int Refusing
        {
            get => Amount;
            set => throw new InvalidOperationException();
        }

        public int Amount { get; set; }
    }
}
