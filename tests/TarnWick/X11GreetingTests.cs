using System.Net;
using System.Net.Sockets;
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

        var refusal = Record.Exception(() => X11Greeting.Await(display, TimeSpan.FromSeconds(isRefused ? 0.3 : 20)));

        listener.Stop();
        await served;
        Assert.Equal(isRefused ? $"The display {display} did not answer within 0.3 s." : null, refusal?.Message);
        Assert.True(refusal is null or LaunchException);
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
