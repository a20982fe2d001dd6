/*
 * Checks sounds from the text of a recipe to the playing of the music. Parse wraps a recipe as the
 * entry "bing" of a table and builds it, and SamplesOf turns a clip's halves into floats for the
 * tests of level and pitch. The tests of silence and of memory call the Synthesiser directly, and
 * the playback test records the host's output.
 */
using PlovexTools.AudioManager;
using PlovexTools.AudioManager.AudioEnums;
using TarnWick.Content;
using TarnWick.Content.Synthesis;
using TarnWick.Content.Tables;
using TarnWick.Engine.Audio;

namespace Tests;

public class RecipeTests
{
    [Fact]
    public void Every_sound_is_audible_and_free_of_clipping_offset_and_clicks() => Assert.All(Sounds.All.Values, sound =>
    {
        SoundClip clip = sound.AudioClips[0];
        float[] samples = SamplesOf(clip);
        // The root mean square of the loudest fiftieth of a second, so a short sound is not judged
        // by its quiet tail.
        float loudest = samples.Chunk(SoundClip.SampleRate / 50).Max(chunk => MathF.Sqrt(chunk.Average(s => s * s)));
        // The largest step between neighbouring samples near the end. It sets the scale for a
        // loop, whose jump from the last sample back to the first may be at most twice as large.
        float slope = samples[^500..].Zip(samples[^499..], (a, b) => MathF.Abs(a - b)).Max();

        Assert.Equal(clip.Duration, samples.Length / (float)SoundClip.SampleRate, 0.001f);
        Assert.InRange(loudest * sound.Volume, 0.02f, 0.7f);
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.95f);
        Assert.Equal(0, samples.Average(), 0.003f);
        if (sound.Loop)
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 2 * slope);
        else
            Assert.Equal((0, 0), (samples[0], samples[^1]));
    });

    /// <summary>
    /// A transposition of -12 halves the pitch, so F#5 at about 740 Hz must sound at 370.
    /// </summary>
    [Theory]
    [InlineData("A4", 0, 440)]
    [InlineData("Bb3", 0, 233)]
    [InlineData("F#5", -12, 370)]
    public void A_note_sounds_at_its_pitch_for_as_long_as_it_is_held(string note, int transpose, int hertz)
    {
        float[] samples = SamplesOf(Parse($$"""
            { "volume": 1, "transpose": {{transpose}},
              "layers": [{ "wave": "Sine", "notes": [". {{note}} | - -"], "step": 0.5, "decay": 0.1 }] }
            """).AudioClips[0]);
        // With a step of 0.5 s the dot is half a second of silence, and the dashes hold the note
        // after it. This cuts out the one second that follows the silence.
        float[] held = samples[(SoundClip.SampleRate / 2)..][..SoundClip.SampleRate];

        Assert.Equal(0, samples[..(SoundClip.SampleRate / 2)].Max());
        // Counts the upward crossings of -0.5, one in each cycle. Over exactly one second the
        // count is the frequency, so A4 gives 440, give or take one.
        Assert.InRange(held.Zip(held[1..]).Count(pair => pair is ( < -0.5f, >= -0.5f)), hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("""{ "volume": 1, "like": "bong" }""", "no \"bong\"")]
    [InlineData("""{ "volume": 1, "layers": [{ "wave": "Saw", "decay": 1 }] }""", "pitch or notes")]
    [InlineData("""{ "volume": 1, "layers": [{ "wave": "Saw", "decay": 1, "notes": ["C4 H4"] }] }""", "\"H4\" is not a note")]
    public void A_faulty_recipe_stops_the_load(string recipe, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<TableException>(() => Parse(recipe)).Message);

    /// <summary>
    /// A table turns such recipes away, but they can reach the synthesiser in other ways: as a loop's or an echo's length of
    /// silence, and nothing at all without them.
    /// </summary>
    [Theory]
    [InlineData("""{ "volume": 1 }""", 0)]
    [InlineData("""{ "volume": 1, "loop": 0.5 }""", 24000)]
    [InlineData("""{ "volume": 1, "layers": [{ "wave": "Noise", "decay": 1, "repeat": 0 }], "echo": { "delay": 0.1, "level": 0.5 } }""", 14400)]
    public void A_recipe_that_strikes_nothing_makes_silence(string recipe, int length)
    {
        // The lengths are in samples: a loop of 0.5 s gives 24000, which makes 48000 a second, and
        // 14400 is then 0.3 s, three times the echo's delay.
        Half[] samples = Synthesiser.Render(Table.Parse<Recipe>("test.json", $$"""{ "bing": {{recipe}} }""")["bing"]);
        Assert.Equal(length, samples.Length);
        Assert.All(samples, sample => Assert.Equal(Half.Zero, sample));
    }

    [Fact]
    public void The_music_loops_on_its_own_channel() => Isolated.Run(host =>
    {
        TestServices.StartSound();
        SoundRecording recording = host.RecordSound();
        Sounds.MusicPlayer().Clone();
        host.Run(41);
        Assert.InRange(recording.Peak(from: 40.5f), 0.02f, 0.2f);

        AudioManager.MuteChannelsByTag(true, AudioChannelTags.Music);
        host.Run(1);
        // Listens from 41.1 s and not from 41, which leaves the mute a tenth of a second to take
        // hold.
        Assert.Equal(0, recording.Peak(from: 41.1f));

        AudioManager.Play(Sounds.Get("click"));
        host.Step();
        // The click must be heard while the music stays muted, which shows that the mute reaches
        // only the tagged channels.
        Assert.True(recording.Peak(from: 41.1f) > 0.1f);
        host.LoggedNoErrors();
    });

    [Fact]
    public void The_music_is_made_without_a_second_copy_of_its_samples()
    {
        Recipe music = Table.Load<Recipe>("Sounds/Recipes")["music"];
        float ringing = music.RingsUntil * SoundClip.SampleRate, loop = music.Duration * SoundClip.SampleRate;

        // This counter covers the current thread alone, so whatever Render allocated on another
        // thread would escape the limit below.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Synthesiser.Render(music);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        // Its working floats and its finished halves, and room for the notes that it strikes.
        Assert.InRange(made, 0, 1.5 * (sizeof(float) * ringing + 2 * loop));
    }

    /// <summary>
    /// The two dollar signs keep single braces as plain JSON, and only the doubled ones insert the
    /// recipe.
    /// </summary>
    private static AudioData Parse(string recipe) =>
        Sounds.Build(Table.Parse<Recipe>("test.json", $$"""{ "bing": {{recipe}} }"""))["bing"];

    private static float[] SamplesOf(SoundClip clip) => Array.ConvertAll(clip.Samples.ToArray(), sample => (float)sample);
}
