using System.CommandLine;
using System.Diagnostics;

namespace Playtest;

internal static class PlayCommand
{
    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "Levels to end", DefaultValueFactory = _ => 5 }.AtLeast(1);
        var seed = new Option<int>("--seed") { Description = "Runs with one seed are alike", DefaultValueFactory = _ => 1 };
        var gun = new Option<GunType?>("--gun") { Description = "The gun to own and equip", HelpName = "GunType" };
        var fromLevel = new Option<int?>("--from-level") { Description = "The level to start at, from 1" }.AtLeast(1);
        var jitter = new Option<int>("--jitter-ms") { Description = "The standard deviation of the bot's timing" }.AtLeast(0);
        var dataFolder = new Option<string>("--data-dir") { Description = "The profile to go on with [default: a new one]" };
        gun.AcceptOnlyFromAmong(Enum.GetNames<GunType>());

        var command = new Command("play", "Lets the bot play") { levels, seed, gun, fromLevel, jitter, dataFolder };
        command.SetAction(given =>
        {
            using var scratch = new ScratchFolder();
            var host = new HeadlessHost(Directory.CreateDirectory(given.GetValue(dataFolder) ?? scratch.Path).FullName);
            var profile = new Profile { Gun = given.GetValue(gun), Level = given.GetValue(fromLevel) };
            return Play(host, profile, given.GetValue(levels), given.GetValue(seed), given.GetValue(jitter) / 1000f);
        });
        return command;
    }

    private static int Play(HeadlessHost host, Profile profile, int levels, int seed, float jitter)
    {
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

        double speed = Time.RealNow / clock.Elapsed.TotalSeconds;
        Console.WriteLine(FormattableString.Invariant($"won={won} failed={failed} {verdict} speed={speed:0.0}"));
        return verdict.ExitCode;
    }
}
