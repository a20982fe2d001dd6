using System.Diagnostics;
using TarnWick.Platform;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>On Linux through xdg-open, which the window library would also use, but without its word on the outcome.</summary>
/// <param name="searchPath">Where to look for xdg-open: the folders of the environment's PATH unless given.</param>
internal sealed class SystemOpener(string? searchPath = null) : ISystemOpener
{
    private const string LinuxOpener = "xdg-open";

    /// <summary>Some openers stay until the browser that they started closes. Past this, a silent one has succeeded.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public void Open(Uri target, Action<bool> ended)
    {
        if (OperatingSystem.IsLinux())
            OpenOnLinux(target, ended);
        else if (SDL_OpenURL(target.AbsoluteUri))
            ended(true);
        else
            Fail(target, SDL_GetError() ?? "the system gave no reason", ended);
    }

    /// <summary>Its exit codes: 3 for a tool that it could not find, 4 for a program that failed.</summary>
    private static string Explain(int exitCode) => exitCode switch
    {
        3 => $"{LinuxOpener} found no program for it",
        _ => $"{LinuxOpener} failed with exit code {exitCode}",
    };

    private void OpenOnLinux(Uri target, Action<bool> ended)
    {
        if (FindOnPath(LinuxOpener) is not { } opener)
        {
            Fail(target, $"{LinuxOpener} is not installed, and nothing else hands pages to the browser", ended);
            return;
        }

        Process process;
        try
        {
            process = Process.Start(new ProcessStartInfo(opener, [target.AbsoluteUri]) { UseShellExecute = false })!;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Fail(target, $"{LinuxOpener} could not be started: {exception.Message}", ended);
            return;
        }

        _ = Task.Run(async () =>
        {
            using (process)
            {
                using var patience = new CancellationTokenSource(Patience);
                try
                {
                    await process.WaitForExitAsync(patience.Token).ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    Application.Post(() => ended(true));
                    return;
                }

                int exitCode = process.ExitCode;
                if (exitCode == 0)
                    Application.Post(() => ended(true));
                else
                    Application.Post(() => Fail(target, Explain(exitCode), ended));
            }
        });
    }

    private string? FindOnPath(string program) =>
        (searchPath ?? Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(File.Exists);

    private static void Fail(Uri target, string reason, Action<bool> ended)
    {
        Logger.Warning($"Could not open {target.AbsoluteUri}: {reason}");
        ended(false);
    }
}
