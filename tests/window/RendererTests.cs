/*
 * Draws small scenes and judges the pixels: where things are seen, where their shadows fall and
 * how they blend. The constructor puts a grey floor and a tilted camera into a Sandbox; a test
 * adds its objects and calls Shoot, which steps the world one frame and takes a picture. At reads
 * the pixel over a world point, ShadowOf finds where that point's shadow meets the floor, and
 * IsRed, IsBlue and IsShaded judge the colour. Shadows of scenery are kept between frames, so
 * several tests change a scene and compare it with what a new renderer draws.
 */
using System.Diagnostics;
using SeasideHotel.Desktop.Rendering;

namespace SeasideHotel.Tests.Window;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Grey = new(0.8f, 0.8f, 0.8f);

    private readonly Sandbox _box = new();
    private readonly Camera _camera;

    public RendererTests()
    {
        _box.Add(new MeshRenderer(Shapes.Floor(600, Grey)) { IsScenery = true });
        _camera = _box.Add(new Camera());
        _camera.Transform.Rotation = Rotations.Euler(50, 0, 0);
        LookAt(Vector3.Zero);
    }

    public void Dispose() => _box.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    [InlineData(false, -1)]
    public void A_cube_is_seen_where_it_is_with_smooth_edges_and_a_cool_shadow(bool isScenery, float scaleX)
    {
        var at = new Vector3(2, 4, 0);
        var cube = _box.Add(new MeshRenderer(Shapes.Cube(2, Red)) { IsScenery = isScenery }, at);
        // A scale of -1 mirrors the cube and so turns the winding of its triangles round; its
        // outer faces must still be the ones drawn, and the same checks hold because a cube is
        // symmetric.
        cube.Transform.LocalScale = new Vector3(scaleX, 1, 1);

        var picture = Shoot();

        var seen = picture.Where(IsRed);
        // The cube spans x from 1 to 3 and the camera looks at x = 0, so all its red belongs in
        // the right half.
        Assert.True(seen.Min(pixel => pixel.X) > picture.Width / 2, "+x is to the right.");
        Assert.InRange(Vector2.Distance(Middle(seen), _camera.ToScreen(at)), 0, 4);
        Assert.InRange(At(picture, at + Vector3.UnitY).R, 0.95f, 1);
        // Smooth edges show as mixtures: halfway between red (1, 0, 0) and the floor's (0.8, 0.8,
        // 0.8) lies (0.9, 0.4, 0.4), which is in this range.
        Assert.NotEmpty(picture.Where(color => color.R > 0.7f && color.G is > 0.3f and < 0.5f));
        var shadow = At(picture, ShadowOf(at));
        Assert.True(IsShaded(shadow) && shadow.B > shadow.R, $"{shadow} is no cool shadow.");
        Assert.False(IsShaded(At(picture, new Vector3(-3, 0, 0))));
    }

    [Fact]
    public void A_moving_shadow_falls_on_small_scenery_and_leaves_it_within_a_frame()
    {
        // Triangles this small are lit at their corners.
        var (near, far) = (new Vector3(2, 4, 0), new Vector3(-6, 4, -4));
        var tile = ShadowOf(near) with { Y = 0.05f };
        _box.Add(new MeshRenderer(Shapes.Floor(0.35f, Grey)) { IsScenery = true }, tile);
        var cube = _box.Add(new MeshRenderer(Shapes.Cube(2, Red)), near);

        foreach (var (place, isShaded) in new[] { (near, true), (far, false), (near, true) })
        {
            cube.Transform.Position = place;
            // This frame takes in the move; the picture judged is the one after it.
            Shoot();
            Assert.Equal(isShaded, IsShaded(At(Shoot(), tile)));
        }
    }

    [Fact]
    public void Scenery_and_its_shadow_follow_every_change()
    {
        var (first, second) = (new Vector3(-4, 4, -6), new Vector3(1, 4, 4));
        // The shadows of the floor alone are drawn first, so the cube comes as a change to them.
        Shoot();
        // The mesh is white because Color tints it: a red one could not be turned blue below.
        var cube = _box.Add(new MeshRenderer(Shapes.Cube(2, Color.White)) { IsScenery = true, Color = Red }, first);
        AssertCubeIsOnlyAt(first);

        cube.Transform.Position = second;
        // Nothing changes after the first pass; the rest watch the cube while it settles back into
        // the kept scenery, when it could vanish or show twice.
        for (var frame = 0; frame < 15; frame++)
            AssertCubeIsOnlyAt(second);

        cube.Color = Blue;
        Assert.True(IsBlue(At(Shoot(), second)));

        cube.SceneObject.SetActive(false);
        // No place equals null, so neither cube nor shadow may be left at either one.
        AssertCubeIsOnlyAt(null);

        // Until it is taken into the kept shadows, its shadow is drawn as those of what moves are, a frame late.
        void AssertCubeIsOnlyAt(Vector3? expected)
        {
            var (now, next) = (Shoot(), Shoot());
            foreach (var place in new[] { first, second })
                Assert.Equal(
                    (place == expected, place == expected),
                    (IsRed(At(now, place)), IsShaded(At(next, ShadowOf(place))))
                );
        }
    }

    [Fact]
    public void Where_scenery_comes_moves_and_goes_the_kept_shadows_round_it_are_as_if_drawn_afresh()
    {
        // A small cube in the shadow of a roof, against a block whose foot darkens the floor round it.
        var roof = new Vector3(0, 6, 0);
        // With its centre at 0.5 the small cube stands on the floor, and the block's face, 1.5 - 1
        // = 0.5 from the spot, touches its side.
        var spot = ShadowOf(roof) with { Y = 0.5f };
        LookAt(spot);
        _box.Add(new MeshRenderer(Shapes.Cube(4, Red)) { IsScenery = true }, roof);
        _box.Add(new MeshRenderer(Shapes.Cube(2, Blue)) { IsScenery = true }, spot + new Vector3(1.5f, 0.5f, 0));
        Shoot();

        var small = _box.Add(new MeshRenderer(Shapes.Cube(1, Grey)) { IsScenery = true }, spot);
        AssertAsIfDrawnAfresh("come");
        small.Transform.Position = spot + new Vector3(-0.8f, 0, 1.2f);
        AssertAsIfDrawnAfresh("moved");
        small.SceneObject.SetActive(false);
        AssertAsIfDrawnAfresh("gone");

        void AssertAsIfDrawnAfresh(string what) => AssertKeptAsIfDrawnAfresh($"With the cube {what}");
    }

    [Fact]
    public void Scenery_that_comes_and_goes_by_turns_leaves_the_rest_of_its_chunk_as_if_drawn_afresh()
    {
        // Cubes of many sizes share the floor's chunks, so that the room of those that go is taken by others.
        var cubes = Enumerable
            .Range(0, 12)
            .Select(i =>
                _box.Add(
                    new MeshRenderer(Shapes.Cube(0.3f + i % 4 * 0.4f, i % 2 == 0 ? Red : Blue)) { IsScenery = true },
                    new Vector3(i % 4 * 1.5f - 2, 0.5f, i / 4 * 1.5f - 1.5f)
                )
            )
            .ToArray();
        for (var round = 1; round <= 3; round++)
        {
            for (var i = 0; i < cubes.Length; i++)
            {
                // A third of the cubes are switched, a third moved and the rest left alone, and
                // the parts change each round: cube 0 moves, then rests, then goes.
                if ((i + round) % 3 == 0)
                    cubes[i].SceneObject.SetActive(!cubes[i].SceneObject.IsActive);
                else if ((i + round) % 3 == 1)
                    cubes[i].Transform.Position += new Vector3(0.25f, 0, -0.25f);
            }

            AssertKeptAsIfDrawnAfresh($"In round {round}");
        }
    }

    [Fact]
    public void Shadows_go_with_their_scenery_at_once_however_much_else_must_be_redrawn()
    {
        Vector3[] places = [new(-4, 4, -9), new(1, 4, 12)];
        var cubes = Array.ConvertAll(
            places,
            at => _box.Add(new MeshRenderer(Shapes.Cube(2, Red)) { IsScenery = true }, at)
        );
        // These pile up in one place, so that there is much to redraw besides the two shadows that
        // must go.
        for (var i = 0; i < 2000; i++)
            _box.Add(new MeshRenderer(Shapes.Cube(0.2f, Blue)) { IsScenery = true }, new Vector3(-6, 0, -9));
        bool[] Shaded(Picture picture) => [.. places.Select(at => IsShaded(At(picture, ShadowOf(at))))];

        Assert.Equal([true, true], Shaded(Shoot()));

        Array.ForEach(cubes, cube => cube.SceneObject.SetActive(false));
        Assert.Equal([false, false], Shaded(Shoot()));
    }

    [Fact]
    public void A_world_that_appears_all_at_once_is_taken_in_over_frames_and_then_shown_whole()
    {
        // Far more than one frame can take in, so that the window's first frames leave most of it for later.
        var cube = _box.Add(new MeshRenderer(Shapes.Cube(2, Red)) { IsScenery = true }, new Vector3(2, 4, 0));
        for (var i = 0; i < 10_000; i++)
            _box.Add(
                new MeshRenderer(Shapes.Cube(0.2f, Blue)) { IsScenery = true },
                new Vector3(i % 100 * 0.3f - 15, 0, i / 100 * 0.3f + 8)
            );
        // This is the measure for both renderers below; nothing in the scene moves, so the steps
        // taken there do not alter it.
        var whole = Shoot();

        var (first, caughtUp) = (Array.Empty<uint>(), Array.Empty<uint>());
        Studio.Use(
            (window, _) =>
            {
                using (var renderer = new Renderer(_box.Runtime))
                {
                    // Enough frames for the backlog to be worked off a part at a time, so this
                    // picture tests the gradual way and the one from hurried tests finishing at
                    // once.
                    for (var frame = 0; frame < 300; frame++)
                    {
                        _box.Step();
                        renderer.DrawToWindow(window.Present);
                    }

                    caughtUp = renderer.DrawToPixels();
                }

                // A picture that is asked for in the middle is never left unfinished.
                using var hurried = new Renderer(_box.Runtime);
                hurried.DrawToWindow(window.Present);
                first = hurried.DrawToPixels();
            }
        );

        Assert.Equal(whole.Pixels, first);
        Assert.Equal(whole.Pixels, caughtUp);
        // Equal pictures would prove little if the shadow were missing from all of them.
        Assert.True(IsShaded(At(whole, ShadowOf(cube.Transform.Position))));
    }

    [Fact]
    public void A_frame_for_the_window_is_shown_whole_and_once_when_the_next_is_drawn_or_when_asked()
    {
        var cube = _box.Add(new MeshRenderer(Shapes.Cube(2, Red)), new Vector3(2, 4, 0));
        var here = Shoot();
        cube.Transform.Position = new Vector3(-4, 4, 0);
        var there = Shoot();
        Studio.Use(
            (window, display) =>
            {
                window.Show();
                var visitor = new Visitor(display);
                visitor.Resize(here.Width, here.Height);
                using var renderer = new Renderer(_box.Runtime);
                var shows = 0;
                void Show()
                {
                    shows++;
                    window.Present();
                }

                // The first frames set the world up behind the background, in as many frames as a busy machine
                // needs. The first is shown at once, and each after it once the next is drawn, so one is always left.
                var (frames, settingUp) = (0, Stopwatch.StartNew());
                do
                {
                    renderer.DrawToWindow(Show);
                    // Shows run one behind the frames drawn, but for the first: after one, two and
                    // three frames the count is 1, 1 and 2.
                    Assert.Equal(Math.Max(frames++, 1), shows);
                } while (Differing(there) > Allowed(there) && settingUp.Elapsed < TimeSpan.FromSeconds(30));

                Assert.Equal(frames - 1, shows);
                cube.Transform.Position = new Vector3(2, 4, 0);
                _box.Step();
                renderer.DrawToWindow(Show);
                Assert.Equal(frames, shows);
                // The frame with the cube at its new place is drawn but held back, so the window
                // still shows the one before.
                AssertShows(there);

                renderer.ShowDrawn();
                renderer.ShowDrawn();
                Assert.Equal(frames + 1, shows);
                AssertShows(here);

                // Only the cube's edges may differ, as they blend with a floor on which its shadow of a frame before lies.
                int Allowed(Picture picture) => picture.Where(IsRed).Length / 50;
                // Counts the pixels that are red in just one of the two pictures. With 5,000 red
                // ones, up to 5000 / 50 = 100 may differ, while a cube in the wrong place differs
                // by far more.
                int Differing(Picture picture)
                {
                    var (red, seen) = (picture.Where(IsRed), visitor.Look().Where(IsRed));
                    return red.Except(seen).Count() + seen.Except(red).Count();
                }

                // The server may take a moment to put up what was handed to it, but nothing else is shown meanwhile.
                void AssertShows(Picture picture)
                {
                    var waited = Stopwatch.StartNew();
                    var differing = Differing(picture);
                    while (differing > Allowed(picture) && waited.Elapsed < TimeSpan.FromSeconds(5))
                    {
                        Thread.Sleep(10);
                        differing = Differing(picture);
                    }
                    Assert.InRange(differing, 0, Allowed(picture));
                }
            }
        );
    }

    [Fact]
    public void Only_what_is_buried_in_a_stack_gets_its_plainer_look_and_loses_it_when_uncovered()
    {
        // A step of 2 is the height of a cube, so the cubes at y = 1, 3 and 5 make one stack and
        // the one at x = 4 stands alone. The plainer look is blue, which lets the pictures tell it
        // apart.
        var (whole, stacking) = (Shapes.Cube(2, Red), new Stacking(Step: 2, Shapes.Cube(2, Blue)));
        Vector3[] places = [new(0, 1, 0), new(0, 3, 0), new(0, 5, 0), new(4, 1, 0)];
        var cubes = Array.ConvertAll(places, at => _box.Add(new MeshRenderer(whole) { Stacking = stacking }, at));
        // One unit towards the camera from its centre is the middle of a cube's front face, the
        // side that stays visible in a stack.
        bool[] Buried(Picture picture) => [.. places.Select(at => IsBlue(At(picture, at - Vector3.UnitZ)))];

        Assert.Equal([true, true, false, false], Buried(Shoot()));

        cubes[2].SceneObject.SetActive(false);
        Assert.Equal([true, false, false, false], Buried(Shoot()));
    }

    [Fact]
    public void Kept_shadows_stay_where_they_belong_on_a_long_journey_and_fall_on_movers()
    {
        var roof = new Vector3(-2, 7, -2);
        _box.Add(new MeshRenderer(Shapes.Cube(2, Red)) { IsScenery = true }, roof);
        _box.Add(new MeshRenderer(Shapes.Floor(1, Grey)), ShadowOf(roof) with { Y = 0.1f });
        for (var z = 0; z <= 120; z += 12)
        {
            LookAt(new Vector3(0, 0, z));
            var shaded = Shoot().Where(IsShaded);
            // Near the start the roof's shadow may still be in view; from z = 36 on, any shaded
            // pixel is a shadow that was left behind or drawn in the wrong place.
            Assert.True(z < 36 || shaded.Length == 0, $"A stale shadow at {z}.");
        }

        LookAt(Vector3.Zero);
        // The tile lies just above the floor here and is no scenery, so the pixel read shows a
        // kept shadow falling on a mover.
        Assert.True(IsShaded(At(Shoot(), ShadowOf(roof))));
    }

    [Theory]
    [InlineData(ECanvasSpace.Screen)]
    [InlineData(ECanvasSpace.World)]
    public void Text_reads_the_right_way_round_inside_its_outline(ECanvasSpace space)
    {
        var canvas = Canvas(
            space,
            new Label
            {
                Text = "L",
                FontSize = 200,
                Color = Red,
                OutlineColor = Blue,
                OutlineWidth = 0.1f,
            }
        );
        // The world canvas is laid flat on the floor, face up, and the element's 200 units shrink
        // to 200 * 0.03 = 6.
        if (space == ECanvasSpace.World)
            (canvas.Transform.LocalScale, canvas.Transform.Rotation) = (new Vector3(0.03f), Rotations.Euler(90, 0, 0));

        var picture = Shoot();

        var (letter, outline) = (picture.Where(IsRed), picture.Where(IsBlue));
        var (low, high) = (letter.Aggregate(Vector2.Min), letter.Aggregate(Vector2.Max));
        Assert.InRange(Vector2.Distance((low + high) / 2, new Vector2(270, 480)), 0, 8);
        Assert.True(
            Vector2.LessThanAll(Middle(letter), (low + high) / 2 - new Vector2(8)),
            "An L is heavy at its bottom left."
        );
        Assert.True(Vector2.LessThanAll(outline.Aggregate(Vector2.Min), low - new Vector2(10)));
        Assert.True(Vector2.GreaterThanAll(outline.Aggregate(Vector2.Max), high + new Vector2(10)));
    }

    [Fact]
    public void A_portrait_stands_upright_and_fills_its_picture_on_a_clear_background()
    {
        var portrait = new Portrait(
            128,
            128,
            () =>
            {
                var tower = new SceneObject("Tower");
                tower.Add(new MeshRenderer(Shapes.Cube(1, Blue)));
                tower.AddChild("Top", Vector3.UnitY).Add(new MeshRenderer(Shapes.Cube(1, Red)));
                return tower;
            }
        );
        var before = Shoot();
        Canvas(ECanvasSpace.Screen, new Image { Sprite = new Sprite("Tower", portrait) });

        var picture = Shoot();

        // The element covers 200 pixels round (270, 480), so y from 380 to 580: the red top must
        // reach the upper edge and the blue foot the lower one.
        Assert.InRange(picture.Where(IsRed).Max(pixel => pixel.Y), 565, 580);
        Assert.InRange(picture.Where(IsBlue).Min(pixel => pixel.Y), 380, 395);
        // This point is inside the element but beside the tower, where the floor must show
        // through.
        Assert.Equal(before.At(new Vector2(180, 480)), picture.At(new Vector2(180, 480)));
    }

    [Fact]
    public void Glass_ribbons_and_particles_blend_over_the_floor_and_hide_behind_walls()
    {
        var (glass, ribbon, spark) = (new Vector3(-4, 1, 0), new Vector3(0, 0.1f, 0), new Vector3(4, 1, 0));
        _box.Add(new MeshRenderer(Shapes.Floor(2, Red.WithAlpha(0.5f)), Material.Glow), glass);
        _box.Add(
            new LineRenderer(Material.Glow, 1)
            {
                Color = Red.WithAlpha(0.5f),
                Points = { ribbon, ribbon with { Z = 9 } },
            }
        );
        _box.Add(
            new ParticleEmitter(
                new ParticleStyle(Shapes.Floor(2, Red.WithAlpha(0.5f))) { Material = Material.Glow, Burst = 1 }
            ),
            spark
        );
        var wall = _box.Add(new MeshRenderer(Shapes.Cube(2, Blue)), new Vector3(0, 1, 6));
        _box.Run(0.3f);

        var picture = Shoot();

        // Half red over the floor gives 0.5 * 0.8 = 0.4 for green and 0.5 + 0.4 = 0.9 for red. The
        // ribbon is read at z = 1, away from its end.
        foreach (var place in new[] { glass, ribbon with { Z = 1 }, spark })
            Assert.True(
                At(picture, place) is { R: > 0.85f, G: > 0.35f and < 0.45f },
                $"{At(picture, place)} at {place}"
            );
        // The ribbon runs on through the wall, which must cover it.
        Assert.True(IsBlue(At(picture, wall.Transform.Position)));
    }

    [Theory]
    [InlineData(EShading.Lit, false)]
    [InlineData(EShading.Unlit, false)]
    [InlineData(EShading.Foliage, true)]
    [InlineData(EShading.Water, true)]
    public void Every_shading_shows_its_texture_and_only_wind_and_water_move(EShading shading, bool moves)
    {
        var material = new Material { Shading = shading, Texture = new PaintedTexture(1, 1, () => [Red.Pack()]) };
        _box.Add(new MeshRenderer(Shapes.Floor(6, Grey), material) { IsScenery = true }, Vector3.UnitY);

        var before = Shoot();
        _box.Run(1);

        Assert.True(IsRed(At(before, Vector3.UnitY)));
        Assert.Equal(moves, !before.Pixels.SequenceEqual(Shoot().Pixels));
    }

    private static bool IsRed(Color color) => color is { R: > 0.5f, G: < 0.2f, B: < 0.25f };

    private static bool IsBlue(Color color) => color is { R: < 0.2f, G: < 0.2f, B: > 0.5f };

    /// <summary>
    /// Red alone tells shade: the lit floor is brighter than this band and blue things are darker.
    /// </summary>
    private static bool IsShaded(Color color) => color.R is > 0.4f and < 0.66f;

    private static Vector2 Middle(Vector2[] pixels) => pixels.Aggregate(Vector2.Add) / pixels.Length;

    /// <summary>
    /// Follows the light from the point down to y = 0. With a beam of (1, -2, 0), the point (2, 4,
    /// 0) gives (2, 4, 0) - (1, -2, 0) * 4 / -2 = (4, 0, 0). The beam must not be level, or this
    /// divides by zero.
    /// </summary>
    private Vector3 ShadowOf(Vector3 point)
    {
        var beam = _box.Runtime.Drawables.Daylight.Direction;
        return point - beam * point.Y / beam.Y;
    }

    /// <summary>Long enough for a piece that has moved to settle into the scenery again, and then drawn once more.</summary>
    private void AssertKeptAsIfDrawnAfresh(string when)
    {
        for (var frame = 0; frame < 15; frame++)
            Shoot();

        var (kept, afresh) = (Shoot().Pixels, Array.Empty<uint>());
        Studio.Use(
            (_, _) =>
            {
                // A new renderer has nothing kept, and the world is not stepped in between, so any
                // difference comes from what the other one kept.
                using var renderer = new Renderer(_box.Runtime);
                afresh = renderer.DrawToPixels();
            }
        );
        var differing = kept.Zip(afresh).Count(pair => pair.First != pair.Second);
        Assert.True(differing == 0, $"{when}, {differing} pixels differ from a picture drawn afresh.");
    }

    /// <summary>
    /// Reads whatever is drawn there, which is something else if it stands in front of the point.
    /// </summary>
    private Color At(Picture picture, Vector3 point) => picture.At(_camera.ToScreen(point));

    /// <summary>
    /// The rotation stays as it is; the point comes to the middle of the view, 45 units away.
    /// </summary>
    private void LookAt(Vector3 point) => _camera.Transform.Position = point - _camera.Transform.Forward * 45;

    /// <summary>
    /// Each picture costs a frame of the world, so two calls in a row show one change at two ages.
    /// </summary>
    private Picture Shoot()
    {
        _box.Step();
        return Studio.Shoot(_box.Runtime);
    }

    private SceneObject Canvas(ECanvasSpace space, Graphic graphic)
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Rect());
        canvas.Add(new Canvas(space));
        var element = canvas.AddChild("Element");
        element.Add(Rect.At(Anchors.Center, Vector2.Zero, new Vector2(200)));
        element.Add(graphic);
        return _box.Runtime.Scenes.Add(canvas);
    }
}
