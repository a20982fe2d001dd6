/// <summary>The outcome of one change to a bounded value.</summary>
public sealed class StatModificationResult
{
    public StatModificationResult(StatOperation operation, float current, float change, float min, float max)
    {
        float raw = operation == StatOperation.Add ? current + change : current * change;
        bool rises = change > 0;
        Overflow = raw - (rises ? max : min);
        HasReachMax = rises && Overflow >= 0;
        HasReachMin = !rises && Overflow <= 0;
        FinalValue = raw < min ? min : MathF.Min(raw, max);
        ActualChange = current - FinalValue;
    }

    public enum StatOperation
    {
        Add = 0,
        Multiply = 1,
    }

    public float FinalValue { get; }

    /// <summary>The unbounded result minus the bound that it moved towards.</summary>
    public float Overflow { get; }

    /// <summary>Positive for damage, negative for healing.</summary>
    public float ActualChange { get; }

    public bool HasReachMin { get; }

    public bool HasReachMax { get; }
}
