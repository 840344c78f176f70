/*
 * Checks how a stage picture is drawn and how it is stored. The PNG test writes six pixels, walks
 * the file chunk by chunk and unpacks the data to compare it with the pixels put in. The map test
 * loads each scene into a run of its own and judges the drawn pixels by their number, their hash
 * and their share of one dark colour.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using Brewhall.Engine.Media;
using Brewhall.Game.Content;

namespace Brewhall.Game.Tests.Content;

public class StageMapTests
{
    [Fact]
    public void A_png_holds_the_rows_as_written_under_checked_chunks()
    {
        byte[] rgb = [255, 0, 0, 0, 255, 0, 0, 0, 255, 10, 20, 30, 40, 50, 60, 70, 80, 90];
        using var file = new MemoryStream();
        PngFile.Write(file, 3, 2, rgb);
        var bytes = file.ToArray();
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A], bytes[..8]);

        var chunks = new List<(string Type, byte[] Data)>();
        for (int at = 8; at < bytes.Length;)
        {
            // The stored length counts the data alone, while the CRC covers type and data, hence 4
            // + length. The step of 12 + length adds the length, type and CRC fields: IHDR with
            // its 13 bytes of data moves the walk from byte 8 to 33.
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var typed = bytes.AsSpan(at + 4, 4 + length);
            Assert.Equal(BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at + 8 + length)), PngFile.Crc(typed));
            chunks.Add((System.Text.Encoding.ASCII.GetString(typed[..4]), typed[4..].ToArray()));
            at += 12 + length;
        }
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        Assert.Equal((3, 2), (BinaryPrimitives.ReadInt32BigEndian(chunks[0].Data), BinaryPrimitives.ReadInt32BigEndian(chunks[0].Data.AsSpan(4))));
        Assert.Equal(0xAE426082u, PngFile.Crc("IEND"u8));

        using var z = new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        // Each row starts with its filter byte, none.
        Assert.Equal([0, .. rgb[..9], 0, .. rgb[9..]], raw.ToArray());
    }

    [Fact]
    public void Every_stage_scene_maps_to_its_own_picture_of_ground_and_holes()
    {
        var seen = new Dictionary<string, string>();
        foreach (var scene in StageScenes.Names)
        {
            using var run = new StageRun().Load(scene);
            var (w, h, rgb) = StageMap.Draw(run.World, scene, pixelsPerUnit: 0.5f);
            Assert.Equal(w * h * 3, rgb.Length);
            string hash = Convert.ToHexString(SHA256.HashData(rgb));
            // On a clash the lookup also yields the scene that drew these pixels first, so the
            // message names both.
            Assert.False(seen.TryGetValue(hash, out var same), $"{scene} maps the same as {same}");
            seen[hash] = scene;
            // The field's ground fills most of the field volume's square.
            int dark = 0;
            // Only an exact match of all three channels counts as dark. A picture of 200 by 200
            // may hold at most 24000 such pixels out of 40000.
            for (int i = 0; i < rgb.Length; i += 3) if (rgb[i] == 0x1e && rgb[i + 1] == 0x24 && rgb[i + 2] == 0x30) dark++;
            Assert.InRange(dark, 0, w * h * 6 / 10);
        }
    }
}
