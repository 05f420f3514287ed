namespace SeasideHotel.Tests.Play;

/// <summary>A price tag as it lies on the floor, and the price written on it.</summary>
public sealed record SeenTag(string Name, Vector3 Center, Vector3[] Corners, int Price);

/// <summary>Something that a guest left in a mess, where it is drawn.</summary>
public sealed record SeenDirt(string Name, Bounds Drawn, SceneObject Look)
{
    public Vector3 Center => Drawn.Center;
}

/// <summary>The opening in the front wall of a room, between the wall pieces that are drawn on either side of it.</summary>
public sealed record SeenDoorway(Vector3 Center, Vector3 Inwards, float Width);

/// <summary>
/// What somebody at the screen sees of the hotel: only what is drawn, where it is drawn, through the game's own camera.
/// It reads nothing that is not drawn, neither the shapes that trigger or block nor the ways that people find.
/// </summary>
public sealed class Sight(Hotel hotel)
{
    /// <summary>What stands in the way of a walker's legs: from above the rugs to below the table tops.</summary>
    private const float KNEES_LOW = 0.25f;

    private const float KNEES_HIGH = 0.7f;

    /// <summary>How far a person keeps the middle of the body from what is in the way.</summary>
    private const float BODY_RADIUS = 0.5f;

    /// <summary>How far to either side of the straight way a person looks for a way round.</summary>
    private const float ROUTE_MARGIN = 5;

    /// <summary>The side of a square of the floor in a picture of what stands on it.</summary>
    private const float CELL = 0.1f;

    private Runtime Runtime => hotel.Runtime;
    private Camera Camera => Runtime.Drawables.Camera ?? throw new InvalidOperationException("Nothing is drawn.");

    /// <summary>The character that the controls move.</summary>
    private SceneObject Character => hotel.All<MainCharacter>().Single().SceneObject;

    /// <summary>Where the character's feet are drawn.</summary>
    public Vector3 Feet => Character.Transform.Position;

    /// <summary>The box round everything that is drawn of the character and what it carries.</summary>
    public Bounds Body => Drawn(Character) ?? throw new InvalidOperationException("The character is not drawn.");

    /// <summary>Half the width that the body is drawn across at the height of what stands in its way.</summary>
    public float HalfGirth
    {
        get
        {
            var parts =
                from renderer in Character.AllInTree<MeshRenderer>()
                where IsDrawn(renderer)
                let box = renderer.WorldBounds
                where box.Min.Y < KNEES_HIGH && box.Max.Y > KNEES_LOW
                select box;
            var all = parts.Aggregate((a, b) => a.Union(b));
            return MathF.Max(all.Size.X, all.Size.Z) / 2;
        }
    }

    /// <summary>The camera's yaw: the way up the screen is, on the floor.</summary>
    public float Yaw => Camera.Transform.EulerAngles.Y;

    public Vector2 OnScreen(Vector3 point) => Camera.ToScreen(point);

    /// <summary>A way along the floor, as it looks on the screen: x to the right, y up the picture.</summary>
    public Vector2 AsSeen(Vector2 way) => Rotations.Yaw(-Yaw).Rotate(new Vector3(way.X, 0, way.Y)).OnGround();

    /// <summary>The point at a height that is seen at a pixel: what a person makes of a picture of a floor.</summary>
    public Vector3 AtHeight(Vector2 pixel, float height)
    {
        var fromCenter = pixel / Runtime.Display.Size * 2 - Vector2.One;
        var across = fromCenter * Camera.HalfView(Runtime.Display.Aspect);
        var eye = Camera.Transform.Position;
        var ray = Camera.Transform.ToWorld(new Vector3(across, 1)) - eye;
        return eye + ray * ((height - eye.Y) / ray.Y);
    }

    /// <summary>The rectangle that the character covers on the screen.</summary>
    public Area BodyOnScreen => OnScreen(Body);

    /// <summary>The points of the guide line, from the character to where it goes; empty while none is drawn.</summary>
    public IReadOnlyList<Vector3> GuideLine =>
        Each(Runtime.Drawables.Lines).FirstOrDefault(line => line.IsRunning && line.Points.Count >= 2)?.Points ?? [];

