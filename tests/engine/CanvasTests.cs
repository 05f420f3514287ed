/*
 * Checks the layout of canvas elements and the vertices, text runs and commands that canvases
 * write to a draw list. Most tests place elements on one screen canvas, call Flatten, and compare
 * the list with figures worked out by hand. The display starts at 1080 x 1920, where a unit is a
 * pixel, and a typeface of fixed proportions keeps the text sums simple. World canvases are not
 * part of Flatten, so their test flattens one directly.
 */
using static SeasideHotel.Tests.Support.Elements;

namespace SeasideHotel.Tests.Engine;

public sealed class CanvasTests : IDisposable
{
    /// <summary>
    /// The border of 10 is a quarter of the picture's 40, so its cuts fall at 0.25 and 0.75 of the
    /// texture. The painter yields nothing, as the tests look only at geometry.
    /// </summary>
    private static readonly Sprite Framed = new("Framed", new PaintedTexture(40, 40, () => []), Border: 10);

    private readonly Sandbox _box = new();
    private readonly DrawList _list = new(new Typewriter());
    private readonly SceneObject _canvas;

    public CanvasTests()
    {
        // One pixel to the unit, with the middle of the canvas at (540, 960).
        _box.Runtime.Display.Resize(1080, 1920);
        _canvas = _box.ScreenCanvas();
    }

    public void Dispose() => _box.Dispose();

    [Theory]
    [InlineData(540, 960, 0, 470, 925)]
    [InlineData(540, 1200, 0, 470, 1165)]
    [InlineData(1920, 960, 1, 1850, 925)]
    [InlineData(2160, 3840, 1, 1880, 3700)]
    public void An_element_keeps_to_its_corner_when_the_display_changes(int w, int h, float match, float x, float y)
    {
        var panel = _canvas.Place(Rect.Stretched(margin: 10), new CanvasGroup());
        var corner = Rect.At(Anchors.TopRight, new Vector2(-30, -10), new Vector2(200, 100));
        panel.SceneObject.Place(corner, new Image());
        // The panel's top right corner is (1070, 1910). The offset leads to (1040, 1900), and half
        // the size back from there is the centre.
        Assert.Equal(new Vector2(940, 1850), corner.CenterOnScreen);

        // At 0 the width sets the scale and at 1 the height. For 540 x 1200 and 0 the scale is 0.5
        // and the canvas 2400 units high, so the centre is at 2330 units, or pixel 1165.
        _canvas.Require<CanvasScaler>().MatchWidthOrHeight = match;
        _box.Runtime.Display.Resize(w, h);

        Assert.Equal(new Vector2(x, y), corner.CenterOnScreen);
    }

    [Fact]
    public void An_element_is_placed_by_display_pixel_and_stays_there_under_a_new_parent()
    {
        _box.Runtime.Display.Resize(540, 960);
        var star = _canvas.Place(Rect.At(Anchors.Bottom, default, new Vector2(50)), new Image());
        var goal = _canvas.Place(Rect.At(Anchors.TopLeft, default, new Vector2(100)), new Image());

        star.Transform.Position = new Vector3(300, 100, 0);
        // A unit is half a pixel here. The star hangs from the middle of the bottom edge, pixel
        // 270, so 30 pixels right and 100 up are 60 and 200 units.
        Assert.Equal(new Vector2(60, 200), star.Rect.AnchoredPosition);

        star.Transform.SetParent(goal.Transform);
        Assert.Equal(new Vector3(300, 100, 0), star.Transform.Position);

        star.Rect.SlideTo(Vector2.Zero, 1);
        _box.Run(1);
        // The goal fills the top left 100 units, so the middle of its bottom edge is (50, 1820) in
        // units and (25, 910) in pixels.
        Assert.Equal(new Vector3(25, 910, 0), star.Transform.Position);
    }

    [Fact]
    public void A_fitted_element_is_as_large_as_its_ratio_allows()
    {
        var rect = Rect.Stretched();
        _canvas.Place(rect, new AspectFitter { Ratio = 2 });

        // The full width of 1080 allows a height of 540, whereas the full height would need a
        // width of 3840.
        Assert.Equal(new Vector2(1080, 540), rect.Area.Size);
    }

