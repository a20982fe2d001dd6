using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace TarnWick;

/// <summary>
/// Greets an X server the way its client library will, before SDL does. SDL's own connection waits without a limit, so a
/// server that takes the connection and never answers would hold the start for good.
/// </summary>
internal static partial class X11Greeting
{
    private const int FirstPort = 6000;
    private const string SocketPath = "/tmp/.X11-unix/X";

    /// <summary>The opening of protocol 11.0, least significant byte first, without authorisation.</summary>
    private static readonly byte[] Hello = [(byte)'l', 0, 11, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// Returns once the server has answered, whatever it said, or when there is no server to reach, which SDL then
    /// reports. A name in a form that is not understood here is left to SDL.
    /// </summary>
    /// <exception cref="LaunchException">The server took the connection and did not answer in time.</exception>
    public static void Await(string display, TimeSpan patience)
    {
        if (DisplayName().Match(display) is not { Success: true } name)
            return;

        using var timeout = new CancellationTokenSource(patience);
        try
        {
            int number = int.Parse(name.Groups["number"].Value, CultureInfo.InvariantCulture);
            foreach (EndPoint server in Servers(name.Groups["protocol"].Value, name.Groups["host"].Value, number))
            {
                if (Greet(server, timeout.Token))
                    return;
            }
        }
        catch (OperationCanceledException)
        {
            throw new LaunchException($"The display {display} did not answer within {patience.TotalSeconds:0.##} s.");
        }
    }

    /// <summary>Where the client library looks, in its order: the local sockets, then the network.</summary>
    private static IEnumerable<EndPoint> Servers(string protocol, string host, int number)
    {
        if (protocol is "" or "unix" && host is "" or "unix")
        {
            if (OperatingSystem.IsLinux())
                yield return new UnixDomainSocketEndPoint($"\0{SocketPath}{number}");
            yield return new UnixDomainSocketEndPoint($"{SocketPath}{number}");
        }

        if (protocol is "" or "tcp" && host != "unix")
            yield return new DnsEndPoint(host is "" ? "localhost" : host, FirstPort + number);
    }

    /// <summary>False when nothing listens there.</summary>
    private static bool Greet(EndPoint server, CancellationToken timeout)
    {
        using var socket = server is UnixDomainSocketEndPoint
            ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
            : new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.ConnectAsync(server, timeout).AsTask().GetAwaiter().GetResult();
        }
        catch (SocketException)
        {
            return false;
        }

        try
        {
            socket.SendAsync(Hello, timeout).AsTask().GetAwaiter().GetResult();

            // The first byte tells failure, success or a demand for authorisation. Any of them, or a close, is an answer.
            socket.ReceiveAsync(new byte[1], timeout).AsTask().GetAwaiter().GetResult();
        }
        catch (SocketException)
        {
            // A server that resets the connection has answered too.
        }

        return true;
    }

    /// <summary>[protocol/][host]:number[.screen]</summary>
    [GeneratedRegex(@"^(?:(?<protocol>[a-z]+)/)?(?<host>[^:/]*):(?<number>\d{1,4})(?:\.\d+)?$")]
    private static partial Regex DisplayName();
}
