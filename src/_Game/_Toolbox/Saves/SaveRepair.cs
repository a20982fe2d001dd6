using System.Runtime.CompilerServices;

/// <summary>One pass over a record that brings impossible values back into range, with a log line for each.</summary>
internal sealed class SaveRepair(string recordName)
{
    /// <summary>Beyond any real play, yet low enough that counting on cannot overflow.</summary>
    public const int MaxCount = 1_000_000_000;

    public bool HasChanged { get; private set; }

    public void Clamp(ref int value, int min, int max, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        int clamped = Math.Clamp(value, min, max);
        if (clamped != value)
            Report($"{name} is out of range, {value} becomes {clamped}");
        value = clamped;
    }

    public void Count(ref int value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Clamp(ref value, 0, MaxCount, name);

    /// <summary>An unknown value becomes the enumeration's first.</summary>
    public void Known<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : struct, Enum
    {
        if (Enum.IsDefined(value))
            return;

        Report($"{name} is unknown, {value} becomes {default(T)}");
        value = default;
    }

    public void Report(string change)
    {
        HasChanged = true;
        Logger.Warning($"[Save] {recordName}: {change}");
    }
}
