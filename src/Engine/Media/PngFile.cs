/*
 * Encodes packed RGB bytes as a PNG: the signature, then one IHDR, one IDAT and one IEND chunk, in
 * that order. The path overload opens the file and passes it to the stream overload, which builds
 * each payload and hands it to Chunk for framing. Chunk gets its checksum from Crc, which reads a
 * table built once for the type.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Brewhall.Engine.Media;

/// <summary>Writes an RGB picture as a PNG file, with no window and no graphics library.</summary>
public static class PngFile
{
    /// <summary>Writes <paramref name="rgb"/> (width × height × 3 bytes, rows top first).</summary>
    public static void Write(string path, int width, int height, byte[] rgb)
    {
        using var file = File.Create(path);
        Write(file, width, height, rgb);
    }

    public static void Write(Stream output, int width, int height, byte[] rgb)
    {
        if (width <= 0 || height <= 0 || rgb.Length != width * height * 3)
            throw new ArgumentException($"a {width} × {height} picture needs {width * height * 3} bytes, not {rgb.Length}");
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 2; // RGB
        Chunk(output, "IHDR", header);

        using var packed = new MemoryStream();
        // Closing the compressor flushes its last block and checksum into packed, so this block
        // must end before ToArray; leaveOpen keeps packed usable afterwards.
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            for (int y = 0; y < height; y++)
            {
                z.WriteByte(0); // no filter on the row
                z.Write(rgb, y * width * 3, width * 3);
            }
        Chunk(output, "IDAT", packed.ToArray());
        Chunk(output, "IEND", []);
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        output.Write(four);
        // The checksum covers type and data together, while the length before them counts data
        // alone: IEND writes length 0 but still sums its four type bytes.
        var typed = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++) typed[i] = (byte)type[i];
        data.CopyTo(typed, 4);
        output.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(four, Crc(typed));
        output.Write(four);
    }

    /// <summary>
    /// Entry n is the remainder of byte n after eight shift steps, so Crc can take a whole byte per
    /// lookup.
    /// </summary>
    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    public static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte b in bytes) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
