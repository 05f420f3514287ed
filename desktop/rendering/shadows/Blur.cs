using Raylib_cs;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>Fills whatever drawing is directed to with a blurred copy of a texture.</summary>
internal sealed class Blur(int taps) : IDisposable
{
    private readonly ShaderProgram _shader = new("blur", $"TAPS {taps}");
    private readonly uint _noVertices = Rlgl.LoadVertexArray();

    /// <summary>The radius, and the edge of the texture to leave out, are shares of its size.</summary>
    public void Draw(GpuTexture source, Vector2 radius, Vector2 inset = default)
    {
        DrawState.Set(EBlend.Replace, EDepth.Ignore);
        _shader.Use().Set("picture", source, slot: 0);
        _shader.Set("radius", radius);
        _shader.Set("inset", inset);
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        _shader.Dispose();
        Rlgl.UnloadVertexArray(_noVertices);
    }
}
