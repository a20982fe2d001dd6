using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>
/// Asks a short-lived copy of the game which OpenGL the display offers, so that the game loads a driver only to draw
/// with it. Mesa's drivers bring a compiler that can never be unloaded: 50 MiB that a rejected software OpenGL would
/// otherwise hold for the whole run. The copy runs while the game loads, and is ended once it has answered.
/// </summary>
internal sealed unsafe class OpenGlProbe : IDisposable
{
    /// <summary>The copy's only argument. It is no option of the game's.</summary>
    public const string Argument = "--probe-opengl";

    private const string Refusal = "No OpenGL";

    /// <summary>A renderer's name takes a few dozen bytes. More is not read, so a flood costs the game nothing.</summary>
    private const int LongestAnswer = 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// What a copy wrote before it ended is in the pipe already, but a child of the copy may hold the pipe open, so the
    /// end of its output is not awaited. This is only for the reader to take what is there.
    /// </summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.1);

    /// <summary>Started on another thread: starting a process takes the caller tens of milliseconds on a busy machine.</summary>
    private readonly Task<Process> _copy;

    private readonly Task<string?> _line;
    private readonly TimeSpan _patience;
    private readonly Stopwatch _asked = Stopwatch.StartNew();
    private readonly CancellationToken _quit;

    /// <summary>
    /// Begun on another thread: finding the copy's children means reading every process of the system, which takes a
    /// while on a busy one.
    /// </summary>
    private readonly Lazy<Task> _ending;

    private readonly CancellationTokenRegistration _endsOnQuit;

    private OpenGlProbe(ProcessStartInfo command, TimeSpan patience, CancellationToken quit)
    {
        (_patience, _quit) = (patience, quit);
        _ending = new(() => Task.Run(End));
        _copy = Task.Run(() => Process.Start(command) ?? throw new Win32Exception("It did not start."));
        _line = _copy.ContinueWith(
            started => FirstLine(started.Result.StandardOutput.BaseStream),
            CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);

        // Whatever the game is waiting on when it is told to quit, the copy is not left behind.
        _endsOnQuit = quit.Register(() => _ = _ending.Value);
    }

    private TimeSpan Left => TimeSpan.FromTicks(Math.Max(0, (_patience - _asked.Elapsed).Ticks));

    /// <summary>
    /// In the copy: prints the renderer's name, or why there is none, and stays until the game ends it. A driver may
    /// leave a process of its own behind, which the game can find only while its parent lives.
    /// </summary>
    public static int Answer()
    {
        (string answer, int code) = Look();
        Console.WriteLine(answer);
        StayUntilEnded();
        return code;
    }

    private static (string Answer, int Code) Look()
    {
        try
        {
            using Display display = Display.Open();
            OpenGlPresenter.RequestFormat();
            SDL_Window* window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            return window is null || SDL_GL_CreateContext(window) is null
                ? ($"{Refusal}: {SDL_GetError()}", 1)
                : (OpenGlPresenter.RendererName(), 0);
        }
        catch (LaunchException exception)
        {
            return ($"{Refusal}: {exception.Message}", 1);
        }
    }

    /// <summary>
    /// The game holds the copy's input open until it ends the copy, so the end of the input means that the game is gone.
    /// The patience bounds the stay of a copy that was started by hand.
    /// </summary>
    private static void StayUntilEnded()
    {
        Stream input = Console.OpenStandardInput();
        Task.Run(() => input.ReadByte()).Wait(Patience);
    }

    /// <summary>In the game: starts a copy of it. Null, with the reason in the log, if it cannot.</summary>
    /// <param name="quit">Ends the copy, and the wait for its answer.</param>
    public static OpenGlProbe? Start(CancellationToken quit)
    {
        if (Environment.ProcessPath is { } game)
            return Start(CopyOf(game), Patience, quit);

        Logger.Info($"{Refusal}: the game's own path is unknown");
        return null;
    }

    /// <summary>Runs the command, whose first line is the renderer's name or a refusal.</summary>
    public static OpenGlProbe Start(ProcessStartInfo command, TimeSpan patience, CancellationToken quit = default)
    {
        // What a driver says on its standard error goes where the game's own would.
        command.RedirectStandardOutput = true;
        command.RedirectStandardInput = true;
        command.UseShellExecute = false;
        command.CreateNoWindow = true;
        return new(command, patience, quit);
    }

