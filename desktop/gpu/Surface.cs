/*
 * Pairs an OpenGL framebuffer with its size, so that the window, textures and multisampled
 * pictures are drawn on in the same way. A factory method makes each kind; a Begin call then binds
 * it and sets viewport and scissor, after which Clear and drawing act on it. Those are settings of
 * the OpenGL context, not of the object, so they last until another call changes them. A
 * multisampled surface has no texture to draw with, so CopyTo brings its colours to a surface that
 * has one.
 */
using Raylib_cs;

namespace SeasideHotel.Desktop.Gpu;

/// <summary>Something to draw on: the window, a texture, or an off-screen picture with smooth edges.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private const int SAMPLES = 4;

    private readonly uint _framebuffer;
    private readonly List<uint> _renderbuffers = [];
    private GpuTexture? _texture;

    private Surface(uint framebuffer, int width, int height) =>
        (_framebuffer, Width, Height) = (framebuffer, width, height);

    public int Width { get; }
    public int Height { get; }
    public GpuTexture Texture => _texture ?? throw new InvalidOperationException("This surface is not a texture.");

    /// <summary>
    /// Framebuffer 0 is OpenGL's name for the window's own, so nothing is created here, and OpenGL
    /// ignores the request to delete it in Dispose.
    /// </summary>
    public static Surface OfWindow(int width, int height) => new(0, width, height);

    public static Surface OfColors(int width, int height) =>
        OfTexture(GpuTexture.Of(width, height), width, height, FramebufferAttachType.ColorChannel0);

    public static Surface OfDepths(int size) =>
        OfTexture(GpuTexture.OfDepths(size), size, size, FramebufferAttachType.Depth);

    public static Surface Multisampled(int width, int height)
    {
        var surface = new Surface(Rlgl.LoadFramebuffer(), width, height);
        // Colour and depth need the same number of samples, or the framebuffer is incomplete and
        // cannot be drawn to.
        surface.AttachSamples(Gl.RGBA8, FramebufferAttachType.ColorChannel0);
        surface.AttachSamples(Gl.DEPTH24, FramebufferAttachType.Depth);
        return surface;
    }

    public bool HasSize(int width, int height) => Width == width && Height == height;

    /// <summary>Directs drawing to all of it.</summary>
    public void Begin()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Directs drawing and clearing to one square of it.</summary>
    public void Begin(int x, int y, int size)
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(x, y, size, size);
        // The viewport places drawing but does not limit clearing; the scissor is what keeps Clear
        // inside the square.
        Restrict(x, y, size, size);
    }

    /// <summary>Leaves everything outside a rectangle of the surface that drawing is directed to untouched.</summary>
    public static void Restrict(int x, int y, int width, int height)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
    }

    /// <summary>Wipes the colours and depths of whatever drawing is directed to.</summary>
    public static void Clear(Color color = default)
    {
        var packed = color.Pack();
        // Clearing leaves depths alone while the depth mask is off, so it is turned on first, and
        // it stays on afterwards.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Copies it to a surface of the same size, averaging its samples.</summary>
    public void CopyTo(Surface other)
    {
        Rlgl.BindFramebuffer(Gl.READ_FRAMEBUFFER, _framebuffer);
        Rlgl.BindFramebuffer(Gl.DRAW_FRAMEBUFFER, other._framebuffer);
        // Colours are copied, depths are not. Both bindings remain, so drawing goes to the other
        // surface from here on. A scissor that is still on would clip the copy.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.COLOR_BUFFER, Gl.NEAREST);
    }

    /// <summary>Its packed colours, in rows from the top.</summary>
    public uint[] Read()
    {
        var pixels = new uint[Width * Height];
        Begin();
        fixed (uint* data = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.RGBA, Gl.UNSIGNED_BYTE, data);

        // OpenGL gives the bottom row first. Reversing everything puts the rows in order but
        // mirrors each, and the loop mirrors them back: two rows of two, a b c d, become d c b a,
        // then c d a b.
        Array.Reverse(pixels);
        for (var row = 0; row < Height; row++)
            Array.Reverse(pixels, row * Width, Width);
        return pixels;
    }

    public void Dispose()
    {
        var framebuffer = _framebuffer;
        Gl.DeleteFramebuffers(1, &framebuffer);
        _texture?.Dispose();
        fixed (uint* renderbuffers = _renderbuffers.ToArray())
            Gl.DeleteRenderbuffers(_renderbuffers.Count, renderbuffers);
    }

    private static Surface OfTexture(GpuTexture texture, int width, int height, FramebufferAttachType role)
    {
        var surface = new Surface(Rlgl.LoadFramebuffer(), width, height) { _texture = texture };
        Rlgl.FramebufferAttach(surface._framebuffer, texture.Id, role, FramebufferAttachTextureType.Texture2D, 0);
        return surface;
    }

    private void AttachSamples(int format, FramebufferAttachType role)
    {
        uint renderbuffer;
        Gl.GenRenderbuffers(1, &renderbuffer);
        Gl.BindRenderbuffer(Gl.RENDERBUFFER, renderbuffer);
        Gl.RenderbufferStorageMultisample(Gl.RENDERBUFFER, SAMPLES, format, Width, Height);
        Rlgl.FramebufferAttach(_framebuffer, renderbuffer, role, FramebufferAttachTextureType.Renderbuffer, 0);
        _renderbuffers.Add(renderbuffer);
    }
}
