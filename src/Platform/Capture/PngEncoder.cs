using System.Buffers.Binary;
using System.IO.Compression;

namespace Sugarplum.Platform.Capture;

/// <summary>
/// Writes 8-bit RGB PNG files without a drawing library, so that the platform can encode pictures wherever it
/// runs. Each row takes the filter that leaves the smallest sum of its bytes (the usual heuristic); the rows
/// are deflated by the runtime's zlib.
/// </summary>
internal static class PngEncoder
{
    private static readonly byte[] Signature = { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A };

    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>The PNG file of <paramref name="width"/> x <paramref name="height"/> RGB pixels, rows top first.</summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgb)
    {
        int stride = width * 3;
        using var output = new MemoryStream();
        output.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per channel
        header[9] = 2; // truecolour
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering
        header[12] = 0; // not interlaced
        WriteChunk(output, "IHDR"u8, header);

        using (var data = new MemoryStream())
        {
            using (var z = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
            {
                var filtered = new byte[5 * (stride + 1)];
                for (int y = 0; y < height; y++)
                {
                    var row = rgb.Slice(y * stride, stride);
                    var above = y == 0 ? ReadOnlySpan<byte>.Empty : rgb.Slice((y - 1) * stride, stride);
                    z.Write(FilterRow(row, above, filtered, stride));
                }
            }
            WriteChunk(output, "IDAT"u8, data.GetBuffer().AsSpan(0, (int)data.Length));
        }
        WriteChunk(output, "IEND"u8, ReadOnlySpan<byte>.Empty);
        return output.ToArray();
    }

    // Tries the five filters into their own slots of scratch and returns the slot (filter byte, then the row)
    // with the smallest sum of bytes read as signed.
    private static ReadOnlySpan<byte> FilterRow(ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, byte[] scratch, int stride)
    {
        int best = 0;
        long bestSum = long.MaxValue;
        for (int filter = 0; filter < 5; filter++)
        {
            var slot = scratch.AsSpan(filter * (stride + 1), stride + 1);
            slot[0] = (byte)filter;
            long sum = 0;
            for (int i = 0; i < stride; i++)
            {
                int a = i >= 3 ? row[i - 3] : 0;
                int b = above.IsEmpty ? 0 : above[i];
                int c = i >= 3 && !above.IsEmpty ? above[i - 3] : 0;
                int predicted = filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                };
                byte v = (byte)(row[i] - predicted);
                slot[i + 1] = v;
                int signed = (sbyte)v;
                sum += signed < 0 ? -signed : signed;
            }
            if (sum < bestSum)
            {
                bestSum = sum;
                best = filter;
            }
        }
        return scratch.AsSpan(best * (stride + 1), stride + 1);
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a);
        int pb = Math.Abs(p - b);
        int pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        uint crc = Crc(Crc(0xFFFFFFFFu, type), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
