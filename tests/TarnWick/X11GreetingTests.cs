using System.Net;
using System.Net.Sockets;
using System.Text;
using TarnWick;

namespace Tests;

public class X11GreetingTests
{
    public enum Server { Silent, Answering, Closing, Absent }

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
        Assert.True(refusal is null or LaunchException);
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
        static string? Text(byte[]? bytes) => bytes is null ? null : Encoding.ASCII.GetString(bytes);

        // The family, local, then the fields, each after its length.
        static IEnumerable<byte> Entry(string number, string secret) =>
            new[] { "host", number, "MIT-MAGIC-COOKIE-1", secret }.Select(Encoding.ASCII.GetBytes)
                .SelectMany(field => new[] { (byte)0, (byte)field.Length }.Concat(field)).Prepend((byte)0).Prepend((byte)1);
    }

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