    [Fact]
    public void Later_siblings_are_drawn_later_in_the_tint_of_their_groups_and_hidden_ones_not_at_all()
    {
        var group = _canvas.Place(Rect.Stretched(), new CanvasGroup { Alpha = 0.5f }).SceneObject;
        group.Place(Centered(10, 10), new Image { Color = Color.Black.WithAlpha(0.5f) });
        group.Place(Centered(10, 10), new Image()).SceneObject.SetActive(false);
        group.Place(Centered(10, 10), new Image { Sprite = null });
        group.Place(Centered(10, 10), new Image());
        _canvas.Place(Centered(10, 10), new Label { Text = "a" });
        _canvas.Place(Centered(100, 100), new Image { Sprite = Framed });

        Flatten();

        // A plain image takes 6 vertices. The two visible ones share a command of 12, while the
        // inactive one and the one without a sprite add nothing. The label counts one text run
        // instead of vertices, and the framed image is cut into nine pieces of 6, or 54.
        Assert.Equal([new(Sprite.Plain.Texture, 0, 12), new(null, 0, 1), new(Framed.Texture, 12, 54)], _list.Commands);
        // The alphas of image and group are multiplied: 0.5 * 0.5.
        Assert.Equal(Color.Black.WithAlpha(0.25f), _list.Vertices[0].Color);
        Assert.Equal(Color.White.WithAlpha(0.5f), _list.Vertices[6].Color);
    }

