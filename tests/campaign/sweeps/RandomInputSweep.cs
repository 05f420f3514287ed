/*
 * Thirty times over, a minute of random pointer, key, focus and window input is followed by up to
 * a minute of robot play, and the robot then has to finish the campaign from wherever that led.
 * Flail puts focus and window size back before it returns, because the robot plays on in the same
 * hotel.
 */
namespace SeasideHotel.Tests.Campaign;

public sealed class RandomInputSweep
{
    [Fact(Explicit = true)]
    public void Half_an_hour_of_random_input_spread_over_the_campaign_breaks_nothing()
    {
        using var hotel = Hotel.Fresh();
        var robot = new Robot(hotel);
        var random = new Random(11);

        for (var round = 0; round < 30; round++)
        {
            Flail(hotel, random, seconds: 60);

            // Every other round stops at a skin screen, so that some of the flailing begins over one.
            var stopsAtSkins = round % 2 == 1;
            var until = hotel.Runtime.Clock.Time + 60;
            robot.PlayUntil(() => hotel.Runtime.Clock.Time > until || (stopsAtSkins && hotel.SkinScreen is not null));
        }

        robot.Finish();
    }

    private static void Flail(Hotel hotel, Random random, float seconds)
    {
        var (input, display, keys) = (hotel.Runtime.Input, hotel.Runtime.Display, Enum.GetValues<EKey>());
        // Nothing pairs a down with its up, so a key or the pointer may still be held when the
        // time is up.
        Action[] moves =
        [
            () => input.PointerDown(0, Anywhere()),
            () => input.PointerMove(0, Anywhere()),
            () => input.PointerMove(0, Anywhere()),
            () => input.PointerUp(0, Anywhere()),
            () => hotel.Box.Tap(Anywhere()),
            () => input.KeyDown(random.Pick(keys)),
            () => input.KeyUp(random.Pick(keys)),
            () => hotel.Box.Tap(EKey.Escape),
            () => hotel.Runtime.SetFocus(random.Next(4) > 0),
            () => display.Resize(random.Next(200, 2000), random.Next(200, 1200)),
        ];
        var until = hotel.Runtime.Clock.RealTime + seconds;
        while (hotel.Runtime.Clock.RealTime < until)
        {
            random.Pick(moves)();
            hotel.Box.Step(random.Next(1, 25));
        }

        // Losing the focus lets go of everything.
        hotel.Runtime.SetFocus(true);
        // A random move may have left the focus off, so it is given first and this loss is a real
        // change.
        hotel.Runtime.SetFocus(false);
        hotel.Runtime.SetFocus(true);
        display.Resize(540, 960);
        hotel.Box.Step();

        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * display.Size;
    }
}