    /// <summary>Every price tag that is drawn, whose price can be read.</summary>
    public IEnumerable<SeenTag> Tags()
    {
        foreach (var canvas in Runtime.Canvases.InDrawOrder(ECanvasSpace.World).ToArray())
        {
            if (canvas.SceneObject.Name != "PriceTag" || canvas.SceneObject.Find("Tag") is not { } panel)
                continue;

            var area = panel.Require<Rect>().Area;
            Vector3[] corners =
            [
                .. new[]
                {
                    area.Min,
                    new Vector2(area.Max.X, area.Min.Y),
                    area.Max,
                    new Vector2(area.Min.X, area.Max.Y),
                }.Select(corner => panel.Transform.ToWorld(new Vector3(corner, 0))),
            ];
            var written = canvas.SceneObject.AllInTree<Label>().Select(label => label.Text).ToArray();
            var price = written.Select(text => int.TryParse(text, out var amount) ? amount : (int?)null).OfType<int>();
            var name = string.Join(" ", written.Where(text => !int.TryParse(text, out _) && text.Length > 0));
            yield return new SeenTag(name, corners.Aggregate(Vector3.Add) / 4, corners, price.FirstOrDefault());
        }
    }

    /// <summary>Every mess that is drawn: the untidy look of a spot that is in sight.</summary>
    public IEnumerable<SeenDirt> Dirt() =>
        from look in hotel.All<Animator>().Select(animator => animator.SceneObject.Find("Messy")).OfType<SceneObject>()
        where look.IsActiveInHierarchy && look.Transform.Scale.Y > 0.5f
        let drawn = Drawn(look)
        where drawn is not null
        select new SeenDirt($"the {look.Transform.Parent!.SceneObject.Name} of {RoomOf(look)}", drawn.Value, look);

    /// <summary>The middles of the circles on the floor that say "stand here".</summary>
    public IEnumerable<Vector3> Circles() =>
        from renderer in Renderers
        where renderer.IsRunning && renderer.SceneObject.Name == "Circle"
        select renderer.Transform.Position with
        {
            Y = 0,
        };

    /// <summary>The middles of the trays on which coins are drawn.</summary>
    public IEnumerable<Vector3> Coins() =>
        from pile in hotel.All<MoneyStore>()
        where
            pile.IsRunning && pile.Points.Any(point => point.Children.Any(coin => Drawn(coin.SceneObject) is not null))
        select pile.Position;

    /// <summary>The guests that are drawn.</summary>
    public IEnumerable<Vector3> Guests() =>
        from guest in hotel.All<Customer>()
        where guest.SceneObject.IsActiveInHierarchy && Drawn(guest.SceneObject) is not null
        select guest.Transform.Position;

    /// <summary>
    /// The doorway of a room: the widest gap in the drawn wall on the side that faces <paramref name="from"/>.
    /// </summary>
    public SeenDoorway Doorway(SceneObject room, Vector3 from)
    {
        var floor = Floor(room);
        var plan = Plan(floor.Grown(0.5f));

        // Of the four sides, the one whose middle is nearest, walked along from one corner to the other.
        (Vector2 Start, Vector2 Along, Vector2 In)[] sides =
        [
            (floor.Min, Vector2.UnitX, Vector2.UnitY),
            (floor.Max, -Vector2.UnitX, -Vector2.UnitY),
            (new Vector2(floor.Max.X, floor.Min.Y), Vector2.UnitY, -Vector2.UnitX),
            (new Vector2(floor.Min.X, floor.Max.Y), -Vector2.UnitY, Vector2.UnitX),
        ];
        var length = (Vector2 along) => MathF.Abs(Vector2.Dot(floor.Size, along));
        var side = sides.MinBy(side =>
            Vector2.Distance(side.Start + side.Along * length(side.Along) / 2, from.OnGround())
        );

        // A step along the side is open when nothing is drawn across the wall's depth there.
        var steps = (int)(length(side.Along) / CELL);
        var open = Enumerable
            .Range(0, steps)
            .Select(step =>
                Enumerable
                    .Range(0, 5)
                    .All(depth =>
                        !plan.IsTaken(side.Start + side.Along * (step + 0.5f) * CELL + side.In * depth * CELL)
                    )
            )
            .ToArray();
        var (best, bestLength) = (-1, 0);
        for (var step = 0; step < steps; )
        {
            var end = step;
            while (end < steps && open[end])
                end++;

            // A gap that reaches a corner is no doorway, but the end of a wall.
            if (end > step && step > 0 && end < steps && end - step > bestLength)
                (best, bestLength) = (step, end - step);

            step = Math.Max(end, step + 1);
        }

        Assert.True(best >= 0, $"No doorway is drawn in the side of {room.Name} that faces {from}.");
        var middle = side.Start + side.Along * (best + bestLength / 2f) * CELL + side.In * 2 * CELL;
        return new SeenDoorway(middle.AtHeight(0), side.In.AtHeight(0), bestLength * CELL);
    }

