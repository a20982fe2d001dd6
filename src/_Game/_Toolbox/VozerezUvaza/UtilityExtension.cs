/*
 * Makes random strings from the characters of Id and writes sequences to the log.
 */
namespace VozerezUvaza;

public static class UtilityExtension
{
    private const string Chars = Id.CHARACTERS;

    public static string GenerateRandomString(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => Chars[Rng.Range(0, Chars.Length)]));

    /// <summary>The same text for the same xorshift state, which must not be 0.</summary>
    public static string GenerateRandomString(int length, uint rand) => string.Create(length, rand, static (text, state) =>
    {
        foreach (ref char letter in text)
        {
            // Multiplying and keeping the upper 32 bits scales the state to an index below
            // Chars.Length: a state of 0x80000000 picks the middle character. A state of 0 would
            // stay 0 and repeat the first one.
            letter = Chars[(int)((ulong)state * (ulong)Chars.Length >> 32)];
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
        }
    });

    public static void LogAll<T>(this IEnumerable<T> enumerable, bool oneline = false)
    {
        if (oneline)
        {
            Logger.Info(string.Concat(enumerable.Select(item => $"{item}, ")));
            return;
        }

        foreach (T item in enumerable)
            Logger.Info($"{item}");
    }
}
