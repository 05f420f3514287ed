namespace SeasideHotel.Tests.Window;

/// <summary>
/// A picture of the window, read as a person reads it: the guide line is the run of small yellow chevrons, and the
/// character is the red cap that the camera keeps near the middle.
/// </summary>
public sealed class Glance
{
    /// <summary>The fewest chevrons in a row that are taken for the line.</summary>
    private const int CHAIN = 3;

    private static readonly (int R, int G, int B) Chevron = (255, 210, 63);
    private static readonly (int R, int G, int B) Cap = (254, 73, 67);

    private readonly Picture _picture;

    private Glance(Picture after)
    {
        _picture = after;
        (Width, Height) = (after.Width, after.Height);
        (Line, Marks) = Chevrons(after);
        var middle = new Vector2(Width / 2f, Height / 2f);
        var cap = Figure(
            Pixels(after, (pixel, _) => IsNear(pixel, Cap, 28))
                .Where(point => Vector2.Distance(point, middle) < Height / 6f)
                .ToArray()
        );
        Feet = cap.Length == 0 ? middle : cap.Aggregate(Vector2.Add) / cap.Length - new Vector2(0, Height / 22f);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The display pixels of the guide line that moved between the two pictures.</summary>
    public Vector2[] Line { get; }

    /// <summary>The middles of the separate marks of the line's yellow.</summary>
    public Vector2[] Marks { get; }

    /// <summary>Where the character's feet are seen.</summary>
    public Vector2 Feet { get; }

    public Picture Picture => _picture;

    /// <summary>Whether the view moved between two pictures: the camera follows the character, so it walks.</summary>
    public static bool HasMoved(Picture before, Picture after)
    {
        var changed = 0;
        for (var i = 0; i < after.Pixels.Length; i += 7)
        {
            if (Difference(before.Pixels[i], after.Pixels[i]) > 40)
                changed++;
        }

        return changed * 7 > after.Pixels.Length / 12;
    }

    /// <summary>Saves the picture with the line in magenta and the feet in blue.</summary>
    public void Save(string path)
    {
        var pixels = (uint[])_picture.Pixels.Clone();
        foreach (var point in Line)
            pixels[(Height - 1 - (int)point.Y) * Width + (int)point.X] = 0xFFFF00FF;
        for (var dx = -4; dx <= 4; dx++)
        for (var dy = -4; dy <= 4; dy++)
            pixels[(Height - 1 - (int)Feet.Y + dy) * Width + (int)Feet.X + dx] = 0xFFFF0000;
        (_picture with { Pixels = pixels }).Save(path);
    }

    public static Glance Take(Visitor visitor) => new(visitor.Look());

    /// <summary>
    /// Where to walk to follow the line: a chevron a little way along it from the feet, traced mark by mark as the
    /// eye does, so that the yellow of a flower or a cushion nearby does not count. Null at its end, or with none.
    /// </summary>
    public Vector2? Ahead()
    {
        List<Vector2> marks = [.. Marks];
        var (at, walked, chain) = (Feet, 0f, 0);
        for (var reach = Height / 10f; marks.Count > 0; reach = Height / 16f)
        {
            var next = marks.MinBy(mark => Vector2.Distance(mark, at));
            if (Vector2.Distance(next, at) > reach)
                break;

            walked += Vector2.Distance(next, at);
            marks.Remove(next);
            (at, chain) = (next, chain + 1);
            if (walked > Height / 9f && chain >= CHAIN)
                break;
        }

        // A yellow thing or two beside the feet is no line: a line is a row of chevrons.
        return chain < CHAIN || Vector2.Distance(at, Feet) < Height / 20f ? null : at;
    }

    /// <summary>
    /// The pixels of the chevron's yellow that lie in small separate marks below the heads-up display: a sun painted
    /// on the floor or a button is one large patch of that yellow, a chevron is not.
    /// </summary>
    private static (Vector2[] Pixels, Vector2[] Marks) Chevrons(Picture picture)
    {
        var marks = new List<Vector2>();
        var (width, height) = (picture.Width, picture.Height);
        var largest = height / 20;
        var isYellow = picture.Pixels.Select(pixel => IsNear(pixel, Chevron, 16)).ToArray();
        var visited = new bool[isYellow.Length];
        var found = new List<Vector2>();
        var mark = new List<int>();
        for (var start = width * (height / 8); start < isYellow.Length; start++)
        {
            if (!isYellow[start] || visited[start])
                continue;

            mark.Clear();
            var (left, right, top, bottom) = (width, 0, height, 0);
            var stack = new Stack<int>([start]);
            visited[start] = true;
            while (stack.TryPop(out var i))
            {
                mark.Add(i);
                var (x, y) = (i % width, i / width);
                (left, right, top, bottom) = (
                    Math.Min(left, x),
                    Math.Max(right, x),
                    Math.Min(top, y),
                    Math.Max(bottom, y)
                );
                foreach (var next in new[] { i - 1, i + 1, i - width, i + width })
                {
                    if (
                        next >= 0
                        && next < isYellow.Length
                        && isYellow[next]
                        && !visited[next]
                        && Math.Abs(next % width - x) <= 1
                    )
                    {
                        visited[next] = true;
                        stack.Push(next);
                    }
                }
            }

            if (mark.Count >= 8 && right - left <= largest && bottom - top <= largest)
            {
                found.AddRange(mark.Select(i => new Vector2(i % width, height - 1 - i / width)));
                marks.Add(new Vector2((left + right) / 2f, height - 1 - (top + bottom) / 2f));
            }
        }

        return ([.. found], [.. marks]);
    }

    /// <summary>
    /// The largest patch of the cap's red, with the shirt below it: the red of a bell on the desk or of a guest's hat
    /// nearby is a patch of its own, and it would pull the feet off the figure.
    /// </summary>
    private Vector2[] Figure(Vector2[] red)
    {
        // Cap and shirt are apart by the face, about a fortieth of the window's height, and the brim sticks out.
        var (across, down) = (Height / 24f, Height / 32f);
        var patchOf = Enumerable.Range(0, red.Length).ToArray();
        int Root(int i) => patchOf[i] == i ? i : patchOf[i] = Root(patchOf[i]);
        var byRow = Enumerable.Range(0, red.Length).OrderBy(i => red[i].Y).ToArray();
        for (var a = 0; a < byRow.Length; a++)
        {
            for (var b = a + 1; b < byRow.Length && red[byRow[b]].Y - red[byRow[a]].Y <= down; b++)
            {
                if (MathF.Abs(red[byRow[b]].X - red[byRow[a]].X) <= across)
                    patchOf[Root(byRow[b])] = Root(byRow[a]);
            }
        }

        return red.Length == 0
            ? red
            : [.. Enumerable.Range(0, red.Length).GroupBy(Root).MaxBy(patch => patch.Count())!.Select(i => red[i])];
    }

    private static IEnumerable<Vector2> Pixels(Picture picture, Func<uint, int, bool> matches)
    {
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            if (matches(picture.Pixels[i], i))
                yield return new Vector2(i % picture.Width, picture.Height - 1 - i / picture.Width);
        }
    }

    private static int Difference(uint a, uint b) =>
        Math.Abs((int)(a & 0xFF) - (int)(b & 0xFF))
        + Math.Abs((int)((a >> 8) & 0xFF) - (int)((b >> 8) & 0xFF))
        + Math.Abs((int)((a >> 16) & 0xFF) - (int)((b >> 16) & 0xFF));

    private static bool IsNear(uint packed, (int R, int G, int B) color, int within) =>
        Math.Abs((int)(packed & 0xFF) - color.R) <= within
        && Math.Abs((int)((packed >> 8) & 0xFF) - color.G) <= within
        && Math.Abs((int)((packed >> 16) & 0xFF) - color.B) <= within;
}
