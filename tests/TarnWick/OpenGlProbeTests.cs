using System.Diagnostics;
using TarnWick;

namespace Tests;

public class OpenGlProbeTests
{
    /// <summary>Stands in for the copy of the game that looks at the display's OpenGL. Null: nothing is to be used.</summary>
    [Theory]
    [InlineData("echo 'Mesa Intel(R) Graphics'; echo second line", 20, "Mesa Intel(R) Graphics", "")]
    [InlineData("echo 'No OpenGL: GLX is missing'; exit 1", 20, null, "No OpenGL: GLX is missing")]
    [InlineData("echo llvmpipe; kill -SEGV $$", 20, null, "No OpenGL: exit code")]
    [InlineData("sleep 30", 0.5, null, "No OpenGL: it gave no answer within 0.5 s")]
    public void A_copy_that_fails_or_hangs_leaves_the_game_drawing_on_the_CPU(
        string script, double patience, string? renderer, string logged) => Isolated.Run(host =>
        {
            var command = new ProcessStartInfo("sh") { ArgumentList = { "-c", script } };
            Assert.Equal(renderer, OpenGlProbe.Ask(command, TimeSpan.FromSeconds(patience)));
            if (logged.Length > 0)
                host.Logged(LogType.Log, logged);
        });

    [Fact]
    public void A_copy_that_cannot_start_leaves_the_game_drawing_on_the_CPU() => Isolated.Run(host =>
    {
        Assert.Null(OpenGlProbe.Ask(new ProcessStartInfo("/nonexistent/TarnWick"), TimeSpan.FromSeconds(20)));
        host.Logged(LogType.Log, "No OpenGL: cannot ask a copy of the game");
    });
}
