/*
 * Plays a short synthetic hum on a simulated host, stepping it frame by frame, and checks either
 * the state of the source or the samples that were mixed. Hum builds the half-second clip and
 * Source puts it on a new object. Tests that listen to the mix ask for the recording before they
 * play anything, so its times count from the start of the test.
 */
using TarnWick.Engine.Audio;

namespace Tests;

public class SoundTests
{
    /// <summary>
    /// A frame is 1/60 s, so the half-second clip lasts 30 frames at pitch 1 or -1, and 15 at pitch
    /// 2. Game time stands still here, so only real time can end the sound.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    [InlineData(-1, 30)]
    public void Without_a_device_a_sound_ends_on_the_real_clock_and_is_never_made(float pitch, int frames) => Isolated.Run(host =>
    {
        Time.Scale = 0;
        SoundSource source = Source(Hum());
        source.Pitch = pitch;
        source.Play();

        host.Step(frames - 1);
        Assert.True(source.IsPlaying);
        host.Step();

        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsPrepared);
        Assert.Equal(new PlayedSound("hum", 0, 1, pitch, IsMuted: false), Assert.Single(host.PlayedSounds));
    });

    /// <summary>
    /// 20 frames before the pause and 10 after it make up the clip's 30; the two paused seconds do
    /// not count.
    /// </summary>
    [Fact]
    public void A_paused_sound_carries_on_where_it_stopped() => Isolated.Run(host =>
    {
        SoundSource source = Source(Hum());
        source.Play();
        host.Step(20);
        source.Pause();
        host.Run(2);
        source.Play();

        host.Step(9);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void Twenty_loud_sounds_at_once_neither_clip_nor_click() => Isolated.Run(host =>
    {
        SoundRecording recording = host.RecordSound();
        SoundClip hum = Hum();
        Source(hum).Play();
        host.Step(7);
        for (int i = 0; i < 20; i++)
            Source(hum).Play();
        host.Run(1);

        // 21 hums of peak 0.8 could add up to 16.8, so the mixer has to turn them down smoothly to
        // pass both checks.
        Assert.InRange(recording.Peak(), 0.85f, 0.95f);
        Assert.InRange(LargestStep(recording), 0, 0.1f);
    });

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("deactivate")]
    [InlineData("minimise")]
    public void A_loop_runs_on_until_it_is_cut_and_then_fades_without_a_click(string cut) => Isolated.Run(host =>
    {
        SoundRecording recording = host.RecordSound();
        SoundSource source = Source(Hum());
        source.Loop = true;
        source.Play();
        // 71 frames are 1.18 s, which is in the third pass of the half-second clip.
        host.Step(71);
        Assert.True(recording.Peak(from: 1.1f) > 0.7f);

        switch (cut)
        {
            case "stop": source.Stop(); break;
            case "mute": source.Mute = true; break;
            case "deactivate": source.GameObject.SetActive(false); break;
            default: MainLoop.SetPaused(true); break;
        }

        host.Run(0.5f);
        // The cut falls at 1.18 s and silence is due from 1.2 s, so the fade has about one frame.
        Assert.Equal(0, recording.Peak(from: 1.2f));
        Assert.InRange(LargestStep(recording), 0, 0.02f);
    });

    [Fact]
    public void A_recording_is_saved_as_a_wave_file() => Isolated.Run(host =>
    {
        SoundRecording recording = host.RecordSound();
        Source(Hum()).Play();
        host.Run(1);
        string path = Path.Combine(host.DataFolder, "mix.wav");
        recording.Save(path);

        byte[] file = File.ReadAllBytes(path);
        // A 44-byte header, then two bytes for each sample of one second.
        Assert.Equal(44 + 2 * SoundClip.SampleRate, file.Length);
        Assert.Equal(file.Length - 8, BitConverter.ToInt32(file, 4));
        Assert.Equal(recording.Samples[250], BitConverter.ToInt16(file, 44 + 2 * 250) / 32767f, 0.001f);
    });

    private static SoundSource Source(SoundClip clip) => new GameObject("source").Add(new SoundSource { Clip = clip });

    /// <summary>
    /// 100 waves a second for half a second make 50 whole waves, so a loop joins end to start
    /// without a jump.
    /// </summary>
    private static SoundClip Hum() => new("hum", 0.5f, () =>
        [.. Enumerable.Range(0, SoundClip.SampleRate / 2).Select(i => (Half)(0.8f * float.SinPi(200f * i / SoundClip.SampleRate)))]);

    private static float LargestStep(SoundRecording recording)
    {
        float[] samples = [.. recording.Samples];
        return samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
    }
}
