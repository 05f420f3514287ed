using Raylib_cs;

namespace SeasideHotel.Desktop.Gpu;

internal enum EBlend
{
    Replace,

    /// <summary>Laid over what is there. Every shader and texture has its colours multiplied by their alpha.</summary>
    Over,

    /// <summary>Each channel keeps the larger value.</summary>
    Highest,
}

internal enum EDepth
{
    Ignore,
    Test,
    TestAndWrite,
}

/// <summary>Sets, all at once, how the next triangles meet what is already drawn.</summary>
internal static unsafe class DrawState
{
    public static void Set(EBlend blend, EDepth depth, bool hidesBackFaces = false)
    {
        Switch(blend != EBlend.Replace, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Gl.BlendFunc(Gl.ONE, Gl.ONE_MINUS_SOURCE_ALPHA);
        Gl.BlendEquation(blend == EBlend.Highest ? Gl.MAX : Gl.ADD);
        Switch(depth != EDepth.Ignore, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(depth == EDepth.TestAndWrite, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(hidesBackFaces, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        SetMirrored(false);
    }

    /// <summary>The world is left-handed, so a face's corners run clockwise unless its object is mirrored.</summary>
    public static void SetMirrored(bool isMirrored) => Gl.FrontFace(isMirrored ? Gl.COUNTERCLOCKWISE : Gl.CLOCKWISE);

    private static void Switch(bool isOn, Action on, Action off) => (isOn ? on : off)();
}
