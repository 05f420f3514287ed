using System.Diagnostics;
using SeasideHotel.Desktop.Rendering;
using SeasideHotel.Tests.Campaign;

namespace SeasideHotel.Bench;

/// <summary>A new game in a real window, from the splash through the opening to the first skin chosen.</summary>
internal static class Opening
{
    /// <summary>The redecoration after the choice is watched too.</summary>
    private const float SECONDS_AFTER_THE_CHOICE = 3;

    /// <summary>Every frame after the first, each from the end of one drawing to the end of the next.</summary>
    public static FrameTimes Play(Desktop.Platform.Window window)
    {
        var frames = new FrameTimes();
        Renderer? renderer = null;
        long? lastDrawn = null;
        Action present = window.Present;
        using var hotel = Hotel.Fresh(beforeBoot: runtime =>
        {
            renderer = new Renderer(runtime);
            runtime.Drawing += Draw;
        });

        var (robot, hasSeenSkins) = (new Robot(hotel), false);
        robot.PlayUntil(() => (hasSeenSkins |= hotel.SkinScreen is not null) && hotel.SkinScreen is null);
        robot.Play(SECONDS_AFTER_THE_CHOICE);
        hotel.Runtime.Drawing -= Draw;
        renderer!.Dispose();
        return frames;

        void Draw()
        {
            renderer!.DrawToWindow(present);
            var now = Stopwatch.GetTimestamp();
            if (lastDrawn is { } last)
                frames.Add(Stopwatch.GetElapsedTime(last, now));

            lastDrawn = now;
        }
    }
}
