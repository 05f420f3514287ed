using System.Diagnostics;
using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Start;
using SeasideHotel.Desktop.Rendering;
using SeasideHotel.Tests.Window;

namespace SeasideHotel.Bench;

/// <summary>Frames of the finished hotel in a real window, without a frame cap.</summary>
internal static class WindowRun
{
    private const int FRAMES_PER_VIEW = 80;

    /// <summary>The plaza, the promenade in each partition, the pool, the spa, and a room, where the camera turns.</summary>
    private static readonly Vector3[] Views =
    [
        new(0, 0, -12),
        new(0, 0, 8),
        SitePlan.BedRooms[2].Center,
        SitePlan.PoolDeck.Center,
        new(0, 0, 33),
        new(0, 0, 57),
        SitePlan.SpaCourt.Center,
    ];

    public static Figures Measure()
    {
        Figures results = default;
        HeadStart.Begin(typeof(Renderer).Assembly).Wait();
        Studio.Use(
            (window, _) =>
            {
                window.Show();

                // The plain scene has a renderer of its own, which is gone before the game's is made, so that the peak
                // memory is the game's.
                var reference = new FrameTimes();
                PlainScene.Draw(window, reference);
                var opening = Opening.Play(window);
                var (busiest, purchase) = FinishedHotel(window);
                results = new Figures(
                    busiest,
                    purchase.Percentile(99),
                    Math.Max(opening.Longest, purchase.Longest),
                    reference.Median,
                    Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024)
                );
            }
        );
        return results;
    }

    /// <param name="LongestMs">Of the opening and the purchase, leaving out the opening's first frame.</param>
    /// <param name="ReferenceMs">The median frame of <see cref="PlainScene"/>.</param>
    public readonly record struct Figures(
        double BusiestViewMs,
        double PurchaseMs,
        double LongestMs,
        double ReferenceMs,
        double PeakMegabytes
    );

    /// <summary>The median frame of the busiest view, and the frames of a purchase.</summary>
    private static (double BusiestViewMs, FrameTimes Purchase) FinishedHotel(Desktop.Platform.Window window)
    {
        // One upgrade is left to buy, in the room opposite the pool.
        var room = Ids.Room(6);
        using var hotel = Hotel.Finished(
            lacking: room,
            stage: hotel =>
                hotel.Service<ICurrencyService>().AddMoney(Prices.Of(room)[^1].ResourcesInfo.Single().Amount)
        );
        hotel.Box.Run(60);
        using var renderer = new Renderer(hotel.Runtime);
        Action present = window.Present;
        void Draw() => renderer.DrawToWindow(present);

        var busiest = Views.Max(place => ViewFrom(hotel, place, Draw).Median);
        hotel.Player.WalkTo(new Vector3(0, 0, 26));
        hotel.Runtime.Drawing += Draw;
        return (busiest, Purchase(hotel, room));
    }

    private static FrameTimes ViewFrom(Hotel hotel, Vector3 place, Action draw)
    {
        hotel.Player.StandAt(place, seconds: 1);
        hotel.Runtime.Drawing += draw;
        var frames = new FrameTimes();
        for (var i = 0; i < FRAMES_PER_VIEW; i++)
            frames.Step(hotel);

        hotel.Runtime.Drawing -= draw;
        return frames;
    }

    /// <summary>Walks up, pays, tries a second skin, takes it, and watches the room being redecorated.</summary>
    private static FrameTimes Purchase(Hotel hotel, string room)
    {
        // The camera got here unseen, which it never does in play.
        hotel.Box.Step(20);
        var (frames, pad, screens) = (
            new FrameTimes(),
            hotel.Purchasable(room).UpgardePoint.Position,
            hotel.Service<IScreenStack>()
        );
        while (screens.LastScreen is not UpgradeScreen)
        {
            hotel.Player.Steer(pad);
            frames.Step(hotel);
        }

        var card = ((UpgradeScreen)screens.LastScreen).UpgradeItem2;
        Watch(seconds: 1.5f);
        foreach (var button in (Button[])[card.PreviewButton, card.SelectButton])
        {
            hotel.Runtime.Input.PointerDown(0, button.Rect.CenterOnScreen);
            hotel.Runtime.Input.PointerUp(0, button.Rect.CenterOnScreen);
            Watch(seconds: 2);
        }

        return frames;

        void Watch(float seconds)
        {
            for (var i = 0; i < seconds / hotel.Box.FrameTime; i++)
                frames.Step(hotel);
        }
    }
}
