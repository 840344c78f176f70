using Brewhall.Engine.Media;
using Xunit;

namespace Brewhall.Engine.Tests.Media;

public class MipChainTests
{
    // GL takes a chain only when every level down to one pixel is there, each side halved and rounded down.
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(2, 2, 2)]
    [InlineData(3, 3, 2)]
    [InlineData(4, 4, 3)]
    [InlineData(1, 5, 3)]
    [InlineData(64, 24, 7)]
    [InlineData(150, 120, 8)]
    [InlineData(2048, 2048, 12)]
    public void A_chain_halves_down_to_one_pixel(int width, int height, int levels)
    {
        Assert.Equal(levels, MipChain.LevelCount(width, height));
        var chain = MipChain.Build(new byte[width * height * 2], width, height, 2, out int built);
        Assert.Equal(levels, built);
        long expected = 0;
        for (int w = width, h = height, i = 0; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            expected += (long)w * h * 2;
        Assert.Equal(expected, chain.Length);
    }

    [Fact]
    public void Each_level_is_the_rounded_mean_of_the_two_by_two_above()
    {
        // 4x2, one channel: the left square averages 0, 255, 255, 255; the right 10, 11, 12, 13 (46 / 4 rounds up).
        byte[] top = [0, 255, 10, 11,
                      255, 255, 12, 13];
        var chain = MipChain.Build(top, 4, 2, 1, out int levels);
        Assert.Equal(3, levels);
        Assert.Equal(top, chain[..8]);
        Assert.Equal([191, 12], chain[8..10]);
        Assert.Equal(102, chain[10]);
    }

    [Fact]
    public void Channels_are_kept_apart()
    {
        // Two pixels of straight RGBA: colour and cover are averaged each on its own, as the GPU does.
        byte[] top = [255, 0, 0, 255, 0, 0, 255, 0];
        var chain = MipChain.Build(top, 2, 1, 4, out _);
        Assert.Equal([128, 0, 128, 128], chain[8..]);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 4)]
    [InlineData(5, 1)]
    public void Odd_sides_drop_their_last_pixel_and_thin_sides_stay_thin(int width, int height)
    {
        // Pixel value = its index; the lone last row or column (value 200) must not reach the next level.
        var top = new byte[width * height];
        for (int i = 0; i < top.Length; i++) top[i] = (byte)i;
        if (width % 2 == 1 && width > 1) for (int y = 0; y < height; y++) top[y * width + width - 1] = 200;
        if (height % 2 == 1 && height > 1) for (int x = 0; x < width; x++) top[(height - 1) * width + x] = 200;
        var chain = MipChain.Build(top, width, height, 1, out _);
        int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int x0 = width > 1 ? 2 * x : 0, x1 = width > 1 ? x0 + 1 : 0;
                int y0 = height > 1 ? 2 * y : 0, y1 = height > 1 ? y0 + 1 : 0;
                int sum = top[y0 * width + x0] + top[y0 * width + x1] + top[y1 * width + x0] + top[y1 * width + x1];
                Assert.Equal((byte)((sum + 2) / 4), chain[top.Length + y * w + x]);
            }
    }

    [Fact]
    public void A_picture_of_the_wrong_length_is_refused()
    {
        Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[15], 2, 2, 4, out _));
        Assert.Throws<ArgumentOutOfRangeException>(() => MipChain.LevelCount(0, 4));
    }
}
