namespace Tests;

public class ExpectTests
{
    /// <summary>
    /// An array of 774 numbers takes as many bytes as a cast cache of 128 entries, and one of 1554 as two; one of 775 does not.
    /// </summary>
    [Theory]
    [InlineData(774, false, true)]
    [InlineData(1554, false, true)]
    [InlineData(774, true, false)]
    [InlineData(775, false, false)]
    public void A_count_of_allocations_takes_cast_caches_again_and_fails_on_anything_else(
        int numbers, bool isSteady, bool passes) => Isolated.Run(host =>
    {
        var allocator = new Allocator { Numbers = numbers, IsSteady = isSteady, From = Time.Frame + 40 };
        new GameObject("allocator").Add(allocator);

        Exception? failure = Record.Exception(() => host.AllocatesNothing());

        Assert.Equal(passes, failure is null);
    });

    private sealed class Allocator : Component
    {
        public int Numbers, From;
        public bool IsSteady;
        public int[]? Kept;

        protected override void OnUpdate()
        {
            if (Time.Frame == From || (IsSteady && Time.Frame > From))
                Kept = new int[Numbers];
        }
    }
}
