using System.Runtime.CompilerServices;
using Raylib_cs;

namespace SeasideHotel.Desktop.Gpu;

/// <summary>A smoothly filtered picture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private bool _repeats;

    private GpuTexture(uint id)
    {
        Id = id;
        Set(Gl.MIN_FILTER, Gl.LINEAR);
        Set(Gl.MAG_FILTER, Gl.LINEAR);
        SetRepeating(true);
    }

    public uint Id { get; }

    /// <summary>Packed colours, already multiplied by their alpha. With none, the contents are undefined.</summary>
    public static GpuTexture Of(int width, int height, ReadOnlySpan<uint> pixels = default)
    {
        fixed (uint* data = pixels)
            return new GpuTexture(Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1));
    }

    /// <summary>One number from 0 to 255 a texel, which a shader reads as its red. The contents are undefined.</summary>
    public static GpuTexture OfGreys(int width, int height) =>
        new(Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedGrayscale, 1));

    /// <summary>Depths, which a shader reads as the share of them that lie behind a depth of its own.</summary>
    public static GpuTexture OfDepths(int size)
    {
        var texture = new GpuTexture(Rlgl.LoadTextureDepth(1, 1, false));

        // The library would make it twice as deep as shadows need.
        Gl.TexImage(Gl.TEXTURE_2D, 0, Gl.DEPTH16, size, size, 0, Gl.DEPTH, Gl.FLOAT, null);
        texture.Set(Gl.COMPARE_MODE, Gl.COMPARE_TO_TEXTURE);
        return texture;
    }

    /// <summary>
    /// Packed colours, already multiplied by their alpha, with the smaller copies that keep it from sparkling when it is
    /// drawn small. They are made here, each as the graphics card would filter the one before it: a software renderer
    /// makes them one after another, waiting for each, while other drawing waits too.
    /// </summary>
    public static GpuTexture WithMipmaps(int width, int height, ReadOnlySpan<uint> pixels)
    {
        var texture = Of(width, height, pixels);
        texture.Set(Gl.MIN_FILTER, Gl.LINEAR_MIPMAP_LINEAR);
        var larger = pixels.ToArray();
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var across = Shrunk(larger, width, height, smallerWidth, isAcross: true);
            var smaller = Shrunk(across, smallerWidth, height, smallerHeight, isAcross: false);
            fixed (uint* data = smaller)
                Gl.TexImage(
                    Gl.TEXTURE_2D,
                    level,
                    Gl.RGBA8,
                    smallerWidth,
                    smallerHeight,
                    0,
                    Gl.RGBA,
                    Gl.UNSIGNED_BYTE,
                    data
                );

            (larger, width, height) = (smaller, smallerWidth, smallerHeight);
        }

        return texture;
    }

    public void SetRepeating(bool repeats)
    {
        if (repeats == _repeats)
            return;

        _repeats = repeats;
        Set(Gl.WRAP_S, repeats ? Gl.REPEAT : Gl.CLAMP_TO_EDGE);
        Set(Gl.WRAP_T, repeats ? Gl.REPEAT : Gl.CLAMP_TO_EDGE);
    }

    /// <summary>Writes into a texture of <see cref="OfGreys"/>.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> greys)
    {
        fixed (byte* data = greys)
            Rlgl.UpdateTexture(Id, x, y, width, height, PixelFormat.UncompressedGrayscale, data);
    }

    public void Bind(int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    /// <summary>
    /// Narrows or shortens a picture to a size, each new texel blending the two old ones nearest its middle, as a
    /// smoothly filtered texture is read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint[] Shrunk(uint[] pixels, int width, int height, int size, bool isAcross)
    {
        var (length, scale) = (isAcross ? width : height, (float)(isAcross ? width : height) / size);
        var result = new uint[isAcross ? size * height : width * size];
        if (length == 2 * size)
            return Halved(pixels, width, height, result, isAcross);

        for (var i = 0; i < size; i++)
        {
            var middle = (i + 0.5f) * scale - 0.5f;
            var first = (int)MathF.Floor(middle);
            var weight = middle - first;
            var (near, far) = (Math.Clamp(first, 0, length - 1), Math.Clamp(first + 1, 0, length - 1));
            var lines = isAcross ? height : width;
            for (var line = 0; line < lines; line++)
            {
                var (a, b, to) = isAcross
                    ? (pixels[line * width + near], pixels[line * width + far], line * size + i)
                    : (pixels[near * width + line], pixels[far * width + line], i * width + line);
                result[to] = Blend(a, b, weight);
            }
        }

        return result;
    }

    /// <summary>Where each new texel lies halfway between two old ones, which it averages, rounding up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint[] Halved(uint[] pixels, int width, int height, uint[] result, bool isAcross)
    {
        var (next, step) = isAcross ? (1, 2) : (width, 2 * width);
        var (texels, lineLength) = (result.Length, isAcross ? width / 2 : width);
        for (var to = 0; to < texels; to++)
        {
            var (line, along) = (to / lineLength, to % lineLength);
            var from = isAcross ? line * width + along * step : line * step + along;
            var (a, b) = (pixels[from], pixels[from + next]);
            result[to] = (a >> 1 & 0x7F7F7F7F) + (b >> 1 & 0x7F7F7F7F) + ((a | b) & 0x01010101);
        }

        return result;
    }

    private static uint Blend(uint a, uint b, float weight)
    {
        var blended = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var (from, to) = (a >> shift & 0xFF, b >> shift & 0xFF);
            blended |= (uint)(from + (to - (float)from) * weight + 0.5f) << shift;
        }

        return blended;
    }

    private void Set(int parameter, int value)
    {
        Bind();
        Gl.TexParameter(Gl.TEXTURE_2D, parameter, value);
    }
}
