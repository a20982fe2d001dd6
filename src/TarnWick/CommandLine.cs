/*
 * Turns the program's arguments into LaunchOptions and hands them to the play callback. Run
 * declares the options, parses, and stops at the first mistake with UsageError; otherwise Invoke
 * runs the callback or answers --help and --version. ParseFolder and ParseSize report bad values
 * as parse errors, so play never sees them.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace TarnWick;

internal static class CommandLine
{
    public const int UsageError = 2;

    public const int SmallestSide = 90;
    private const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; without it the result
    /// would be empty and the data folder relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TarnWick");

    /// <summary>Answers --help, --version and mistakes itself, and otherwise plays. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for the profile, the settings and the log",
            DefaultValueFactory = _ => DefaultDataFolder,
            CustomParser = ParseFolder,
        };
        // Nullable, so that a missing --size arrives as null, which leaves the size to the
        // display.
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size, such as 540x960 [default: fitted to the display]",
            CustomParser = ParseSize,
        };
        var software = new Option<bool>("--software") { Description = "Draw on the CPU instead of through OpenGL" };
        var console = new Option<bool>("--console") { Description = "Show the debug console" };

        var command = new RootCommand("Tarn Wick: the gun swings by itself, a click fires it.")
        {
            dataFolder, size, software, console,
        };
        // Only registers the callback; play runs inside Invoke, after the errors are checked.
        command.SetAction(given => play(new(
            given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetValue(software), given.GetValue(console))));

        ParseResult result = command.Parse(arguments);
        if (result.Errors is [ParseError error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return UsageError;
        }

        // With the library's handler off, an exception from play reaches the caller of Run instead
        // of being turned into an exit code here.
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static string ParseFolder(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(text))
            argument.AddError("--data-dir takes the name of a folder.");
        return text;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // 540x960 splits into two sides and passes; 540x960x2 has three parts and 540x has an
        // empty side, so both are refused.
        if (text.Split('x', 'X') is [string w, string h] && IsSide(w, out int width) && IsSide(h, out int height))
            return (width, height);

        argument.AddError($"--size takes two sides from {SmallestSide} to {LargestSide}, as in 540x960, not '{text}'.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so a sign or a space, as in +540, is refused before
    /// the range is tested.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= SmallestSide and <= LargestSide;
}
