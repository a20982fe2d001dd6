using TarnWick.Engine.Audio;

namespace TarnWick.Content.Synthesis;

/// <summary>Turns a recipe into samples, the same ones every time, on any thread.</summary>
internal static class Synthesiser
{
    public const float Peak = 0.9f;

    private const float LowestAudible = 24;
    private const float ClosingFade = 0.006f;

    /// <summary>
    /// The finished samples, in half precision, which sounds the same in half the memory. A recipe without a layer that
    /// strikes anything gives silence, as long as its loop, echo or room: none at all without them.
    /// </summary>
    public static Half[] Render(Recipe recipe)
    {
        float[] samples = new float[Count(MathF.Max(recipe.RingsUntil, recipe.Duration))];
        var random = new Random(1);
        float[] strokes = new float[recipe.Layers.Select(RoomForStrokes).DefaultIfEmpty().Max()];
        foreach (Layer layer in recipe.Layers)
            AddLayer(layer, Ratio(recipe.Transpose ?? 0), random, samples, strokes);

        if (recipe.Drive is { } drive)
        {
            Normalise(samples);
            foreach (ref float sample in samples.AsSpan())
                sample = Saturate(sample, drive);
        }

        recipe.Echo?.Apply(samples);
        recipe.Room?.Apply(samples);
        Clean(samples);
        Span<float> finished = recipe.Loop is { } length ? WrapAround(samples, Count(length)) : samples;
        Normalise(finished);
        return ToHalves(finished);
    }

    public static float Ratio(float semitones) => semitones == 0 ? 1 : float.Exp2(semitones / 12);

    /// <summary>Whatever would fall past the end of <paramref name="mix"/> is left out.</summary>
    public static void Add(ReadOnlySpan<float> part, float[] mix, float time, float gain)
    {
        int start = Count(time);
        for (int i = 0; i < part.Length && start + i < mix.Length; i++)
            mix[start + i] += gain * part[i];
    }

    private static int Count(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);

    /// <summary>
    /// A tune strikes the same few notes over and over, so each is made once and kept for the layer. Noise is made afresh,
    /// or a burst would sound like a machine. One buffer holds them for every layer in turn.
    /// </summary>
    private static void AddLayer(Layer layer, float transposition, Random random, float[] mix, float[] strokes)
    {
        Dictionary<(float Pitch, float Hold), Range> made = [];
        int used = 0;
        foreach ((float time, float pitch, float hold) in layer.Strokes())
        {
            if (layer.Wave == Wave.Noise || !made.TryGetValue((pitch, hold), out Range kept))
            {
                int start = layer.Wave == Wave.Noise ? 0 : used;
                made[(pitch, hold)] = kept = start..(used = start + Length(layer, hold));
                Strike(strokes.AsSpan(kept), layer, pitch, hold, transposition, random);
            }

            Add(strokes.AsSpan(kept), mix, time, layer.Gain);
        }
    }

    private static int RoomForStrokes(Layer layer)
    {
        IEnumerable<Stroke> strokes = layer.Strokes();
        return layer.Wave == Wave.Noise
            ? strokes.Select(stroke => Length(layer, stroke.Hold)).DefaultIfEmpty().Max()
            : strokes.DistinctBy(stroke => (stroke.Pitch, stroke.Hold)).Sum(stroke => Length(layer, stroke.Hold));
    }

    private static int Length(Layer layer, float hold) => Count(layer.Attack + hold + layer.Decay);

    private static void Strike(Span<float> samples, Layer layer, float pitch, float hold, float transposition, Random random)
    {
        float length = layer.Attack + hold + layer.Decay;
        var oscillator = new Oscillator(layer.Wave, layer.Overtones, random);
        FilterState state = default;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / (float)SoundClip.SampleRate;
            float envelope = Envelope(layer, hold, time);
            float bend = layer.Slide * Glide(time, layer.SlideTime ?? length) + (layer.Vibrato?.At(time) ?? 0);
            float sample = oscillator.Next(pitch * transposition * Ratio(bend) / SoundClip.SampleRate, envelope);

            if (layer.Filter is { } filter)
            {
                float swept = Glide(time, filter.SweepTime ?? length);
                float sweep = filter.SweepTo is { } end ? MathF.Pow(end / filter.Cutoff, swept) : 1;
                sample = state.Next(sample, filter.Type, filter.Cutoff * sweep * transposition, filter.Resonance);
            }

            if (layer.Tremolo is { } tremolo)
                sample *= 1 - (tremolo.Depth - tremolo.At(time)) / 2;
            samples[i] = Saturate(sample * envelope, layer.Drive);
        }
    }

    private static float Envelope(Layer layer, float hold, float time)
    {
        if (time < layer.Attack)
            return float.SinPi(time / layer.Attack / 2);

        float fallen = MathF.Max(time - layer.Attack - hold, 0) / layer.Decay;
        float floor = MathF.Exp(-layer.Snap);
        return (MathF.Exp(-layer.Snap * fallen) - floor) / (1 - floor);
    }

    private static float Glide(float time, float length)
    {
        float left = 1 - Maths.Clamp01(time / length);
        return 1 - left * left;
    }

    private static float Saturate(float sample, float drive) =>
        drive == 0 ? sample : MathF.Tanh(drive * sample) / MathF.Tanh(drive);

    /// <summary>Takes out any offset, and closes at zero.</summary>
    private static void Clean(float[] samples)
    {
        FilterState state = default;
        float fade = Count(ClosingFade);
        for (int i = 0; i < samples.Length; i++)
        {
            float level = Maths.Clamp01((samples.Length - 1 - i) / fade);
            samples[i] = level * state.Next(samples[i], FilterType.HighPass, LowestAudible, resonance: 0.7f);
        }
    }

    /// <summary>Folds whatever rings on past the loop's end back under its start, in place.</summary>
    private static Span<float> WrapAround(Span<float> samples, int length)
    {
        for (int i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];
        return samples[..length];
    }

    private static Half[] ToHalves(ReadOnlySpan<float> samples)
    {
        var halves = new Half[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            halves[i] = (Half)samples[i];
        return halves;
    }

    private static void Normalise(Span<float> samples)
    {
        float highest = 0;
        foreach (float sample in samples)
            highest = MathF.Max(highest, MathF.Abs(sample));
        foreach (ref float sample in samples)
            sample *= highest > 0 ? Peak / highest : 0;
    }
}
