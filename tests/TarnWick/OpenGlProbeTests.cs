using System.Diagnostics;
using System.Globalization;
using TarnWick;

namespace Tests;

public class OpenGlProbeTests
{
    /// <summary>Stands in for the copy of the game that looks at the display's OpenGL. Null: nothing is to be used.</summary>
    [Theory]
    [InlineData("echo 'Mesa Intel(R) Graphics'; echo second line", 20, "Mesa Intel(R) Graphics", "")]
    [InlineData("echo 'No OpenGL: GLX is missing'; exit 1", 20, null, "No OpenGL: GLX is missing")]
    [InlineData("kill -SEGV $$", 20, null, "No OpenGL: exit code")]
    [InlineData("sleep 30", 0.5, null, "No OpenGL: it gave no answer within 0.5 s")]
    [InlineData("tr '\\0' x </dev/zero", 20, null, "No OpenGL: its answer goes on past 1024 bytes")]
    public void A_copy_that_fails_floods_or_hangs_leaves_the_game_drawing_on_the_CPU(
        string script, double patience, string? renderer, string logged) => Isolated.Run(host =>
        {
            Assert.Equal(renderer, Ask(script, patience));
            if (logged.Length > 0)
                host.Logged(LogType.Log, logged);
        });

    /// <summary>
    /// The copy's child writes its number down, and keeps the copy's output open as long as it lives. As the game's own
    /// copy does, the copy answers and waits for its input to end: a copy that is given none ends at once.
    /// </summary>
    [Fact]
    public void A_child_that_holds_the_output_open_neither_delays_the_outcome_nor_outlives_an_answer() => Isolated.Run(host =>
    {
        using var folder = new TempFolder();
        string written = Path.Combine(folder.Path, "child");
        string child = $"sleep 30 & echo $! >{written};";

        Assert.Equal("Mesa", Ask($"{child} echo Mesa; read -r _", patience: 20));
        Assert.True(HasEnded(ChildIn(written)), "The copy's child outlived its answer.");

        // A copy that ends without a word leaves its child to the system, out of reach.
        Assert.Null(Ask($"{child} exit 3", patience: 20));
        host.Logged(LogType.Log, "No OpenGL: exit code 3");
        using Process orphan = Process.GetProcessById(ChildIn(written));
        orphan.Kill();
    });

    [Fact]
    public void A_copy_that_cannot_start_leaves_the_game_drawing_on_the_CPU() => Isolated.Run(host =>
    {
        using OpenGlProbe probe = OpenGlProbe.Start(new ProcessStartInfo("/nonexistent/TarnWick"), TimeSpan.FromSeconds(20));
        Assert.Null(probe.Renderer());
        host.Logged(LogType.Log, "No OpenGL: cannot ask a copy of the game");
    });

    /// <summary>Told to quit before the copy has answered, the game waits no longer, and the copy ends at once.</summary>
    [Fact]
    public void A_quit_ends_the_wait_for_the_copy_and_the_copy_too() => Isolated.Run(host =>
    {
        using var folder = new TempFolder();
        string written = Path.Combine(folder.Path, "copy");
        using var quit = new CancellationTokenSource();
        var command = new ProcessStartInfo("sh") { ArgumentList = { "-c", $"echo $$ >{written}.part; mv {written}.part {written}; exec sleep 30" } };
        using OpenGlProbe probe = OpenGlProbe.Start(command, TimeSpan.FromSeconds(30), quit.Token);
        Task told = Task.Run(() =>
        {
            while (!File.Exists(written))
                Thread.Sleep(10);
            quit.Cancel();
        }, TestContext.Current.CancellationToken);

        Assert.Null(probe.Renderer());
        told.Wait(TestContext.Current.CancellationToken);
        host.Logged(LogType.Log, "No OpenGL: the game quit before the copy answered");
        Assert.True(HasEnded(ChildIn(written)), "The copy outlived the quit.");
    });

    /// <summary>A command without a name is no failure of a copy's to end: it is the game's own fault, and goes on.</summary>
    [Fact]
    public void A_fault_of_the_games_own_in_ending_the_copy_is_not_kept_quiet()
    {
        OpenGlProbe probe = OpenGlProbe.Start(new ProcessStartInfo(""), TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);
        Assert.Throws<InvalidOperationException>(probe.Dispose);
    }

    private static string? Ask(string script, double patience)
    {
        var command = new ProcessStartInfo("sh") { ArgumentList = { "-c", script } };
        using OpenGlProbe probe = OpenGlProbe.Start(command, TimeSpan.FromSeconds(patience));
        return probe.Renderer();
    }

    private static int ChildIn(string file) => int.Parse(File.ReadAllText(file), CultureInfo.InvariantCulture);

    /// <summary>Within a few seconds, for the kill to arrive. A process that has ended but is not yet reaped counts.</summary>
    private static bool HasEnded(int process)
    {
        var waited = Stopwatch.StartNew();
        do
        {
            try
            {
                if (File.ReadAllText($"/proc/{process}/stat").Split(") ")[^1].StartsWith('Z'))
                    return true;
            }
            catch (IOException)
            {
                return true;
            }

            Thread.Sleep(10);
        }
        while (waited.Elapsed < TimeSpan.FromSeconds(5));

        return false;
    }
}
