/*
 * Builds a whole PNG file in memory: the picture's rows go through one zlib stream, and the
 * header, that stream and an empty end mark are then each framed as a chunk.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Runtime.InteropServices;

namespace SeasideHotel.Engine.Graphics;

/// <summary>Writes pictures in the PNG format.</summary>
public static class Png
{
    private const byte BITS_PER_CHANNEL = 8;
    private const byte RGBA = 6;
    private const byte NO_FILTER = 0;

    public static byte[] Encode(PaintedTexture picture)
    {
        var rows = new MemoryStream();
        // Has to be closed before the rows are read below, as closing writes the last compressed
        // bytes and the checksum.
        using (var deflater = new ZLibStream(rows, CompressionLevel.Optimal))
        {
            for (var y = 0; y < picture.Height; y++)
            {
                deflater.WriteByte(NO_FILTER);
                // Goes out in memory order, so on a little-endian machine the lowest byte of a
                // packed colour is read as red.
                deflater.Write(MemoryMarshal.AsBytes(picture.Pixels.Slice(y * picture.Width, picture.Width)));
            }
        }

        byte[] signature = [0x89, .. "PNG\r\n\u001A\n"u8];
        byte[] header =
        [
            .. BigEndian((uint)picture.Width),
            .. BigEndian((uint)picture.Height),
            BITS_PER_CHANNEL,
            RGBA,
            0,
            0,
            0,
        ];
        return [.. signature, .. Chunk("IHDR"u8, header), .. Chunk("IDAT"u8, rows.ToArray()), .. Chunk("IEND"u8, [])];
    }

    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data)
    {
        byte[] body = [.. type, .. data];
        // The length counts the data alone, 0 for IEND, while the checksum also covers the type.
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(Crc32.HashToUInt32(body))];
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
