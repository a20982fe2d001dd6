using System.Buffers.Binary;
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

    /// <summary>
    /// Returns the connection once the server has answered, whatever it said, or null when there is no server to reach,
    /// which SDL then reports. A name in a form that is not understood here is left to SDL. Keep the connection until
    /// SDL has its own: a server that loses its last client starts afresh, and makes the next one wait for that.
    /// </summary>
    /// <exception cref="LaunchException">The server took the connection and did not answer in time.</exception>
    public static Socket? Greet(string display, TimeSpan patience)
    {
        if (DisplayName().Match(display) is not { Success: true } name)
            return null;

        using var timeout = new CancellationTokenSource(patience);
        try
        {
            int number = int.Parse(name.Groups["number"].Value, CultureInfo.InvariantCulture);
            byte[] hello = Hello(number);
            foreach (EndPoint server in Servers(name.Groups["protocol"].Value, name.Groups["host"].Value, number))
            {
                if (Greet(server, hello, timeout.Token) is { } connection)
                    return connection;
            }

            return null;
        }
        catch (OperationCanceledException)
        {
            throw new LaunchException($"The display {display} did not answer within {patience.TotalSeconds:0.##} s.", isDisplayFailure: true);
        }
    }

    /// <summary>The opening of protocol 11.0, least significant byte first, with the session's cookie if it has one.</summary>
    private static byte[] Hello(int number)
    {
        (byte[] method, byte[] secret) = XAuthority.For(number) ?? ([], []);
        int padded(int length) => (length + 3) & ~3;
        var hello = new byte[12 + padded(method.Length) + padded(secret.Length)];
        hello[0] = (byte)'l';
        BinaryPrimitives.WriteUInt16LittleEndian(hello.AsSpan(2), 11);
        BinaryPrimitives.WriteUInt16LittleEndian(hello.AsSpan(6), (ushort)method.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(hello.AsSpan(8), (ushort)secret.Length);
        method.CopyTo(hello, 12);
        secret.CopyTo(hello, 12 + padded(method.Length));
        return hello;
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

    /// <summary>Null when nothing listens there.</summary>
    private static Socket? Greet(EndPoint server, byte[] hello, CancellationToken timeout)
    {
        var socket = server is UnixDomainSocketEndPoint
            ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
            : new Socket(SocketType.Stream, ProtocolType.Tcp);
        bool isConnected = false;
        try
        {
            socket.ConnectAsync(server, timeout).AsTask().GetAwaiter().GetResult();
            isConnected = true;
            socket.SendAsync(hello, timeout).AsTask().GetAwaiter().GetResult();

            // The first byte tells failure, success or a demand for more. Any of them, or a close, is an answer.
            socket.ReceiveAsync(new byte[1], timeout).AsTask().GetAwaiter().GetResult();
            return socket;
        }
        catch (SocketException) when (isConnected)
        {
            // A server that resets the connection has answered too.
            return socket;
        }
        catch (Exception exception) when (exception is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            if (exception is OperationCanceledException)
                throw;
            return null;
        }
    }

    /// <summary>[protocol/][host]:number[.screen]</summary>
    [GeneratedRegex(@"^(?:(?<protocol>[a-z]+)/)?(?<host>[^:/]*):(?<number>\d{1,4})(?:\.\d+)?$")]
    private static partial Regex DisplayName();
}
