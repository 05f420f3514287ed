/*
 * Holds OpenGL functions as raw function pointers, with the constants that they take. When the
 * class is initialized, Library is loaded, then Find looks up each name and the address is cast to
 * that function's signature; later calls go straight through the pointer. The constants are
 * compiled into the code that uses them, so reading one does not set this off. A call acts on
 * whatever is bound in the calling thread's current context, so callers such as GpuTexture and
 * MeshPool bind their object first.
 */
using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Gpu;

/// <summary>The few OpenGL 3.3 calls that the graphics library does not pass on. They need an open window.</summary>
internal static unsafe class Gl
{
    public const int BYTE = 0x1400;
    public const int UNSIGNED_BYTE = 0x1401;
    public const int UNSIGNED_INT = 0x1405;
    public const int FLOAT = 0x1406;
    public const int TRIANGLES = 0x0004;
    public const int CLOCKWISE = 0x0900;
    public const int COUNTERCLOCKWISE = 0x0901;
    public const int ONE = 1;
    public const int ONE_MINUS_SOURCE_ALPHA = 0x0303;
    public const int ADD = 0x8006;
    public const int MAX = 0x8008;
    public const int TEXTURE_2D = 0x0DE1;
    public const int MAG_FILTER = 0x2800;
    public const int MIN_FILTER = 0x2801;
    public const int WRAP_S = 0x2802;
    public const int WRAP_T = 0x2803;
    public const int LINEAR = 0x2601;
    public const int LINEAR_MIPMAP_LINEAR = 0x2703;
    public const int REPEAT = 0x2901;
    public const int CLAMP_TO_EDGE = 0x812F;
    public const int COMPARE_MODE = 0x884C;
    public const int COMPARE_TO_TEXTURE = 0x884E;
    public const int RGBA = 0x1908;
    public const int RGBA8 = 0x8058;
    public const int DEPTH = 0x1902;
    public const int DEPTH16 = 0x81A5;
    public const int DEPTH24 = 0x81A6;
    public const int RENDERBUFFER = 0x8D41;
    public const int READ_FRAMEBUFFER = 0x8CA8;
    public const int DRAW_FRAMEBUFFER = 0x8CA9;
    public const int COLOR_BUFFER = 0x4000;
    public const int NEAREST = 0x2600;
    public const int ARRAY_BUFFER = 0x8892;
    public const int ELEMENT_ARRAY_BUFFER = 0x8893;

    /// <summary>
    /// Must stay above the function pointers: static fields are set in the order they are written,
    /// and each Find below reads this handle. If the library cannot be loaded, the first use of the
    /// class throws a TypeInitializationException.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find(
        "glBlendFunc"
    );
    /// <summary>
    /// With MAX the factors given to BlendFunc have no effect, so DrawState can set the same
    /// factors for every blend.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> BlendEquation = (delegate* unmanaged<int, void>)Find(
        "glBlendEquation"
    );
    public static readonly delegate* unmanaged<int, int, int, void> TexParameter = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find(
        "glGenerateMipmap"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    /// <summary>
    /// The last argument is added to each index before a corner is read. That lets meshes share a
    /// buffer in MeshPool while their indices still count from zero: for a mesh whose corners start
    /// at 100, index 3 reads corner 103. The pointer argument is a byte offset into the bound index
    /// buffer, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void*, int, int, void> DrawElementsInstancedBaseVertex =
        (delegate* unmanaged<int, int, int, void*, int, int, void>)Find("glDrawElementsInstancedBaseVertex");
    /// <summary>
    /// Offset and size are in bytes: reading 6 indices from index 10 on takes offset 40 and size
    /// 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, nint, void*, void> GetBufferSubData = (delegate* unmanaged<
        int,
        nint,
        nint,
        void*,
        void>)Find("glGetBufferSubData");
    /// <summary>
    /// The byte is OpenGL's one-byte boolean that asks for the matrix to be transposed as it is
    /// read.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix = (delegate* unmanaged<
        int,
        int,
        byte,
        Matrix4x4*,
        void>)Find("glUniformMatrix4fv");

    /// <summary>
    /// A null pointer reserves storage without filling it, as GpuTexture.OfDepths does; WithMipmaps
    /// passes pixels, which must stay pinned during the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");

    private static nint Find(string name)
    {
        // The export table has to come first on Windows, where wglGetProcAddress gives no address
        // for OpenGL 1.1 functions such as glFlush. For the others it needs a current context, so
        // the window must be open before this class is first used.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // Windows exports only OpenGL 1.1, and hands out the rest on request.
        var lookUp = (delegate* unmanaged<byte*, nint>)
            NativeLibrary.GetExport(
                Library,
                OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
            );
        // The lookup expects a C string, and GetBytes adds no ending zero, hence the '\0'. The
        // array is pinned so that the garbage collector cannot move it during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
