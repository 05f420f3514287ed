/*
 * Gathers canvases, text and ribbons as triangles in one list of corners, split into stretches
 * that share a texture and a kind. Each Add calls Continue before it appends corners, because a
 * stretch records only where it starts. Flush uploads the corners once, draws the stretches in the
 * order they were added, and empties both lists for the next frame. What is added later therefore
 * covers what came before wherever depth is ignored.
 */
using Raylib_cs;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>Unlit triangles that are gathered every frame and drawn in order: canvases and ribbons.</summary>
internal sealed class FlatBatch(GpuAssets assets) : IDisposable
{
    /// <summary>Ems beyond a letter or its outline that are drawn as well, for the soft pixels of the edge.</summary>
    private const float FRINGE = 0.08f;

    private readonly StreamBuffer<Corner> _corners = new();
    private readonly List<Stretch> _stretches = [];
    private readonly uint _array = Rlgl.LoadVertexArray();

    /// <summary>
    /// Text takes the text shader and the others the picture shader; Pattern alone repeats its
    /// texture.
    /// </summary>
    private enum EKind
    {
        Sprite,
        Pattern,
        Text,
    }

    /// <summary>
    /// Shared by all canvases, so each Add clears it before flattening.
    /// </summary>
    private DrawList Flattened => field ??= new DrawList(assets.Typeface);

    public void Add(Canvas canvas)
    {
        Flattened.Clear();
        canvas.Flatten(Flattened);
        // A command without a texture is text, and its range counts in Runs; otherwise it counts
        // in Vertices.
        foreach (var (texture, first, count) in Flattened.Commands)
        {
            if (texture is null)
                Add(Flattened.Runs.Slice(first, count));
            else if (assets.CanShow(texture))
                Add(Flattened.Vertices.Slice(first, count), texture);
        }
    }

    public void Add(LineRenderer line)
    {
        Continue(assets.Texture(line.Material.Texture ?? Sprite.Plain.Texture), EKind.Pattern);
        var (points, color) = (line.Points, line.Color.Pack());
        var (left, right, length) = (default(Corner), default(Corner), 0f);
        for (var i = 0; i < points.Count; i++)
        {
            var (before, after) = (
                points[i] - points[Math.Max(i - 1, 0)],
                points[Math.Min(i + 1, points.Count - 1)] - points[i]
            );
            length += before.Length();
            var side =
                Mitre(before.OnGround().Normalized(), after.OnGround().Normalized()).AtHeight(0) * line.Width / 2;
            // The texture runs on along the ribbon: at length 3 with tiles of length 2, U is 1.5,
            // which is why the stretch must repeat.
            var uv = new Vector2(length / line.TileLength, 0) + line.TextureOffset;
            var (nextLeft, nextRight) = (
                new Corner(points[i] - side, uv, color),
                new Corner(points[i] + side, uv + Vector2.UnitY, color)
            );
            if (i > 0)
                AddQuad(left, right, nextRight, nextLeft);

            (left, right) = (nextLeft, nextRight);
        }
    }

    /// <summary>A letter that covers no pixel, which a software renderer builds its way of drawing for all the same.</summary>
    public void AddUnseenLetter()
    {
        Continue(assets.Typeface.Atlas, EKind.Text);
        _corners.Items.AddRange(default(Corner), default(Corner), default(Corner));
    }

    /// <summary>Draws what was gathered, and forgets it.</summary>
    public void Flush(in Matrix4x4 toClip, EDepth depth)
    {
        if (_corners.Items.Count > 0)
            Draw(toClip, depth);

        // Cleared even when nothing was drawn: text made of blanks leaves a stretch without
        // corners, and a stretch's start means nothing once the corners are gone.
        _corners.Items.Clear();
        _stretches.Clear();
    }

    public void Dispose()
    {
        _corners.Dispose();
        Rlgl.UnloadVertexArray(_array);
    }

    /// <summary>The way to the right at a bend, long enough to keep the ribbon's width unless the bend is a hairpin.</summary>
    private static Vector2 Mitre(Vector2 before, Vector2 after)
    {
        var ahead = (before + after).Normalized();
        // The cosine of half the bend. A right angle gives 0.71, so the side grows to 1.41; the
        // floor of 0.5 stops it at 2, reached at a bend of 120 degrees. At a line's end one step
        // has no length, so the larger product counts.
        var narrowing = MathF.Max(Vector2.Dot(ahead, before), Vector2.Dot(ahead, after));
        return new Vector2(ahead.Y, -ahead.X) / MathF.Max(narrowing, 0.5f);
    }

