/*
 * Answers the game's HTTPS requests on a loopback port, so that the client can be tested over real
 * sockets and TLS. The constructor starts a thread that takes one connection at a time, records
 * the deciphered body in Bodies and sends the next entry of Replies enciphered. A test points the
 * client at Url, gives it Transport and queues replies before the requests that use them. Dispose
 * closes the listener, which also ends the thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Glintmere.Tests.Services;

/// <summary>A platform server over real HTTPS on this machine, with a certificate that only <see cref="Transport"/> trusts.</summary>
sealed class LoopbackServer : IDisposable
{
    public const string Key = "0123456789";

    /// <summary>
    /// Shared by all instances, so the certificate a server presents is the one that Transport
    /// trusts.
    /// </summary>
    static readonly X509Certificate2 Certificate = SelfSigned();

    /// <summary>
    /// Port 0 lets the system pick a free port, and Url reads the chosen one back.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        // The listener must be started before the thread accepts and before Url is read, since the
        // port is assigned here.
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url => $"https://{listener.LocalEndpoint}/";

    /// <summary>The reply to each request in turn; null, or none left, is an HTTP error.</summary>
    public ConcurrentQueue<string?> Replies { get; } = [];

    /// <summary>Each request's body with its data field deciphered.</summary>
    public ConcurrentQueue<string> Bodies { get; } = [];

    public static HttpMessageHandler Transport() => new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions =
        {
            CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { Certificate },
                RevocationMode = X509RevocationMode.NoCheck,
            },
        },
    };

    public void Dispose() => listener.Dispose();

    static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The client connects by address, so the certificate has to name the address or the host
        // check fails.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that has been through a store.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    void Serve()
    {
        while (true)
        {
            // The try is inside the loop, so a failed handshake ends that connection and not the
            // server.
            try
            {
                using var client = listener.AcceptTcpClient();
                using var stream = new SslStream(client.GetStream());
                stream.AuthenticateAsServer(Certificate);
                Answer(stream);
            }
            catch (Exception error) when (error is IOException or AuthenticationException)
            {
                // The client refused the certificate.
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                // Closing the listener makes the accept throw, which is how this loop normally
                // ends.
                return;
            }
        }
    }

    void Answer(Stream stream)
    {
        var reader = new StreamReader(stream);
        var headers = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } header)
            headers.Add(header);
        // Any other request gets no reply and no entry in Bodies.
        if (!headers.Contains("POST / HTTP/1.1") || !headers.Contains("Content-Type: application/x-www-form-urlencoded"))
            return;

        var body = new char[int.Parse(headers.Single(header => header.StartsWith("Content-Length:")).Split(':')[1])];
        reader.ReadBlock(body);
        // The fields are split before deciphering, so an & inside the data cannot break them up.
        // The zero characters at the end are padding.
        Bodies.Enqueue(string.Join('&', new string(body).Split('&').Select(field =>
            field.StartsWith("data=") ? "data=" + ZemCrypt.AESDecrypt256(field[5..], Key, 32).TrimEnd('\0') : field)));

        // An empty queue leaves null here, so it takes the same path as a queued null.
        Replies.TryDequeue(out var reply);
        var content = reply is null ? "" : ZemCrypt.AESEncrypt256(reply, Key, 32);
        var status = reply is null ? "500 Error" : "200 OK";
        // ASCII writes one byte for each character, so the text length is also the byte length.
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {content.Length}\r\nConnection: close\r\n\r\n{content}"));
    }
}
