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

    /// <summary>Depths, which a shader reads as the share of them that lie behind a depth of its own.</summary>
    public static GpuTexture OfDepths(int size)
    {
        var texture = new GpuTexture(Rlgl.LoadTextureDepth(1, 1, false));

        // The library would make it twice as deep as shadows need.
        Gl.TexImage(Gl.TEXTURE_2D, 0, Gl.DEPTH16, size, size, 0, Gl.DEPTH, Gl.FLOAT, null);
        texture.Set(Gl.COMPARE_MODE, Gl.COMPARE_TO_TEXTURE);
        return texture;
    }

    /// <summary>Adds the smaller copies that keep it from sparkling when it is drawn small.</summary>
    public GpuTexture WithMipmaps()
    {
        Set(Gl.MIN_FILTER, Gl.LINEAR_MIPMAP_LINEAR);
        Gl.GenerateMipmap(Gl.TEXTURE_2D);
        return this;
    }

    public void SetRepeating(bool repeats)
    {
        if (repeats == _repeats)
            return;

        _repeats = repeats;
        Set(Gl.WRAP_S, repeats ? Gl.REPEAT : Gl.CLAMP_TO_EDGE);
        Set(Gl.WRAP_T, repeats ? Gl.REPEAT : Gl.CLAMP_TO_EDGE);
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        fixed (uint* data = pixels)
            Rlgl.UpdateTexture(Id, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
    }

    public void Bind(int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private void Set(int parameter, int value)
    {
        Bind();
        Gl.TexParameter(Gl.TEXTURE_2D, parameter, value);
    }
}
