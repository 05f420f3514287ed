using System.Diagnostics;
using SeasideHotel.Desktop.Rendering;
using SeasideHotel.Tests.Campaign;

namespace SeasideHotel.Bench;

/// <summary>A new game in a real window, from the splash through the opening to the first skin chosen.</summary>
internal static class Opening
{
    /// <summary>The redecoration after the choice is watched too.</summary>
    private const float SECONDS_AFTER_THE_CHOICE = 3;

    /// <summary>
    /// Every frame after the first, each from the end of one drawing to the end of the next, less the time that the robot
    /// spent on choosing what to do, which a player's hands do not cost the game.
    /// </summary>
    public static FrameTimes Play(Desktop.Platform.Window window)
    {
        var frames = new FrameTimes();
        Renderer? renderer = null;
        long? lastDrawn = null;
        Robot? robot = null;
        var thoughtBefore = TimeSpan.Zero;
        Action present = window.Present;
        using var hotel = Hotel.Fresh(beforeBoot: runtime =>
        {
            renderer = new Renderer(runtime);
            runtime.Drawing += Draw;
        });

        robot = new Robot(hotel);
        var hasSeenSkins = false;
        robot.PlayUntil(() => (hasSeenSkins |= hotel.SkinScreen is not null) && hotel.SkinScreen is null);
        robot.Play(SECONDS_AFTER_THE_CHOICE);
        hotel.Runtime.Drawing -= Draw;
        renderer!.Dispose();
        return frames;

        void Draw()
        {
            renderer!.DrawToWindow(present);
            var (now, thought) = (Stopwatch.GetTimestamp(), robot?.Thinking ?? TimeSpan.Zero);
            if (lastDrawn is { } last)
                frames.Add(Stopwatch.GetElapsedTime(last, now) - (thought - thoughtBefore));

            (lastDrawn, thoughtBefore) = (now, thought);
        }
    }
}
