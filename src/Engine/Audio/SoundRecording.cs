/*
 * Gathers the mix in memory as time advances, to be measured or saved. Advance lengthens the
 * sample list to match the elapsed seconds and lets the mixer fill the new stretch, while Peak and
 * Save read that list.
 */
using System.Runtime.InteropServices;

namespace TarnWick.Engine.Audio;

/// <summary>What a device would have played.</summary>
public sealed class SoundRecording
{
    private readonly List<float> _samples = [];
    private double _seconds;

    /// <summary>
    /// A view of the list's own array: take it afresh after Advance, which may move the samples to
    /// a larger one.
    /// </summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(_samples);

    internal Mixer Mixer { get; } = new(waitsForClips: true);

    /// <summary>The highest level, from 0 to 1, since that many seconds into the recording.</summary>
    public float Peak(float from = 0)
    {
        float peak = 0;
        foreach (float sample in Samples[(int)(from * SoundClip.SampleRate)..])
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Writes a 16-bit mono WAV file.</summary>
    public void Save(string path)
    {
        // Typed as short so that Write picks its two-byte overload, as these header fields need.
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        const int HeaderRest = 36, FormatLength = 16;

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 36 is 8 for "WAVEfmt ", 4 + 16 for the format and
        // 8 for the data header.
        writer.Write(HeaderRest + _samples.Count * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(_samples.Count * BytesPerSample);
        foreach (float sample in _samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        writer.Flush();
        Storage.WriteOutside(path, file.GetBuffer().AsMemory(0, (int)file.Length));
    }

    internal void Advance(float seconds)
    {
        int start = _samples.Count;
        _seconds += seconds;
        // Rounds the running total, not each step, so errors don't add up: steps of 0.00001 s,
        // 0.48 samples each, give lengths 0, 1, 1.
        CollectionsMarshal.SetCount(_samples, (int)Math.Round(_seconds * SoundClip.SampleRate));
        Mixer.Fill(CollectionsMarshal.AsSpan(_samples)[start..]);
    }
}
