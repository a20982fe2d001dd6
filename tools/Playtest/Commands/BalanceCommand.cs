/*
 * Builds the balance command, whose two surveys differ only in their options and in the function
 * that measures. Survey wraps both alike: a scratch folder, one headless game started from the
 * seed, a trial on it, and a verdict that is printed and sets the exit code.
 */
using System.CommandLine;

namespace Playtest;

internal static class BalanceCommand
{
    public static Command Create()
    {
        Option<int> players = Options.Count("--players", "How many new players to try", 20);
        Option<int> rounds = Options.Count("--rounds", "Levels for each gun at each of its three starts", 1);
        var guns = new Option<GunType[]>("--gun") { Description = "Only these guns", HelpName = "GunType" };
        guns.AllowMultipleArgumentsPerToken = true;
        guns.AcceptOnlyFromAmong(Enum.GetNames<GunType>());

        // Without --gun the list pattern finds no first element, and the guns survey takes every
        // GunType.
        return new("balance", "Measures how hard the game is for the bot")
        {
            Survey(
                new("opening", "The first levels with the starter gun, up to the first unlock") { players },
                (trial, given) => Surveys.Opening(trial, given.GetValue(players))),
            Survey(
                new("guns", "Every gun, from levels 1, 11 and 41") { rounds, guns },
                (trial, given) => Surveys.Guns(
                    trial, given.GetValue(guns) is [_, ..] some ? some : Enum.GetValues<GunType>(), given.GetValue(rounds))),
        };
    }

    private static Command Survey(Command command, Action<Trial, ParseResult> run)
    {
        (Option<int> seed, Option<int> jitter) = (Options.Seed(), Options.Jitter());
        command.Add(seed);
        command.Add(jitter);
        command.SetAction(given =>
        {
            using var scratch = new TempFolder();
            var host = new HeadlessHost(scratch.Path);
            // The game starts inside the verdict, so a stall or exception at boot counts like one
            // during the survey.
            Verdict verdict = Verdict.Of(host, () =>
            {
                GameDriver game = GameDriver.Start(host, seed: given.GetValue(seed));
                // Jitter is typed in milliseconds and passed on in seconds, so 25 becomes 0.025.
                run(new Trial(game, given.GetValue(jitter) / 1000f, given.GetValue(seed)), given);
            });
            Console.WriteLine(verdict);
            return verdict.ExitCode;
        });
        return command;
    }
}
