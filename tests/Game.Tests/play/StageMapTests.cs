/*
 * Checks the PNG writer and the stage maps written with it. Chunks and Inflate read a file back to
 * its raw rows, so the tests compare pixels and not packed bytes. One map test goes through
 * MapRun.Run to a real file, and another surveys and draws each stage scene in memory. Offsets
 * into the rows rest on the layout that the first test pins down: one filter byte, then three
 * bytes a pixel.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using Brewhall.Engine.Media;
using Brewhall.Game.Content;
using Brewhall.Play;
using Brewhall.Play.Map;

namespace Brewhall.Game.Tests.Play;

public class StageMapTests
{
    /// <summary>The chunks of a PNG in order, each checked against its CRC.</summary>
    private static List<(string Type, byte[] Data)> Chunks(byte[] bytes)
    {
        // The eight-byte signature that opens every PNG; the chunks start right after it, at
        // offset 8.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A], bytes[..8]);
        var chunks = new List<(string Type, byte[] Data)>();
        for (int at = 8; at < bytes.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte CRC. The CRC covers
            // type and data but not the length, and the whole takes 12 + length bytes, so an empty
            // IEND still moves the loop on by 12.
            var typed = bytes.AsSpan(at + 4, 4 + length);
            Assert.Equal(BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at + 8 + length)), PngFile.Crc(typed));
            chunks.Add((System.Text.Encoding.ASCII.GetString(typed[..4]), typed[4..].ToArray()));
            at += 12 + length;
        }
        return chunks;
    }

    private static byte[] Inflate(byte[] packed)
    {
        // PNG image data is a zlib stream with its own header and checksum, which a plain
        // DeflateStream would not accept.
        using var z = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        return raw.ToArray();
    }

    [Fact]
    public void A_png_holds_the_rows_as_written_under_checked_chunks()
    {
        // Three pixels by two rows at three bytes each make 18 bytes, all different enough in
        // order to show a swapped row or channel.
        byte[] rgb = [255, 0, 0, 0, 255, 0, 0, 0, 255, 10, 20, 30, 40, 50, 60, 70, 80, 90];
        using var file = new MemoryStream();
        PngFile.Write(file, 3, 2, rgb);
        var chunks = Chunks(file.ToArray());
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        Assert.Equal((3, 2), (BinaryPrimitives.ReadInt32BigEndian(chunks[0].Data), BinaryPrimitives.ReadInt32BigEndian(chunks[0].Data.AsSpan(4))));
        // The well-known CRC of an empty IEND chunk, an outside check on the Crc method that
        // Chunks itself relies on.
        Assert.Equal(0xAE426082u, PngFile.Crc("IEND"u8));
        // Each row starts with its filter byte, none.
        Assert.Equal([0, .. rgb[..9], 0, .. rgb[9..]], Inflate(chunks[1].Data));
    }

    [Fact]
    public void A_map_is_a_png_of_the_field_with_the_start_drawn_where_the_scene_put_it()
    {
        string path = Path.Combine(Path.GetTempPath(), $"brewhall-map-{Guid.NewGuid():N}.png");
        try
        {
            var launch = StageLaunch.Create("GameScene_Stage_3", null, null, null, null, out _)!;
            var output = new StringWriter();
            Assert.Equal(0, MapRun.Run(launch, path, 0, output, TextWriter.Null));
            var chunks = Chunks(File.ReadAllBytes(path));
            int w = BinaryPrimitives.ReadInt32BigEndian(chunks[0].Data), h = BinaryPrimitives.ReadInt32BigEndian(chunks[0].Data.AsSpan(4));
            Assert.Contains($"GameScene_Stage_3: map of {w}x{h} pixels written to {path}", output.ToString());
            // Image data may be spread over several IDAT chunks that form one stream, so they are
            // joined before unpacking.
            var rows = Inflate(chunks.Where(c => c.Type == "IDAT").SelectMany(c => c.Data).ToArray());
            Assert.Equal(h * (1 + w * 3), rows.Length);

            // The field at two pixels a unit beside a legend; the start's mark is white at its place.
            using var run = new StageRun(stage: 3).Load("GameScene_Stage_3");
            // Loads the same scene a second time to learn where the start should be, since MapRun
            // leaves only the picture.
            var (survey, ground) = StageMap.Survey(run.World);
            var size = survey.FieldMax - survey.FieldMin;
            Assert.True(w > size.X * StageMap.DefaultPixelsPerUnit && h > size.Z * StageMap.DefaultPixelsPerUnit);
            var start = StageMap.Pixel(ground, survey.Start.Position);
            // Skips whole rows, then the filter byte, then three bytes a pixel. With w = 100 and a
            // start at (10, 2) this is 2 * 301 + 1 + 30 = 633.
            int at = (int)start.Y * (1 + w * 3) + 1 + (int)start.X * 3;
            Assert.Equal(new byte[] { 255, 255, 255 }, rows[at..(at + 3)]);
        }
        finally
        {
            // File.Delete accepts a missing file, so a run that failed before writing keeps its
            // own error.
            File.Delete(path);
        }
    }

    [Fact]
    public void A_map_that_cannot_be_written_says_so_and_fails()
    {
        var launch = StageLaunch.Create("GameScene_Stage_T_1", null, null, null, null, out _)!;
        var errors = new StringWriter();
        // The folder does not exist, so the write must end in exit code 1 and a message, not in an
        // exception.
        Assert.Equal(1, MapRun.Run(launch, "/nowhere/at/all/map.png", 0, TextWriter.Null, errors));
        Assert.Contains("cannot write \"/nowhere/at/all/map.png\"", errors.ToString());
    }

    [Fact]
    public void Every_stage_scene_maps_to_its_own_picture_of_ground_and_holes()
    {
        // Maps each picture's hash to its scene, so that a clash can name both scenes.
        var seen = new Dictionary<string, string>();
        foreach (var scene in StageScenes.Names)
        {
            using var run = new StageRun().Load(scene);
            // Half a pixel a unit keeps the pictures small, as each scene is drawn in turn.
            var (survey, ground) = StageMap.Survey(run.World, pixelsPerUnit: 0.5f);
            var map = StageMap.Draw(survey, ground, scene);
            string hash = Convert.ToHexString(SHA256.HashData(map.Pixels));
            Assert.False(seen.TryGetValue(hash, out var same), $"{scene} maps the same as {same}");
            seen[hash] = scene;
            // The field's ground fills most of the field volume's square.
            int holes = 0;
            for (int k = 0; k < ground.Nz; k++)
                for (int i = 0; i < ground.Nx; i++)
                    if (ground.KindAt(i, k) == GroundGrid.Cell.Gap) holes++;
            // At most 60 percent of the cells may be gaps: 6000 on a 100 by 100 grid. Multiplying
            // by 6 before dividing by 10 matters, as 6 / 10 alone is 0 in whole numbers.
            Assert.InRange(holes, 0, ground.Nx * ground.Nz * 6 / 10);
        }
    }
}