    [Theory]
    [InlineData(EFill.Rightwards, 0.25f, -50, -50, -25, 50)]
    [InlineData(EFill.Radial, 0.25f, 0, 0, 50, 50)]
    [InlineData(EFill.Radial, 0.5f, 0, -50, 50, 50)]
    [InlineData(EFill.Radial, 1, -50, -50, 50, 50)]
    public void A_filled_image_shows_that_part_of_its_picture(
        EFill fill,
        float amount,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        _canvas.Place(Centered(100, 100), new Image { Fill = fill, FillAmount = amount });

        var vertices = Flatten().Vertices.ToArray();

        var points = vertices.Select(vertex => vertex.Position - _canvas.Transform.Position).ToArray();
        var bounds = Bounds.Of(points);
        Assert.Equal(new Vector3(left, bottom, 0), Vector3.Round(bounds.Min));
        Assert.Equal(new Vector3(right, top, 0), Vector3.Round(bounds.Max));
        // The triangles must add up to the filled share of 100 x 100. Together with the bounds
        // this reveals gaps and overlaps that the bounds alone would miss.
        Assert.Equal(
            amount * 10_000,
            points.Chunk(3).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2),
            1f
        );
        // Texture coordinates run downwards, so the top left point (-50, 50) belongs to (0, 0).
        // The picture is uncovered by filling, not squeezed.
        foreach (var (vertex, point) in vertices.Zip(points))
            Assert.Equal(0, Vector2.Distance(vertex.UV, new Vector2(50 + point.X, 50 - point.Y) / 100), 0.001f);
    }

    [Theory]
    [InlineData(1, new[] { 0f, 10, 190, 200 })]
    [InlineData(0.5f, new[] { 0f, 10, 90, 100 })]
    [InlineData(0.05f, new[] { 0f, 5, 10 })]
    public void A_bar_with_a_border_keeps_both_ends_however_short_it_is(float amount, float[] cuts)
    {
        var rect = Rect.At(Anchors.BottomLeft, default, new Vector2(200, 50));
        _canvas.Place(rect, new Image { Sprite = Framed, FillAmount = amount });

        var vertices = Flatten().Vertices.ToArray();

        // At 0.05 the bar is 10 wide, less than its two borders of 10, so each end is squeezed to
        // 5 and the inner cuts coincide. That leaves three distinct positions.
        Assert.Equal(cuts, vertices.Select(vertex => vertex.Position.X).Distinct().Order());
        // The ends keep their whole part of the texture even when squeezed, so all four cuts
        // remain here.
        Assert.Equal([0, 0.25f, 0.75f, 1], vertices.Select(vertex => vertex.UV.X).Distinct().Order());
    }

    // The box is 200 x 100 at the origin. At size 40 a character is 20 wide, a capital 30 high and a line 50.
    [Theory]
    [InlineData("abcd", false, "abcd@60,35")]
    [InlineData("ab\nc", false, "ab@80,60 c@90,10")]
    [InlineData("aaaa bbbbb cc", false, "aaaa bbbbb cc@-30,35")]
    [InlineData("aaaa bbbbb cc", true, "aaaa bbbbb@0,60 cc@80,10")]
    [InlineData("aaaaaaaaaaaa b", true, "aaaaaaaaaaaa@-20,60 b@90,10")]
    [InlineData("a<color=red>b</color>c", false, "a@70,35 b@90,35 c@110,35")]
    [InlineData("<color=x>", false, "<color=x>@10,35")]
    public void Text_is_broken_into_lines_and_centred(string text, bool wraps, string expected)
    {
        // "abcd" is 80 wide and starts at (200 - 80) / 2 = 60; its capitals start at (100 - 30) /
        // 2 = 35. A second line moves the two to 60 and 10. Ten characters just fit the width, and
        // a longer word spills on both sides instead of being broken. Valid tags take no room, but
        // one with an unknown colour stays as text.
        AddLabel(new Label { Wraps = wraps }, text);

        var runs = Flatten().Runs.ToArray();

        Assert.Equal(expected, string.Join(' ', runs.Select(run => $"{run.Text}@{run.Origin.X},{run.Origin.Y}")));
    }

    [Fact]
    public void Colour_tags_nest_and_fade_with_their_label()
    {
        var label = AddLabel(new Label(), "<color=#0000FF>a<color=black>b</color>c</color>d");
        label.Color = Color.White.WithAlpha(0.5f);

        // After the inner tag closes, "c" is blue again, and "d" has the label's own colour. The
        // label's alpha applies to each run.
        Color[] expected = [new(0, 0, 1, 0.5f), new(0, 0, 0, 0.5f), new(0, 0, 1, 0.5f), new(1, 1, 1, 0.5f)];
        Assert.Equal(expected, Flatten().Runs.ToArray().Select(run => run.Color));
    }

    [Fact]
    public void Text_shrinks_only_while_it_would_spill()
    {
        var label = AddLabel(new Label { ShrinksToFit = true }, new string('9', 20));
        // Twenty characters at size 40 are 400 wide in a box of 200, so 20 is the largest size
        // that fits. The length of Up is the size of the text.
        Assert.InRange(Flatten().Runs[0].Up.Y, 19, 20);

        // The shrunken size must not stick: a short text returns to the label's own 40.
        label.Text = "9";
        Assert.Equal(40, Flatten().Runs[0].Up.Y);
    }

    [Fact]
    public void World_canvases_are_drawn_from_far_to_near_and_can_lie_on_the_ground()
    {
        _box.Add(new Camera());
        // The near canvas is added first, so the expected order cannot come from the order of
        // adding.
        var near = AddWorldCanvas(z: 5);
        var far = AddWorldCanvas(z: 9);
        Assert.Equal([far, near], _box.Runtime.Canvases.InDrawOrder(ECanvasSpace.World).ToArray());

        // A quarter turn about X lays the canvas flat: its right stays X, while its up becomes Z.
        near.Transform.Rotation = Rotations.Euler(90, 0, 0);
        near.SceneObject.Place(Rect.Stretched(), new Label { Text = "a", FontSize = 1 });
        near.Flatten(_list);

        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, _list.Runs[0].Right), 0.001f);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, _list.Runs[0].Up), 0.001f);
    }

    [Fact]
    public void Flattening_allocates_nothing_even_when_a_text_changes()
    {
        // Brings together a radial fill, a bordered image, a button and a label that wraps,
        // shrinks and has tags, on two canvases, so that each of these paths is measured.
        _box.ScreenCanvas(sortOrder: -1).Place(Centered(90, 90), new Image { Fill = EFill.Radial });
        _canvas.Place(Centered(90, 90), new Image { Sprite = Framed }).SceneObject.Add(new Button());
        var label = AddLabel(new Label { Wraps = true, ShrinksToFit = true }, "");

        Allocations.AssertNone(() =>
        {
            // Two texts take turns, so each flattening meets a changed one. Both are literals, so
            // assigning them creates no string that would be counted.
            label.Text = "<color=red>some longer</color> words";
            Flatten();
            label.Text = "<color=red>other</color> words";
            Flatten();
        });
    }

    /// <summary>
    /// Empties the shared list first, so that indices start at 0 in each call. The next call
    /// overwrites what was returned.
    /// </summary>
    private DrawList Flatten()
    {
        _list.Clear();
        foreach (var canvas in _box.Runtime.Canvases.InDrawOrder(ECanvasSpace.Screen))
            canvas.Flatten(_list);
        return _list;
    }

    private Label AddLabel(Label label, string text)
    {
        (label.Text, label.FontSize) = (text, 40);
        return _canvas.Place(Rect.At(Anchors.BottomLeft, default, new Vector2(200, 100)), label);
    }

    private Canvas AddWorldCanvas(float z)
    {
        var canvas = Element(Centered(2, 2), new Canvas(ECanvasSpace.World));
        _box.Runtime.Scenes.Add(canvas.SceneObject).Transform.Position = new Vector3(0, 0, z);
        return canvas;
    }

    /// <summary>
    /// Gives each character the same advance. The three figures are multiples of the font size, so
    /// text positions can be worked out by counting characters.
    /// </summary>
    private sealed class Typewriter : ITypeface
    {
        public float CapHeight => 0.75f;
        public float LineHeight => 1.25f;

        public float Advance(char character) => 0.5f;
    }
}
