/*
 * Runs a real SMTP server inside the test process, so that mail code can be tried over an actual
 * connection. The constructor starts it on a free port, and Dispose stops it through the
 * cancellation token. Two Clerk objects, one for logins and one for messages, write what they see
 * into the queues of the MailServer they share. Those queues are concurrent because the server
 * fills them while the test reads.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Tests;

/// <summary>An SMTP server on loopback that asks for a login, with a certificate of its own making.</summary>
public sealed class MailServer : IDisposable
{
    public const string User = "game@example.org", Password = "s3cret-of-the-test";

    private readonly CancellationTokenSource _stop = new();

    /// <param name="offersTls">Without TLS it would take a login in the clear.</param>
    /// <param name="quotesLogins">Refuses every login, with a reply that quotes the command that carried it.</param>
    public MailServer(bool offersTls = true, bool quotesLogins = false)
    {
        QuotesLogins = quotesLogins;
        ISmtpServerOptions options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            // A login in the clear is allowed exactly when TLS is not offered; otherwise a client
            // could not log in at all.
            endpoint.Endpoint(new(IPAddress.Loopback, Port)).AuthenticationRequired().AllowUnsecureAuthentication(!offersTls);
            if (offersTls)
                endpoint.Certificate(Certificate);
        }).Build();

        var services = new ServiceProvider();
        services.Add((IMessageStore)new Clerk(this));
        services.Add((IUserAuthenticator)new Clerk(this));
        // Not awaited: the task lasts as long as the server does and ends when the token is
        // cancelled.
        _ = new SmtpServer.SmtpServer(options, services).StartAsync(_stop.Token);
    }

    /// <summary>Begins each reply of a server that quotes logins.</summary>
    public const string Quote = "Refused by the quoting server: AUTH PLAIN ";

    public bool QuotesLogins { get; }

    /// <summary>
    /// Set by an initializer, as is the certificate, so both are ready before the constructor's
    /// body uses them.
    /// </summary>
    public int Port { get; } = FreePort();

    public X509Certificate2 Certificate { get; } = SelfSigned();

    /// <summary>For each attempt to log in, whether it came over TLS.</summary>
    public ConcurrentQueue<bool> Logins { get; } = [];

    public ConcurrentQueue<MimeMessage> Inbox { get; } = [];

    public void Dispose()
    {
        _stop.Cancel();
        _stop.Dispose();
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free one. The probe is closed on return, which frees the
        // port for the server.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Test mail server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // A client that connects by address checks the certificate's alternative names, so the
        // loopback address has to stand there.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using X509Certificate2 made = request.CreateSelfSigned(DateTime.UtcNow.AddDays(-1), DateTime.UtcNow.AddDays(1));

        // Windows serves only a key that has been through an import.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }

    private sealed class Clerk(MailServer server) : IMessageStore, IUserAuthenticator
    {
        public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken token)
        {
            // Noted before any check, so refused logins count as well.
            server.Logins.Enqueue(context.Pipe.IsSecure);
            if (server.QuotesLogins)
            {
                // The form that AUTH PLAIN carries: an empty identity, the user and the password,
                // parted by zero bytes, in Base64. User "a" with password "b" gives "AGEAYg==".
                string login = Convert.ToBase64String(Encoding.UTF8.GetBytes($"\0{user}\0{password}"));
                throw new SmtpResponseException(new(SmtpReplyCode.AuthenticationFailed, Quote + login));
            }

            return Task.FromResult(user == User && password == Password);
        }

        public async Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken token)
        {
            // The message is parsed before the reply, so it is in the inbox by the time the client
            // reads Ok.
            server.Inbox.Enqueue(await MimeMessage.LoadAsync(new MemoryStream(buffer.ToArray()), token));
            return SmtpResponse.Ok;
        }
    }
}
