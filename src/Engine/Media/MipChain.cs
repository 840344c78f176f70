namespace Brewhall.Engine.Media;

/// <summary>
/// A picture's smaller copies, each half the one before (rounded down, never below one pixel) down to a single
/// pixel, laid one after another the way a texture upload takes them. Made on the processor, off the drawing
/// thread: software GL spent 0.1 to 0.2 s making them itself for a single small picture, and as long again per
/// new size.
/// </summary>
public static class MipChain
{
    /// <summary>How many levels a full chain of a picture this size has, the picture itself included.</summary>
    public static int LevelCount(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        int levels = 1;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
        }
        return levels;
    }

    /// <summary>
    /// The picture (rows of <paramref name="channels"/> bytes a pixel) followed by every smaller level. Each
    /// pixel of a level is the rounded mean of the two by two it covers in the level above; a lone last row or
    /// column of an odd size is left out, and a side already one pixel long is not halved.
    /// </summary>
    public static byte[] Build(ReadOnlySpan<byte> top, int width, int height, int channels, out int levels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        levels = LevelCount(width, height);
        long topSize = (long)width * height * channels;
        if (top.Length != topSize)
            throw new ArgumentException($"a {width}x{height} picture of {channels} channels has {topSize} bytes, not {top.Length}", nameof(top));
        long total = 0;
        for (int i = 0, w = width, h = height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += (long)w * h * channels;
        var chain = new byte[total];
        top.CopyTo(chain);
        int from = 0, to = (int)topSize, sw = width, sh = height;
        for (int i = 1; i < levels; i++)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            Halve(chain.AsSpan(from, sw * sh * channels), sw, sh, chain.AsSpan(to, dw * dh * channels), dw, dh, channels);
            from = to;
            to += dw * dh * channels;
            sw = dw;
            sh = dh;
        }
        return chain;
    }

    private static void Halve(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh, int channels)
    {
        // A side of one pixel stays one pixel: both its samples are that pixel.
        int stepX = sw > 1 ? channels : 0, stride = sw * channels, stepY = sh > 1 ? stride : 0;
        for (int y = 0; y < dh; y++)
        {
            for (int x = 0; x < dw; x++)
            {
                int a = 2 * y * stride + 2 * x * channels, b = a + stepX;
                int c = a + stepY, d = c + stepX;
                int o = (y * dw + x) * channels;
                for (int k = 0; k < channels; k++)
                    dst[o + k] = (byte)((src[a + k] + src[b + k] + src[c + k] + src[d + k] + 2) >> 2);
            }
        }
    }
}
