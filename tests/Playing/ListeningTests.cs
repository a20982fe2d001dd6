/*
 * Records the mix of a running game and checks its peak level under the four combinations of sound
 * and music mutes. PeakOf sets the mutes, plays an action and measures only what was recorded from
 * then on.
 */
using Playtest;
using TarnWick.Engine.Audio;

namespace Tests;

[LaunchesGame]
public class ListeningTests
{
    /// <summary>One run, because making the samples takes seconds.</summary>
    [Fact]
    public void A_loud_level_does_not_clip_and_each_mute_silences_its_own_channels() => Isolated.Launch(host =>
    {
        SoundRecording mix = host.RecordSound();
        var bot = new Bot(GameDriver.Start(host, new Profile { Gun = GunType.ExplosiveMk13 }));

        // The upper bound catches clipping, the lower one a mix too faint to prove anything.
        Assert.InRange(PeakOf(() => bot.PlayLevel(Aim.Head), sound: true, music: true), 0.5f, 0.99f);
        Assert.Contains(host.PlayedSounds, played => played.Name.StartsWith("voice-", StringComparison.Ordinal));
        bot.GoHome();
        host.Run(2);

        // At home there is only the music to hear.
        Assert.Equal(0, PeakOf(() => host.Run(1), sound: true, music: false));
        Assert.InRange(PeakOf(() => host.Run(1), sound: false, music: true), 0.01f, 0.5f);
        Assert.InRange(PeakOf(Fire, sound: true, music: false), 0.3f, 0.99f);
        Assert.Equal(0, PeakOf(() => bot.PlayLevel(), sound: false, music: false));

        void Fire()
        {
            bot.StartLevel();
            bot.Hit(1);
        }

        float PeakOf(Action play, bool sound, bool music)
        {
            GameOptionsService.MuteSound(!sound);
            GameOptionsService.MuteMusic(!music);
            host.Run(0.1f);
            // The recording's length so far in seconds. It is taken after the short run above, so
            // that sound from before the new mutes is left out.
            float start = mix.Samples.Length / (float)SoundClip.SampleRate;
            play();
            return mix.Peak(start);
        }
    });
}
