using TarnWick.Engine.Audio;

namespace TarnWick.Content.Synthesis;

/// <summary>Turns a recipe into samples, the same ones every time, on any thread.</summary>
internal static class Synthesiser
{
    public const float Peak = 0.9f;

    private const float LowestAudible = 24;
    private const float ClosingFade = 0.006f;

    public static float[] Render(Recipe recipe)
    {
        float[] samples = new float[Count(MathF.Max(recipe.RingsUntil, recipe.Duration))];
        var random = new Random(1);
        foreach (Layer layer in recipe.Layers)
            AddLayer(layer, Ratio(recipe.Transpose ?? 0), random, samples);

        if (recipe.Drive is { } drive)
        {
            Normalise(samples);
            foreach (ref float sample in samples.AsSpan())
                sample = Saturate(sample, drive);
        }

        recipe.Echo?.Apply(samples);
        recipe.Room?.Apply(samples);
        Clean(samples);
        if (recipe.Loop is { } length)
            samples = WrapAround(samples, Count(length));
        Normalise(samples);
        return samples;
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

    private static void AddLayer(Layer layer, float transposition, Random random, float[] mix)
    {
        // A tune strikes the same few notes over and over. Noise is made afresh, or a burst would sound like a machine.
        Dictionary<(float Pitch, float Hold), float[]> made = [];
        foreach ((float time, float pitch, float hold) in layer.Strokes())
        {
            if (layer.Wave == Wave.Noise || !made.TryGetValue((pitch, hold), out float[]? stroke))
                made[(pitch, hold)] = stroke = Strike(layer, pitch, hold, transposition, random);
            Add(stroke, mix, time, layer.Gain);
        }
    }

    private static float[] Strike(Layer layer, float pitch, float hold, float transposition, Random random)
    {
        float length = layer.Attack + hold + layer.Decay;
        float[] samples = new float[Count(length)];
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

        return samples;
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

    private static float[] WrapAround(float[] samples, int length)
    {
        float[] loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    private static void Normalise(float[] samples)
    {
        float highest = MathF.Max(samples.Max(), -samples.Min());
        foreach (ref float sample in samples.AsSpan())
            sample *= highest > 0 ? Peak / highest : 0;
    }
}
