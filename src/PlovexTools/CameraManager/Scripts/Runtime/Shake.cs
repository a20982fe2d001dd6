/*
 * Describes a shake and computes its matrix for the current moment. Initialize must run first, as
 * it sets the start time and the seed. ComputeMatrix then samples the noise for rotation and
 * movement, scaled by how far the shake has progressed. A looping shake goes on until Stop turns
 * it into a one-second fade, after which IsDone lets the manager drop it.
 */
namespace PlovexTools.CameraManager.Scripts;

/// <summary>A tremor of the view, on scaled time. What plays is always a copy.</summary>
public sealed class Shake : Asset
{
    /// <summary>The seconds that a looping shake takes to build up, and a stopped one to fade.</summary>
    public const float TransitionDuration = 1;

    /// <summary>
    /// Upper bound of the random offset that keeps the axes, and shakes played together, from
    /// moving in step.
    /// </summary>
    public const float SeedRange = 1000;

    public SmoothTypes smooth = SmoothTypes.EaseOut;
    public NoiseTypes noise = NoiseTypes.Perlin;

    /// <summary>In the camera's own space.</summary>
    public Vector3 moveExtent;

    /// <summary>In degrees about each axis.</summary>
    public Vector3 rotateExtent;

    public float speed;
    public bool loop;
    public float duration;

    private Vector3 _seed;
    private float _startTime;

    public enum SmoothTypes
    {
        Constant,
        EaseIn,
        EaseOut,
        EaseInOut,
    }

    public enum NoiseTypes
    {
        Perlin,
        Sin,
    }

    /// <summary>A shake that loops.</summary>
    public static Shake Create(SmoothTypes smooth, NoiseTypes noise, Vector3 moveExtent, Vector3 rotateExtent, float speed) =>
        new()
        {
            smooth = smooth,
            noise = noise,
            moveExtent = moveExtent,
            rotateExtent = rotateExtent,
            speed = speed,
            loop = true,
        };

    /// <summary>
    /// Built as a loop first, then given an end.
    /// </summary>
    public static Shake Create(
        SmoothTypes smooth, NoiseTypes noise, Vector3 moveExtent, Vector3 rotateExtent, float speed, float duration)
    {
        Shake shake = Create(smooth, noise, moveExtent, rotateExtent, speed);
        (shake.loop, shake.duration) = (false, duration);
        return shake;
    }

    /// <summary>
    /// Expects a value from 0 to 1. From 0 to 1, a value of 0.5 already gives about 0.71.
    /// </summary>
    public static float ApplyEaseOutSin(float start, float end, float value) =>
        (end - start) * MathF.Sin(value * MathF.PI / 2) + start;

    /// <inheritdoc cref="CameraManager.ShakePlay(Shake)"/>
    public Shake Play() => CameraManager.ShakePlay(this);

    public void Initialize()
    {
        _startTime = Time.Now;
        _seed = new Vector3(Rng.Range(0, SeedRange), Rng.Range(0, SeedRange), Rng.Range(0, SeedRange));
        if (!loop)
            return;

        // A loop may build up, but only a stop makes it fade.
        duration = TransitionDuration;
        // The fading half is dropped: EaseInOut only builds up and then holds, and EaseOut runs at
        // full strength from the start.
        smooth = smooth switch
        {
            SmoothTypes.EaseInOut => SmoothTypes.EaseIn,
            SmoothTypes.EaseOut => SmoothTypes.Constant,
            _ => smooth,
        };
    }

    public Matrix4x4 ComputeMatrix()
    {
        // With time 2, a seed of 10 and speed 3, the coordinate is 36. Speed thus sets how fast
        // the noise is crossed, not how far the view moves.
        Vector3 coordinates = (new Vector3(Time.Now) + _seed) * speed;
        Matrix4x4 matrix = Matrix4x4.CreateFromQuaternion(Rotations.Euler(Sample(coordinates, rotateExtent)));
        // Set after the rotation matrix is made, so the movement is not itself rotated.
        matrix.Translation = Sample(coordinates, moveExtent);
        return matrix;
    }

    public bool IsDone() => !loop && Progress() >= 1;

    /// <summary>A shake that ends by itself within the time of a fade is left alone.</summary>
    public void Stop(bool immediate = false)
    {
        if (!loop && duration <= TransitionDuration)
            return;

        // With these values a second Stop returns above, so a fade under way is not started over.
        loop = false;
        smooth = SmoothTypes.EaseOut;
        duration = TransitionDuration;
        // Moving the start back by the whole fade puts progress at 1, so the shake is done at
        // once.
        _startTime = immediate ? Time.Now - TransitionDuration : Time.Now;
    }

    /// <summary>From 0 to 1, quickly at first.</summary>
    public float Progress() => duration > 0 ? ApplyEaseOutSin(0, 1, Maths.Clamp01((Time.Now - _startTime) / duration)) : 1;

    /// <summary>
    /// EaseInOut peaks at half the extent, when progress is 0.5. As progress follows a sine, that
    /// comes after a third of the duration.
    /// </summary>
    public Vector3 AdjustExtents(SmoothTypes smoothType, Vector3 extents)
    {
        float progress = Progress();
        return extents * smoothType switch
        {
            SmoothTypes.EaseIn => progress,
            SmoothTypes.EaseOut => 1 - progress,
            SmoothTypes.EaseInOut => MathF.Min(progress, 1 - progress),
            _ => 1,
        };
    }

    public Vector3 ApplyNoise(Vector3 coordinates, Vector3 amplitude) => noise switch
    {
        NoiseTypes.Perlin => new Vector3(Wobble(coordinates.X), Wobble(coordinates.Y), Wobble(coordinates.Z)) * amplitude,
        NoiseTypes.Sin => Vector3.Sin(coordinates) * amplitude,
        _ => coordinates,
    };

    /// <summary>
    /// Stretches noise from 0..1 to -1..1, so 0.75 becomes 0.5 and the view swings both ways.
    /// </summary>
    private static float Wobble(float coordinate) => 2 * Noise.Perlin(coordinate, coordinate) - 1;

    /// <summary>
    /// The squared length is compared, so an extent shorter than 0.00001 counts as none and skips
    /// the noise.
    /// </summary>
    private Vector3 Sample(Vector3 coordinates, Vector3 extent) =>
        extent.LengthSquared() < 1e-10f ? Vector3.Zero : ApplyNoise(coordinates, AdjustExtents(smooth, extent));
}
