namespace SeasideHotel.Tests.Campaign;

public sealed class LongRunSweep
{
    private const int HOUR = 3600;

    [Fact(Explicit = true)]
    public void Over_four_hours_the_number_of_scene_objects_levels_off()
    {
        using var hotel = Hotel.Finished();
        var robot = new Robot(hotel);

        robot.Play(seconds: HOUR);
        var early = hotel.Runtime.Scenes.AllObjects.Count();
        robot.Play(seconds: 3 * HOUR);

        // The pools still grow a little whenever more coins lie about than ever before.
        Assert.InRange(hotel.Runtime.Scenes.AllObjects.Count(), 0, early * 1.1);
    }
}
