/*
 * Builds a new option object at each call, so a command can tighten its own, as the monkey does
 * with the seed, without touching the others.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>The options that several commands take.</summary>
internal static class Options
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "Runs with one seed are alike", DefaultValueFactory = _ => 1 };

    public static Option<int> Jitter() =>
        new Option<int>("--jitter-ms") { Description = "The standard deviation of the bot's timing" }.AtLeast(0);

    public static Option<int> Count(string name, string description, int usual) =>
        new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual }.AtLeast(1);

    public static Option<T> AtLeast<T>(this Option<T> option, int least)
    {
        option.Validators.Add(result =>
        {
            // Reads the token's text, so it works for int and int? alike; an option left out has
            // no token and goes unchecked.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < least)
                result.AddError($"{option.Name} takes a number from {least} up.");
        });
        return option;
    }
}
