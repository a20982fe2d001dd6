/*
 * Yields the modified base value unrounded, computed on each read.
 */
namespace VozerezUvaza.Stats;

public sealed class FloatStat : Stat<float>
{
    public override float Value => Modify(BaseValue);
}
