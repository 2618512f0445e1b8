using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Glintmere.Core;

/// <summary>Asks an NTP server for the time, blocking until it answers or three seconds have passed.</summary>
public static class NetworkTime
{
    const int DefaultPort = 123;
    const int TimeoutMilliseconds = 3000;
    const int PacketLength = 48;
    const int TransmitTimeOffset = 40;
    const byte Version3Client = 0x1B;
    const int ModeBits = 0b111;
    const int ServerMode = 4;

    static DateTime Epoch => new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>UTC from the server ("host" or "host:port"), or null when no sound answer comes.</summary>
    public static DateTime? Query(string server)
    {
        try
        {
            var endPoint = Resolve(server);
            using var socket = new Socket(endPoint.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            socket.ReceiveTimeout = TimeoutMilliseconds;
            socket.Connect(endPoint);

            byte[] packet = new byte[PacketLength];
            packet[0] = Version3Client;
            socket.Send(packet);
            return Read(packet.AsSpan(0, socket.Receive(packet)));
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException or UriFormatException)
        {
            return null;
        }
    }

    static IPEndPoint Resolve(string server)
    {
        var address = new Uri($"ntp://{server}");
        var host = Dns.GetHostAddresses(address.IdnHost).MinBy(host => host.AddressFamily != AddressFamily.InterNetwork)
            ?? throw new SocketException((int)SocketError.HostNotFound);
        return new IPEndPoint(host, address.Port < 0 ? DefaultPort : address.Port);
    }

    static DateTime? Read(ReadOnlySpan<byte> reply)
    {
        if (reply.Length != PacketLength || (reply[0] & ModeBits) != ServerMode)
            return null;

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimeOffset + 4)..]);
        if (seconds == 0 && fraction == 0)
            return null;

        // The seconds wrap in February 2036; a count from the lower half would otherwise mean a date before 1968.
        if (seconds < 1L << 31)
            seconds += 1L << 32;
        return Epoch + TimeSpan.FromMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
