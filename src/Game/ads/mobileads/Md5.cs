using System.Buffers.Binary;
using System.Numerics;

namespace Talvane.Game.Ads;

/// <summary>
/// The digest by which the ad network names test devices. The system's own would load its whole cryptography library,
/// some 5 MB, for this one short hash.
/// </summary>
public static class Md5
{
    private const int BlockBytes = 64;
    private const int LengthBytes = 8;

    // Each round's four shifts, which its sixteen steps take in turn.
    private static readonly int[] Shifts = [7, 12, 17, 22, 5, 9, 14, 20, 4, 11, 16, 23, 6, 10, 15, 21];

    // The whole-number part of |sin(i + 1)| times 2^32, as the algorithm defines its constants.
    private static readonly uint[] Constants =
    [
        .. Enumerable.Range(1, 64).Select(i => (uint)(Math.Abs(Math.Sin(i)) * 4294967296.0)),
    ];

    public static byte[] HashData(ReadOnlySpan<byte> message)
    {
        int padded = (message.Length + LengthBytes) / BlockBytes * BlockBytes + BlockBytes;
        var data = new byte[padded];
        message.CopyTo(data);
        data[message.Length] = 0x80;
        BinaryPrimitives.WriteUInt64LittleEndian(data.AsSpan(padded - LengthBytes), (ulong)message.Length * 8);

        (uint a0, uint b0, uint c0, uint d0) = (0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476);
        Span<uint> words = stackalloc uint[BlockBytes / sizeof(uint)];
        for (int block = 0; block < padded; block += BlockBytes)
        {
            for (int j = 0; j < words.Length; j++)
                words[j] = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(block + j * sizeof(uint)));
            (uint a, uint b, uint c, uint d) = (a0, b0, c0, d0);
            for (int i = 0; i < BlockBytes; i++)
            {
                (uint f, int g) = (i / 16) switch
                {
                    0 => ((b & c) | (~b & d), i),
                    1 => ((d & b) | (~d & c), (5 * i + 1) % 16),
                    2 => (b ^ c ^ d, (3 * i + 5) % 16),
                    _ => (c ^ (b | ~d), 7 * i % 16),
                };
                f += a + Constants[i] + words[g];
                (a, d, c) = (d, c, b);
                b += BitOperations.RotateLeft(f, Shifts[i / 16 * 4 + i % 4]);
            }
            (a0, b0, c0, d0) = (a0 + a, b0 + b, c0 + c, d0 + d);
        }

        var digest = new byte[16];
        BinaryPrimitives.WriteUInt32LittleEndian(digest, a0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(4), b0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(8), c0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(12), d0);
        return digest;
    }
}
