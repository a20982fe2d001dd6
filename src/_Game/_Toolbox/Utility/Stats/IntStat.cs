/*
 * Rounds the modified value down: 2.9 gives 2, -0.5 gives -1.
 */
namespace VozerezUvaza.Stats;

public sealed class IntStat : Stat<int>
{
    public override int Value => (int)MathF.Floor(Modify(BaseValue));
}
