/*
 * Hands the command line to one of six subcommands and returns the invocation's result as the exit
 * code.
 */
using System.CommandLine;
using Playtest;

var root = new RootCommand("Plays Tarn Wick without a window.")
{
    PlayCommand.Create(),
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    SoakCommand.Create(),
    BalanceCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
