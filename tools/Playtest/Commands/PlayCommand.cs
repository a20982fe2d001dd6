/*
 * Lets the bot play a set number of levels in one headless game, and prints wins, losses, faults
 * and speed. Create turns the options into a host, a profile and an optional sound recording; Play
 * then starts the game and loops the bot between level and home. Stalls and errors decide the exit
 * code, lost levels do not.
 */
using System.CommandLine;
using System.Diagnostics;
using TarnWick.Engine.Audio;

namespace Playtest;

internal static class PlayCommand
{
    public static Command Create()
    {
        Option<int> levels = Options.Count("--levels", "Levels to end", 5);
        (Option<int> seed, Option<int> jitter) = (Options.Seed(), Options.Jitter());
        var gun = new Option<GunType?>("--gun") { Description = "The gun to own and equip", HelpName = "GunType" };
        var fromLevel = new Option<int?>("--from-level") { Description = "The level to start at, from 1" }.AtLeast(1);
        var dataFolder = new Option<string>("--data-dir") { Description = "The profile to go on with [default: a new one]" };
        var soundFile = new Option<FileInfo>("--record") { Description = "A WAV file for what would be heard" };
        gun.AcceptOnlyFromAmong(Enum.GetNames<GunType>());

        var command = new Command("play", "Lets the bot play") { levels, seed, gun, fromLevel, jitter, dataFolder, soundFile };
        command.SetAction(given =>
        {
            using var scratch = new TempFolder();
            // A given data folder is created if missing and otherwise used as it stands; without
            // one the scratch folder serves.
            var host = new HeadlessHost(Directory.CreateDirectory(given.GetValue(dataFolder) ?? scratch.Path).FullName);
            var profile = new Profile { Gun = given.GetValue(gun), Level = given.GetValue(fromLevel) };
            FileInfo? wav = given.GetValue(soundFile);
            // Recording is requested before the game starts and saved after Play returns, which
            // also happens when the run stalls, since Verdict.Of catches the exception.
            SoundRecording? mix = wav is null ? null : host.RecordSound();
            int exitCode = Play(host, profile, given.GetValue(levels), given.GetValue(seed), given.GetValue(jitter) / 1000f);
            mix?.Save(wav!.FullName);
            return exitCode;
        });
        return command;
    }

    private static int Play(HeadlessHost host, Profile profile, int levels, int seed, float jitter)
    {
        // Declared outside the run, so levels ended before a stall still show in the summary.
        int won = 0, failed = 0;
        var clock = Stopwatch.StartNew();
        Verdict verdict = Verdict.Of(host, () =>
        {
            var bot = new Bot(GameDriver.Start(host, profile, seed), jitter, seed);
            while (won + failed < levels)
            {
                if (bot.PlayLevel())
                    won++;
                else
                    failed++;
                bot.GoHome();
            }
        });

        // Game seconds for each real second, with the boot included: 120 in 10 gives speed=12.0.
        double speed = Time.RealNow / clock.Elapsed.TotalSeconds;
        Console.WriteLine(FormattableString.Invariant($"won={won} failed={failed} {verdict} speed={speed:0.0}"));
        return verdict.ExitCode;
    }
}
