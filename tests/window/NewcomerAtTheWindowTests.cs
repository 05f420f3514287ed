using System.Diagnostics;

namespace SeasideHotel.Tests.Window;

/// <summary>
/// The real executable played by somebody who looks at the window and holds arrow keys towards what the guide line
/// shows. It steers by the clock, so it has the machine to itself.
/// </summary>
[Collection<RealPlayTests>]
public sealed class NewcomerAtTheWindowTests : IDisposable
{
    /// <summary>A held heading is kept until the way seen lies further than this off it.</summary>
    private const float TOLERATED_DEGREES = 30;

    /// <summary>The seconds for which it keeps its heading when the line goes out of sight.</summary>
    private const double KEEPS_GOING = 0.6;

    /// <summary>Holding keys for this long without the view moving, it is held up.</summary>
    private const double HELD_UP_SECONDS = 0.5;

    private readonly VirtualDisplay _display = new();
    private readonly GameProcess _game;
    private readonly HashSet<string> _held = [];

    public NewcomerAtTheWindowTests() => _game = new GameProcess(_display);

    [Fact]
    public void A_newcomer_follows_the_drawn_guide_line_to_the_desk_to_check_in_and_to_the_coins()
    {
        var visitor = _game.Open();
        _game.WaitUntil(() => IsDone("arrival"));

        FollowTheLine(visitor, until: "first_guest", withinSeconds: 40);
        FollowTheLine(visitor, until: "first_bill", withinSeconds: 40);

        visitor.CloseWindow();
        Assert.Equal(0, _game.Exit().Status);
    }

    public void Dispose()
    {
        _game.Dispose();
        _display.Dispose();
    }

    /// <summary>Walks along the line while one is seen, and stands at its end, until the mission is done.</summary>
    private void FollowTheLine(Visitor visitor, string until, float withinSeconds)
    {
        var clock = Stopwatch.StartNew();
        var seen = new List<string>();
        var lastSeen = double.MinValue;
        var (earlier, earlierAt) = (Glance.Take(visitor), 0.0);
        while (!IsDone(until))
        {
            var glance = Glance.Take(visitor);
            if (clock.Elapsed.TotalSeconds >= withinSeconds)
            {
                var picture = Path.Combine(Path.GetTempPath(), $"seaside-stuck-on-{until}.png");
                glance.Save(picture);
                Assert.Fail(
                    $"Following the line for {until}, it was not done after {withinSeconds} s: the feet were seen at "
                        + $"{glance.Feet}, as {picture} shows.\n{string.Join("\n", seen.TakeLast(12))}"
                );
            }

            var ahead = glance.Ahead();
            var isHeldUp = false;
            if (clock.Elapsed.TotalSeconds - earlierAt >= HELD_UP_SECONDS)
            {
                isHeldUp = _held.Count > 0 && !Glance.HasMoved(earlier.Picture, glance.Picture);
                (earlier, earlierAt) = (glance, clock.Elapsed.TotalSeconds);
            }

            seen.Add(
                $"{clock.Elapsed.TotalSeconds:0.0} s: feet {glance.Feet}, line {glance.Line.Length}, ahead {ahead}"
            );
            // Where the line goes behind something, it goes on the way it was going for a moment.
            if (ahead is { } point)
            {
                // Held up by something across the way, it tries the next way round on the line's side.
                Hold(visitor, KeysFor(point - glance.Feet, isHeldUp));
                lastSeen = clock.Elapsed.TotalSeconds;
            }
            else if (clock.Elapsed.TotalSeconds - lastSeen > KEEPS_GOING)
                Hold(visitor, []);
        }

        Hold(visitor, []);
    }

    /// <summary>The one or two arrow keys whose way is nearest to the way seen, unless those held are near enough.</summary>
    private string[] KeysFor(Vector2 way, bool isHeldUp)
    {
        var seen = Vector2.Normalize(way);
        var heading = _held.Aggregate(Vector2.Zero, (sum, key) => sum + Way(key));
        var eighth = (int)MathF.Round(MathF.Atan2(seen.Y, seen.X) / (MathF.PI / 4));
        if (isHeldUp && heading != Vector2.Zero)
        {
            var held = (int)MathF.Round(MathF.Atan2(heading.Y, heading.X) / (MathF.PI / 4));
            eighth = held + (heading.X * seen.Y - heading.Y * seen.X > 0 ? 1 : -1);
        }
        else if (
            heading != Vector2.Zero
            && Vector2.Dot(Vector2.Normalize(heading), seen) > MathF.Cos(float.DegreesToRadians(TOLERATED_DEGREES))
        )
            return [.. _held];

        return (((eighth % 8) + 8) % 8) switch
        {
            0 => ["Right"],
            1 => ["Right", "Up"],
            2 => ["Up"],
            3 => ["Up", "Left"],
            4 => ["Left"],
            5 => ["Left", "Down"],
            6 => ["Down"],
            _ => ["Down", "Right"],
        };
    }

    private static Vector2 Way(string key) =>
        key switch
        {
            "Up" => Vector2.UnitY,
            "Down" => -Vector2.UnitY,
            "Left" => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };

    private void Hold(Visitor visitor, string[] keys)
    {
        foreach (var key in _held.Except(keys).ToArray())
        {
            visitor.Do("keyup", key);
            _held.Remove(key);
        }

        foreach (var key in keys.Except(_held).ToArray())
        {
            visitor.Do("keydown", key);
            _held.Add(key);
        }
    }

    private bool IsDone(string mission) => _game.Log.Contains($"MissionDone:{mission}");
}
