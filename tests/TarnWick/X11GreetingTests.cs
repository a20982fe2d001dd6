using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using TarnWick;

namespace Tests;

public class X11GreetingTests
{
    public enum Server { Silent, Answering, Closing, Absent }

    public enum Place { LinkToFile, Pipe, Device, Folder, Huge }

    /// <summary>Only a server that takes the connection and never answers stops the start. SDL reports the others.</summary>
    [Theory]
    [InlineData(Server.Silent, true)]
    [InlineData(Server.Answering, false)]
    [InlineData(Server.Closing, false)]
    [InlineData(Server.Absent, false)]
    public async Task A_display_that_does_not_answer_ends_the_start_in_a_line_that_names_it(Server server, bool isRefused)
    {
        (TcpListener listener, int number) = Listen();
        Task served = Task.Run(() => Serve(listener, server), TestContext.Current.CancellationToken);
        string display = $"127.0.0.1:{number}.0";

        var refusal = Record.Exception(() => X11Greeting.Greet(display, TimeSpan.FromSeconds(isRefused ? 0.3 : 20))?.Dispose());

        listener.Stop();
        await served;
        Assert.Equal(isRefused ? $"The display {display} did not answer within 0.3 s." : null, refusal?.Message);
        Assert.True(refusal is null or LaunchException { IsDisplayFailure: true });
    }

    /// <summary>Two entries, for displays 3 and 12, as a session's file holds them. Cut short, it gives nothing.</summary>
    [Theory]
    [InlineData(12, 0, "MIT-MAGIC-COOKIE-1", "secret of 12")]
    [InlineData(3, 0, "MIT-MAGIC-COOKIE-1", "secret of 3")]
    [InlineData(7, 0, null, null)]
    [InlineData(12, 5, null, null)]
    public void The_cookie_is_the_one_for_the_display(int display, int cut, string? method, string? secret)
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, "Xauthority");
        byte[] file = [.. Entry("3", "secret of 3"), .. Entry("12", "secret of 12")];
        File.WriteAllBytes(path, file[..^cut]);

        (byte[] Name, byte[] Data)? cookie = XAuthority.For(display, path);

        Assert.Equal((method, secret), (Text(cookie?.Name), Text(cookie?.Data)));
    }

    [Fact]
    public void A_quit_ends_the_wait_for_a_display_that_does_not_answer() => Isolated.Run(host =>
    {
        (TcpListener listener, int number) = Listen();
        using var quit = new CancellationTokenSource(TimeSpan.FromSeconds(0.3));
        Task<IDisposable?> greeted = Task.Run<IDisposable?>(() => X11Greeting.Greet($"127.0.0.1:{number}", TimeSpan.FromSeconds(20)));

        Assert.Null(Display.Open(greeted, quit.Token));
        host.Logged(LogType.Log, "Quit before the display answered");
        listener.Stop();
    });

    /// <summary>
    /// The session's file is often a link, which is followed to the file. Anything but a regular file within its bound gives
    /// no cookie, and a pipe that nothing writes to does not hold the reader. The X library is kept away from a pipe, a
    /// socket or a device, which could hold it or keep it reading.
    /// </summary>
    [Theory]
    [InlineData(Place.LinkToFile, "secret", null)]
    [InlineData(Place.Pipe, null, "a pipe")]
    [InlineData(Place.Device, null, "a device")]
    [InlineData(Place.Folder, null, null)]
    [InlineData(Place.Huge, null, null)]
    public async Task Cookies_are_read_from_a_regular_file_only_through_any_link(Place place, string? secret, string? hazard)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The X11 desktop is read on Linux only.");
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, "Xauthority"), file = Path.Combine(folder.Path, "file");
        byte[] entry = [.. Entry("0", "secret")];
        switch (place)
        {
            case Place.LinkToFile or Place.Huge:
                File.WriteAllBytes(file, place is Place.Huge ? [.. entry, .. new byte[1 << 16]] : entry);
                File.CreateSymbolicLink(path, file);
                break;
            case Place.Pipe:
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case Place.Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Place.Folder:
                Directory.CreateDirectory(path);
                break;
        }

        // Bounded only so that a reader that waits on the pipe fails the test instead of holding the run.
        (byte[] Name, byte[] Data)? cookie = await Task.Run(() => XAuthority.For(0, path), TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);

        Assert.Equal((secret, hazard), (Text(cookie?.Data), Storage.HazardAt(path)));
    }

    private static string? Text(byte[]? bytes) => bytes is null ? null : Encoding.ASCII.GetString(bytes);

    /// <summary>The family, local, then the fields, each after its length.</summary>
    private static IEnumerable<byte> Entry(string number, string secret) =>
        new[] { "host", number, "MIT-MAGIC-COOKIE-1", secret }.Select(Encoding.ASCII.GetBytes)
            .SelectMany(field => new[] { (byte)0, (byte)field.Length }.Concat(field)).Prepend((byte)0).Prepend((byte)1);

    /// <summary>A port of the display numbers that this machine leaves free, which no real display here listens on.</summary>
    private static (TcpListener, int) Listen()
    {
        for (int number = 500 + Random.Shared.Next(400); ; number++)
        {
            var listener = new TcpListener(IPAddress.Loopback, 6000 + number);
            try
            {
                listener.Start();
                return (listener, number);
            }
            catch (SocketException)
            {
            }
        }
    }

    private static void Serve(TcpListener listener, Server server)
    {
        if (server is Server.Absent)
            listener.Stop();
        if (server is not (Server.Answering or Server.Closing))
            return;

        using Socket client = listener.AcceptSocket();
        if (server is Server.Answering)
        {
            var hello = new byte[12];
            for (int read = 0; read < hello.Length; read += client.Receive(hello, read, hello.Length - read, SocketFlags.None))
            {
            }

            client.Send([2]);
        }
    }
}
