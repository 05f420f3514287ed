using Raylib_cs;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>Fills whatever drawing is directed to, or rectangles of it, with a blurred copy of a texture.</summary>
internal sealed class Blur(int taps) : IDisposable
{
    /// <summary>One triangle that covers the whole target, in shares of its size.</summary>
    private static readonly Vector2[] Everywhere = [new(0, 0), new(2, 0), new(0, 2)];

    private readonly ShaderProgram _shader = new("blur", $"TAPS {taps}");
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly StreamBuffer<Vector2> _corners = new();

    /// <summary>The radius, and the edge of the texture to leave out, are shares of its size.</summary>
    public void Draw(GpuTexture source, Vector2 radius, Vector2 inset = default)
    {
        _corners.Items.Clear();
        _corners.Items.AddRange(Everywhere);
        Fill(source, radius, inset);
    }

    /// <summary>
    /// Blurs only inside the rectangles, which are shares of the target's size, in one call: a software renderer takes
    /// long over each call. Where two overlap, the same blur is written twice.
    /// </summary>
    public void Draw(GpuTexture source, Vector2 radius, List<Footprint> areas)
    {
        if (areas.Count == 0)
            return;

        _corners.Items.Clear();
        foreach (var (min, max) in areas)
        {
            var corners = _corners.Items;
            corners.Add(min);
            corners.Add(new Vector2(max.X, min.Y));
            corners.Add(max);
            corners.Add(min);
            corners.Add(max);
            corners.Add(new Vector2(min.X, max.Y));
        }

        Fill(source, radius, inset: default);
    }

    public void Dispose()
    {
        _shader.Dispose();
        _corners.Dispose();
        Rlgl.UnloadVertexArray(_array);
    }

    private void Fill(GpuTexture source, Vector2 radius, Vector2 inset)
    {
        _corners.Upload();
        DrawState.Set(EBlend.Replace, EDepth.Ignore);
        _shader.Use().Set("picture", source, slot: 0);
        _shader.Set("radius", radius);
        _shader.Set("inset", inset);
        Rlgl.EnableVertexArray(_array);
        _corners.Feed(0, 2, Gl.FLOAT, 0);
        Rlgl.DrawVertexArray(0, _corners.Items.Count);
    }
}
