using System.Buffers.Binary;

namespace LadleLane.Services.Network;

/// <summary>The 48 bytes of a simple time exchange (RFC 4330), of which only the transmit timestamp is used.</summary>
public static class SntpPacket
{
    public const int Length = 48;

    private const int SecondsAt = 40;
    private const int FractionAt = 44;
    private const byte Version3Client = 0x1B;
    private const byte Version3Server = 0x1C;
    private const ulong SecondsInAnEra = 1UL << 32;

    public static DateTime Epoch => new(1900, 1, 1);

    public static byte[] Request() => Packet(Version3Client);

    public static byte[] Answer(DateTime utc)
    {
        var (seconds, ticks) = Math.DivRem((utc - Epoch).Ticks, TimeSpan.TicksPerSecond);
        var packet = Packet(Version3Server);
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(SecondsAt), unchecked((uint)seconds));
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(FractionAt), (uint)((ticks << 32) / TimeSpan.TicksPerSecond));
        return packet;
    }

    /// <summary>
    /// Seconds since <see cref="Epoch"/>, cut to whole milliseconds. Null for a short answer, and for the zero
    /// that a refusing or unsynchronised server sends.
    /// </summary>
    public static double? ReadTime(ReadOnlySpan<byte> answer)
    {
        if (answer.Length < Length)
            return null;

        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(answer[SecondsAt..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(answer[FractionAt..]);
        if (seconds == 0 && fraction == 0)
            return null;

        // The field wraps in 2036, so values that would lie before 1968 belong to the next era.
        if (seconds < SecondsInAnEra / 2)
            seconds += SecondsInAnEra;
        return (seconds * 1000 + (fraction * 1000 >> 32)) / 1000.0;
    }

    private static byte[] Packet(byte header)
    {
        var packet = new byte[Length];
        packet[0] = header;
        return packet;
    }
}
