using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>
/// Asks a short-lived copy of the game which OpenGL the display offers, so that the game loads a driver only to draw
/// with it. Mesa's drivers bring a compiler that can never be unloaded: 50 MiB that a rejected software OpenGL would
/// otherwise hold for the whole run.
/// </summary>
internal static unsafe class OpenGlProbe
{
    /// <summary>The copy's only argument. It is no option of the game's.</summary>
    public const string Argument = "--probe-opengl";

    private const int Answered = 0;
    private const int NoOpenGl = 1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>In the copy: prints the renderer's name, or why there is none.</summary>
    public static int Answer()
    {
        try
        {
            GameWindow.StartVideo();
            OpenGlPresenter.RequestFormat();
            SDL_Window* window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (window is null || SDL_GL_CreateContext(window) is null)
            {
                Console.WriteLine($"No OpenGL: {SDL_GetError()}");
                return NoOpenGl;
            }

            Console.WriteLine(OpenGlPresenter.RendererName());
            return Answered;
        }
        catch (LaunchException exception)
        {
            Console.WriteLine($"No OpenGL: {exception.Message}");
            return NoOpenGl;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>In the game: the name of the display's OpenGL renderer, or null with the reason in the log.</summary>
    public static string? Ask()
    {
        if (Environment.ProcessPath is { } game)
            return Ask(CopyOf(game), Patience);

        Logger.Info("No OpenGL: the game's own path is unknown");
        return null;
    }

    /// <summary>Runs the command, whose output's first line is the renderer's name if it ends well.</summary>
    public static string? Ask(ProcessStartInfo command, TimeSpan patience)
    {
        // What a driver says on its standard error goes where the game's own would.
        command.RedirectStandardOutput = true;
        command.UseShellExecute = false;
        command.CreateNoWindow = true;
        try
        {
            using Process copy = Process.Start(command) ?? throw new Win32Exception("It did not start.");
            Task<string> said = copy.StandardOutput.ReadToEndAsync();
            if (!copy.WaitForExit(patience) || !said.Wait(patience))
            {
                copy.Kill(entireProcessTree: true);
                Logger.Info($"No OpenGL: it gave no answer within {patience.TotalSeconds} s");
                return null;
            }

            string answer = said.Result.Split('\n', 2)[0].Trim();
            if (copy.ExitCode == Answered && answer.Length > 0)
                return answer;

            Logger.Info(answer.StartsWith("No OpenGL", StringComparison.Ordinal) ? answer : $"No OpenGL: exit code {copy.ExitCode}");
            return null;
        }
        catch (Win32Exception exception)
        {
            Logger.Info($"No OpenGL: cannot ask a copy of the game: {exception.Message}");
            return null;
        }
    }

    private static ProcessStartInfo CopyOf(string host)
    {
        var command = new ProcessStartInfo(host);

        // Started as "dotnet TarnWick.dll", the game is an argument of the runtime's host.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            command.ArgumentList.Add(typeof(OpenGlProbe).Assembly.Location);
        command.ArgumentList.Add(Argument);
        return command;
    }
}
