/*
 * Answers the OpenGL probe when that is the sole argument, and otherwise runs the game, turning a
 * refused launch into exit code 1.
 */
using TarnWick.Content;

namespace TarnWick;

internal static class Program
{
    private static int Main(string[] arguments) =>
        arguments is [OpenGlProbe.Argument] ? OpenGlProbe.Answer() : CommandLine.Run(arguments, Play);

    private static int Play(LaunchOptions options)
    {
        try
        {
            using DataFolder folder = DataFolder.Claim(options.DataFolder);
            // Declared after the folder, so it is disposed first.
            using var log = new LogWriter(Console.Out, folder.Storage);
            Logger.Written += log.Write;

            DesktopHost.Run(() => TarnWickGame.Define(new SystemOpener(), options.Console), folder, options);
            return 0;
        }
        catch (LaunchException exception)
        {
            // Leaving the try has disposed the log and folder, so neither is held while the box
            // waits.
            Console.Error.WriteLine(exception.Message);
            RefusalBox.Show(exception);
            return 1;
        }
    }
}
