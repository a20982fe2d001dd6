/// <summary>
/// Hands out one constant seed, 12, on each call.
/// </summary>
public static class SeedMaster
{
    public const int BASE_SEED = 12;

    public static int GetGlobalSeed() => BASE_SEED;
}
