namespace PlovexTools.Core.Extensions;

public static class RandomX
{
    /// <summary>Off every axis, so that its cross product with a usual direction is a perpendicular.</summary>
    public static readonly Vector3 Oblique = new(1.1f, 1.12f, 1.8f);

    /// <summary>An index, drawn in proportion to the weights. There must be at least one.</summary>
    public static int PickRandomFromWeightedProbabilityArray(IReadOnlyList<float> prob)
    {
        float draw = Rng.Range(0, prob.Aggregate((total, weight) => total + weight));
        float reached = 0;
        for (int i = 0; i < prob.Count; i++)
        {
            reached += prob[i];
            if (reached >= draw)
                return i;
        }

        return prob.Count - 1;
    }

    public static T PickRandomFromWeightedProbabilityArray<T>(IReadOnlyList<WeightedValue<T>> nums) =>
        nums[PickRandomFromWeightedProbabilityArray(WeightedValue<T>.GetWeights(nums))].Value;

    /// <summary><paramref name="max"/> is excluded. Without duplicates the range must hold enough numbers.</summary>
    public static int[] GetRandomNumbers(int min, int max, int count, bool noDuplicate)
    {
        List<int> left = noDuplicate ? [.. Enumerable.Range(min, max - min)] : [];
        var numbers = new int[count];
        for (int i = 0; i < count; i++)
        {
            numbers[i] = noDuplicate ? left.RandomItem() : Rng.Range(min, max);
            left.Remove(numbers[i]);
        }

        return numbers;
    }

    /// <summary><paramref name="min"/> is a distance below zero: (1, 1) reaches down to (-1, -1).</summary>
    public static Vector2 RandomVector2(Vector2 min, Vector2 max) => new(Rng.Range(-min.X, max.X), Rng.Range(-min.Y, max.Y));

    /// <inheritdoc cref="RandomVector2"/>
    public static Vector3 RandomVector3(Vector3 min, Vector3 max) =>
        new(RandomVector2(min.XY(), max.XY()), Rng.Range(-min.Z, max.Z));

    /// <inheritdoc cref="RandomVector2"/>
    public static Vector3 RandomVector3(float min, float max) => RandomVector3(new Vector3(min), new Vector3(max));

    /// <summary>Leans <paramref name="dir"/> to a random side, by degrees. The result is not normalised.</summary>
    public static Vector3 RandomVector3(Vector3 dir, float angleRange, bool allowInferiorValues)
    {
        float angle = allowInferiorValues ? Rng.Range(0, angleRange) : angleRange;
        Vector3 side = Rotations.AroundAxis(dir, Rng.Range(0, 360)).Rotate(Vector3.Cross(dir, Oblique));
        return dir + Sine(angle) * side;
    }

    /// <summary>Leans the direction to two sides, each by a draw from <paramref name="angleRange"/>, in degrees.</summary>
    public static Ray RandomRay(Vector3 origin, Vector3 direction, Vector2 angleRange, float length)
    {
        Vector3 side = Vector3.Cross(direction, new(1, 2, 3));
        Vector3 lean = Sine(Rng.Range(angleRange)) * side + Sine(Rng.Range(angleRange)) * Vector3.Cross(direction, side);
        return new(origin, ((direction + lean) * length).Normalized());
    }

    public static Quaternion RandomQuaternion() => QuaternionX.RandomQuaternion();

    private static float Sine(float degrees) => MathF.Sin(degrees * Maths.DegreesToRadians);

    public class WeightedValue<T>
    {
        public T Value = default!;
        public float weight;

        public static float[] GetWeights(IEnumerable<WeightedValue<T>> list) => [.. list.Select(entry => entry.weight)];
    }
}