    /// <summary>The room whose drawn floor a point of the ground lies on, if any.</summary>
    public SceneObject? RoomAt(Vector3 point) =>
        hotel
            .All<BedRoom>()
            .Select(room => room.SceneObject)
            .FirstOrDefault(room => HasFloor(room) && Floor(room).Contains(point.OnGround()));

    /// <summary>The way into a room that a person takes: a step before its doorway, the doorway, a step inside.</summary>
    public Vector3[] WayIn(SceneObject room)
    {
        var door = Doorway(room, room.Transform.Position with { X = 0 });
        return [door.Center - door.Inwards * 1.5f, door.Center, door.Center + door.Inwards * 1.2f];
    }

    /// <summary>
    /// The corners of a way between two points of the floor that keeps the body clear of all that is drawn at knee
    /// height, as a person picks one from the picture; null when the picture shows none.
    /// </summary>
    /// <summary>
    /// The nearest place from there, stepping towards the camera, where a body stands clear of everything drawn: the
    /// body is still drawn over what it looked to stand on, as it reaches away from the camera.
    /// </summary>
    public Vector3 ClearTowardsCamera(Vector3 place)
    {
        var (at, toCamera) = (place.OnGround(), -Camera.Transform.Forward.OnGround().Normalized());
        var plan = Plan(new Area(at - new Vector2(ROUTE_MARGIN), new Vector2(2 * ROUTE_MARGIN)));
        for (var step = 0; step * CELL <= ROUTE_MARGIN / 2; step++)
        {
            var feet = at + toCamera * (step * CELL);
            if (Fits(plan, feet))
                return feet.AtHeight(0);
        }

        return place;
    }

    private static bool Fits(FloorPlan plan, Vector2 feet)
    {
        for (var turn = 0; turn < 12; turn++)
        {
            var way = new Vector2(MathF.Cos(turn * MathF.PI / 6), MathF.Sin(turn * MathF.PI / 6));
            if (plan.IsTaken(feet + way * BODY_RADIUS) || plan.IsTaken(feet + way * BODY_RADIUS / 2))
                return false;
        }

        return !plan.IsTaken(feet);
    }