    /// <summary>
    /// Waits for the answer, within the patience that is left since the start, and ends the copy. The name of the
    /// display's OpenGL renderer, or null with the reason in the log.
    /// </summary>
    public string? Renderer()
    {
        try
        {
            string answer = Await();
            if (!answer.StartsWith(Refusal, StringComparison.Ordinal))
                return answer;

            Logger.Info(answer);
            return null;
        }
        catch (OperationCanceledException) when (_quit.IsCancellationRequested)
        {
            Logger.Info($"{Refusal}: the game quit before the copy answered");
            return null;
        }
        catch (Exception exception)
        {
            // Whatever goes wrong in asking leaves the game drawing on the CPU, which always works.
            Logger.Info($"{Refusal}: asking a copy of the game failed: {exception.Message}");
            return null;
        }
        finally
        {
            _ = _ending.Value;
        }
    }

    /// <summary>Ends the copy and whatever it started, if they still run, and waits until they have.</summary>
    /// <exception cref="Exception">A fault of the game's own in ending them.</exception>
    public void Dispose()
    {
        _endsOnQuit.Dispose();
        _ending.Value.GetAwaiter().GetResult();
    }

    /// <summary>
    /// A copy that has ended already is no failure. What fails is a copy that never started, a process of the tree that is
    /// beyond the game's reach, and a pipe to a copy that has gone. Anything else is a fault of the game's, and goes on.
    /// </summary>
    private static bool IsExpected(Exception exception) => exception switch
    {
        Win32Exception or IOException => true,
        AggregateException { InnerExceptions: var each } => each.All(IsExpected),
        _ => false,
    };

    private void End()
    {
        try
        {
            using Process copy = _copy.GetAwaiter().GetResult();
            copy.Kill(entireProcessTree: true);

            // Seen to its end, so that a game that quits at once leaves no dead copy for the system to clear away.
            copy.WaitForExit(Settling);
        }
        catch (Exception exception) when (IsExpected(exception))
        {
            // The copy is as ended as the game can make it.
        }
    }

    /// <summary>The first line of the output, or what there is of it when the output ends first.</summary>
    /// <exception cref="InvalidDataException">The line goes on past its bound.</exception>
    private static string? FirstLine(Stream output)
    {
        var text = new byte[LongestAnswer];
        int length = 0;
        while (length < text.Length)
        {
            int read = output.Read(text, length, text.Length - length);
            if (read == 0)
                return length > 0 ? Encoding.UTF8.GetString(text, 0, length).Trim() : null;

            int end = Array.IndexOf(text, (byte)'\n', length, read);
            if (end >= 0)
                return Encoding.UTF8.GetString(text, 0, end).Trim();
            length += read;
        }

        throw new InvalidDataException($"its answer goes on past {LongestAnswer} bytes");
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

    /// <summary>The renderer's name, or a refusal that says why there is none.</summary>
    private string Await()
    {
        string silence = $"{Refusal}: it gave no answer within {_patience.TotalSeconds} s";
        if (WaitAny([_copy], Left) < 0)
            return silence;
        if (_copy.Exception?.InnerException is Win32Exception cannot)
            return $"{Refusal}: cannot ask a copy of the game: {cannot.Message}";

        Task exited = _copy.Result.WaitForExitAsync();
        if (WaitAny([_line, exited], Left) < 0)
            return silence;

        if (!_line.IsCompleted)
            WaitAny([_line], Settling < Left ? Settling : Left);
        if (_line.Exception?.InnerException is { } failure)
            return $"{Refusal}: {failure.Message}";
        if (_line.IsCompletedSuccessfully && _line.Result is { Length: > 0 } line)
            return line;

        // It ended, or is ending, without a word: its exit code tells more.
        return WaitAny([exited], Left) < 0 ? silence : $"{Refusal}: exit code {_copy.Result.ExitCode}";
    }

    /// <exception cref="OperationCanceledException">The game is told to quit.</exception>
    private int WaitAny(Task[] tasks, TimeSpan limit) => Task.WaitAny(tasks, (int)Math.Ceiling(limit.TotalMilliseconds), _quit);
}