    private void Add(ReadOnlySpan<DrawVertex> vertices, Texture texture)
    {
        Continue(assets.Texture(texture), EKind.Sprite);
        foreach (var vertex in vertices)
            _corners.Items.Add(new Corner(vertex.Position, vertex.UV, vertex.Color.Pack()));
    }

    private void Add(ReadOnlySpan<TextRun> runs)
    {
        Continue(assets.Typeface.Atlas, EKind.Text);
        foreach (ref readonly var run in runs)
        {
            // The whole outline goes first, or each letter's would cut into the letter before it.
            if (run.OutlineWidth > 0)
                AddLetters(run, run.OutlineColor, MathF.Min(run.OutlineWidth, Typeface.REACH * 0.9f));
            AddLetters(run, run.Color, swell: 0);
        }
    }

    private void AddLetters(in TextRun run, Color color, float swell)
    {
        var (pen, right, up, packed) = (run.Origin, run.Right, run.Up, color.Pack());
        // A glyph's box has a margin of REACH, trimmed here to what is needed. Plain letters lose
        // 0.25 - 0.08 = 0.17 ems a side; the widest outline, 0.225, loses nothing.
        var unused = new Vector2(MathF.Max(Typeface.REACH - swell - FRINGE, 0));
        foreach (var character in run.Text.Span)
        {
            var glyph = assets.Typeface[character];
            // Blanks and control characters have no box to divide by, but the pen still advances.
            if (glyph.Box != default)
            {
                var (low, high) = (unused / glyph.Box.Size, Vector2.One - unused / glyph.Box.Size);
                AddQuad(At(glyph, low), At(glyph, new(high.X, low.Y)), At(glyph, high), At(glyph, new(low.X, high.Y)));
            }

            pen += right * glyph.Advance;
        }

        Corner At(in Glyph glyph, Vector2 share)
        {
            var ems = glyph.Box.At(share);
            // The atlas's whole range of values spans 2 * REACH ems, so a swell of 0.1 ems becomes
            // 0.2.
            return new Corner(
                pen + right * ems.X + up * ems.Y,
                glyph.InAtlas.At(share),
                packed,
                swell / (2 * Typeface.REACH)
            );
        }
    }

    private void AddQuad(in Corner a, in Corner b, in Corner c, in Corner d) =>
        _corners.Items.AddRange(a, b, c, a, c, d);

    private void Continue(GpuTexture texture, EKind kind)
    {
        if (_stretches is not [.., var last] || last.Texture != texture || last.Kind != kind)
            _stretches.Add(new Stretch(texture, kind, _corners.Items.Count));
    }

    private void Draw(in Matrix4x4 toClip, EDepth depth)
    {
        DrawState.Set(EBlend.Over, depth);
        Rlgl.EnableVertexArray(_array);
        _corners.Upload();
        // The offsets follow the order of Corner's fields: 12 bytes of position, 8 of UV, 4 of
        // colour, then the swell. Change them together.
        _corners.Feed(0, 3, Gl.FLOAT, 0);
        _corners.Feed(1, 2, Gl.FLOAT, 12);
        _corners.Feed(2, 4, Gl.UNSIGNED_BYTE, 20);
        _corners.Feed(3, 1, Gl.FLOAT, 24);
        for (var i = 0; i < _stretches.Count; i++)
        {
            var (texture, kind, first) = _stretches[i];
            var shader = (kind == EKind.Text ? assets.TextShader : assets.PictureShader).Use();
            // Set for each stretch, since one texture may serve both as a sprite and as a pattern.
            texture.SetRepeating(kind == EKind.Pattern);
            shader.Set("toClip", toClip);
            shader.Set("picture", texture, slot: 0);
            // A stretch ends where the next begins, and the last at the final corner: starts 0 and
            // 6 of 18 corners give counts 6 and 12.
            Rlgl.DrawVertexArray(
                first,
                (i + 1 < _stretches.Count ? _stretches[i + 1].First : _corners.Items.Count) - first
            );
        }
    }

    /// <param name="Swell">How far a letter is thickened to make its outline, in the atlas's measure.</param>
    private readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color, float Swell = 0);

    private readonly record struct Stretch(GpuTexture Texture, EKind Kind, int First);
}