    public Vector3[]? Route(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.OnGround(), to.OnGround());
        var area = new Area(Vector2.Min(a, b), Vector2.Abs(a - b)).Grown(ROUTE_MARGIN);
        var plan = Plan(area);
        return plan.Route(a, b, BODY_RADIUS)?.Select(corner => corner.AtHeight(0)).ToArray();
    }

    /// <summary>The box round what is drawn of an object and what it holds, when any of it is.</summary>
    public static Bounds? Drawn(SceneObject sceneObject)
    {
        if (!sceneObject.IsActiveInHierarchy)
            return null;

        Bounds? all = null;
        foreach (var renderer in sceneObject.AllInTree<MeshRenderer>())
        {
            if (IsDrawn(renderer))
                all = all?.Union(renderer.WorldBounds) ?? renderer.WorldBounds;
        }

        return all;
    }

    private List<MeshRenderer> Renderers => [.. Each(Runtime.Drawables.Scenery), .. Each(Runtime.Drawables.Movers)];

    private static bool IsDrawn(MeshRenderer renderer) =>
        renderer.IsRunning && renderer.Color.A > 0 && renderer.Transform.Scale.Y > 0.01f;

    private static List<T> Each<T>(LiveList<T> list)
        where T : class
    {
        List<T> all = [];
        foreach (var item in list)
            all.Add(item);

        return all;
    }

    private Area OnScreen(Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var pixel = OnScreen(point);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return new Area(min, max - min);
    }

    private static bool HasFloor(SceneObject room) =>
        room.AllInTree<MeshRenderer>().Any(renderer => renderer.IsRunning && renderer.SceneObject.Name == "Floor");

    /// <summary>The floor of a room, as drawn: the widest flat thing at the height that people walk at.</summary>
    private static Area Floor(SceneObject room)
    {
        var floors =
            from renderer in room.AllInTree<MeshRenderer>()
            where renderer.IsRunning && renderer.SceneObject.Name == "Floor"
            select renderer.WorldBounds;
        var floor = floors.MaxBy(box => box.Size.X * box.Size.Z);
        return new Area(floor.Min.OnGround(), (floor.Max - floor.Min).OnGround());
    }

    /// <summary>A picture from above of where something is drawn at knee height.</summary>
    private FloorPlan Plan(Area area)
    {
        // People and what they carry move out of the way, and coins on a tray are there to be walked onto.
        var plan = new FloorPlan(area, CELL);
        foreach (var renderer in Renderers)
        {
            if (!IsDrawn(renderer) || renderer.SceneObject.Name == "Floor" || IsStepAside(renderer.SceneObject))
                continue;

            var box = renderer.WorldBounds;
            if (box.Max.Y < KNEES_LOW || box.Min.Y > KNEES_HIGH || !plan.Overlaps(box))
                continue;

            var matrix = renderer.Transform.Matrix;
            var vertices = renderer.Mesh.Vertices;
            var indices = renderer.Mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = Vector3.Transform(vertices[indices[i]].Position, matrix);
                var b = Vector3.Transform(vertices[indices[i + 1]].Position, matrix);
                var c = Vector3.Transform(vertices[indices[i + 2]].Position, matrix);
                plan.Mark(a, b, c, KNEES_LOW, KNEES_HIGH);
            }
        }

        return plan;
    }

    private static bool IsStepAside(SceneObject sceneObject)
    {
        for (var at = sceneObject.Transform; at is not null; at = at.Parent)
        {
            var components = at.SceneObject.Components;
            if (components.Any(component => component is MainCharacter or NavigationAgent or MoneyStore))
                return true;
        }

        return false;
    }

    private static string RoomOf(SceneObject sceneObject)
    {
        for (var at = sceneObject.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Name.StartsWith("room_", StringComparison.Ordinal))
                return at.SceneObject.Name;
        }

        return "the hotel";
    }

    /// <summary>Squares of the floor, each taken when something is drawn across it at knee height.</summary>
    private sealed class FloorPlan(Area area, float cell)
    {
        private readonly int _columns = (int)MathF.Ceiling(area.Size.X / cell);
        private readonly bool[] _taken = new bool[
            (int)MathF.Ceiling(area.Size.X / cell) * (int)MathF.Ceiling(area.Size.Y / cell)
        ];

        private int Rows => _taken.Length / _columns;

        public bool Overlaps(Bounds box) =>
            box.Max.X >= area.Min.X && box.Min.X <= area.Max.X && box.Max.Z >= area.Min.Y && box.Min.Z <= area.Max.Y;

        public bool IsTaken(Vector2 point)
        {
            var (column, row) = Cell(point);
            return column >= 0 && row >= 0 && column < _columns && row < Rows && _taken[row * _columns + column];
        }

        /// <summary>Takes the squares under the part of a triangle that lies between two heights.</summary>
        public void Mark(Vector3 a, Vector3 b, Vector3 c, float low, float high)
        {
            var top = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
            var bottom = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
            if (top < low || bottom > high || !Overlaps(Bounds.Of([a, b, c])))
                return;

            // Small triangles are sampled; a large one is cut into four until it is small.
            if (Vector3.Distance(a, b) > cell || Vector3.Distance(b, c) > cell || Vector3.Distance(c, a) > cell)
            {
                var (ab, bc, ca) = ((a + b) / 2, (b + c) / 2, (c + a) / 2);
                Mark(a, ab, ca, low, high);
                Mark(ab, b, bc, low, high);
                Mark(ca, bc, c, low, high);
                Mark(ab, bc, ca, low, high);
                return;
            }

            var middle = (a + b + c) / 3;
            if (middle.Y < low || middle.Y > high)
                return;

            var (column, row) = Cell(middle.OnGround());
            if (column >= 0 && row >= 0 && column < _columns && row < Rows)
                _taken[row * _columns + column] = true;
        }

        /// <summary>The shortest way over squares that keep a body of that radius clear, cut down to its corners.</summary>
        public Vector2[]? Route(Vector2 from, Vector2 to, float radius)
        {
            var blocked = Blocked(radius, from, to);
            var (start, goal) = (Index(from), Index(to));
            if (start < 0 || goal < 0)
                return null;

            var cost = new float[_taken.Length];
            Array.Fill(cost, float.MaxValue);
            var came = new int[_taken.Length];
            var open = new PriorityQueue<int, float>();
            cost[start] = 0;
            open.Enqueue(start, 0);
            while (open.TryDequeue(out var cell, out _) && cell != goal)
            {
                var (column, row) = (cell % _columns, cell / _columns);
                for (var dx = -1; dx <= 1; dx++)
                {
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        var (x, y) = (column + dx, row + dy);
                        if ((dx, dy) == (0, 0) || x < 0 || y < 0 || x >= _columns || y >= Rows)
                            continue;

                        var next = y * _columns + x;
                        var through = cost[cell] + (dx != 0 && dy != 0 ? 1.414f : 1);
                        if (blocked[next] || through >= cost[next])
                            continue;

                        (cost[next], came[next]) = (through, cell);
                        open.Enqueue(
                            next,
                            through + Vector2.Distance(new(x, y), new(goal % _columns, goal / _columns))
                        );
                    }
                }
            }

            if (cost[goal] == float.MaxValue)
                return null;

            List<Vector2> path = [to];
            for (var cell = came[goal]; cell != start; cell = came[cell])
                path.Add(Middle(cell));
            path.Add(from);
            path.Reverse();

            // From each corner, straight on to the furthest point of the way that can be seen clear.
            List<Vector2> corners = [from];
            for (var i = 0; i < path.Count - 1; )
            {
                var furthest = i + 1;
                for (var j = path.Count - 1; j > i + 1; j--)
                {
                    if (IsClear(path[i], path[j], blocked))
                    {
                        furthest = j;
                        break;
                    }
                }

                corners.Add(path[furthest]);
                i = furthest;
            }

            return [.. corners];
        }

        private bool IsClear(Vector2 from, Vector2 to, bool[] blocked)
        {
            var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / (cell / 2));
            for (var step = 1; step < steps; step++)
            {
                var index = Index(Vector2.Lerp(from, to, step / (float)steps));
                if (index < 0 || blocked[index])
                    return false;
            }

            return true;
        }

        /// <summary>The squares too near something for the middle of a body, but for those round the two ends.</summary>
        private bool[] Blocked(float radius, Vector2 from, Vector2 to)
        {
            var reach = (int)MathF.Ceiling(radius / cell);
            var blocked = new bool[_taken.Length];
            for (var i = 0; i < _taken.Length; i++)
            {
                if (!_taken[i])
                    continue;

                var (column, row) = (i % _columns, i / _columns);
                for (var y = Math.Max(0, row - reach); y <= Math.Min(Rows - 1, row + reach); y++)
                {
                    for (var x = Math.Max(0, column - reach); x <= Math.Min(_columns - 1, column + reach); x++)
                    {
                        if ((x - column) * (x - column) + (y - row) * (y - row) <= reach * reach)
                            blocked[y * _columns + x] = true;
                    }
                }
            }

            for (var i = 0; i < blocked.Length; i++)
            {
                var middle = Middle(i);
                if (Vector2.Distance(middle, from) < radius || Vector2.Distance(middle, to) < radius)
                    blocked[i] = _taken[i];
            }

            return blocked;
        }

        private Vector2 Middle(int index) =>
            area.Min + (new Vector2(index % _columns, index / _columns) + new Vector2(0.5f)) * cell;

        private int Index(Vector2 point)
        {
            var (column, row) = Cell(point);
            return column >= 0 && row >= 0 && column < _columns && row < Rows ? row * _columns + column : -1;
        }

        private (int Column, int Row) Cell(Vector2 point)
        {
            var at = (point - area.Min) / cell;
            return ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        }
    }
}

internal static class Areas
{
    public static Area Grown(this Area area, float margin) =>
        new(area.Min - new Vector2(margin), area.Size + new Vector2(2 * margin));
}
