using TarnWick.Content.Tables;

namespace TarnWick.Content.Synthesis;

/// <summary>
/// Notes written a step each, as "C5 . F#5 - | A4+Bb4": "." rests, "-" holds what came before, "+" makes a chord,
/// and "|" is only for the eye.
/// </summary>
internal sealed record Score(IReadOnlyList<(int Step, float Pitch, int Ties)> Notes, int Steps)
{
    private const string Octave = "C D EF G A B";

    public static Score Single(float pitch) => new([(0, pitch, 0)], 1);

    public static Score Parse(string[] lines)
    {
        string[] steps = string.Join(' ', lines).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var notes =
            from step in Enumerable.Range(0, steps.Length)
            where steps[step] is not ("." or "-")
            from name in steps[step].Split('+')
            select (step, PitchOf(name), steps.Skip(step + 1).TakeWhile(next => next == "-").Count());
        return new([.. notes], steps.Length);
    }

    private static float PitchOf(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. ("" or "#" or "b") and string sign, >= '0' and <= '9'])
            throw new TableException($"\"{name}\" is not a note.");

        int aboveC4 = 12 * (name[^1] - '4') + Octave.IndexOf(name[0]) + sign switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * Synthesiser.Ratio(aboveC4 - Octave.IndexOf('A'));
    }
}
