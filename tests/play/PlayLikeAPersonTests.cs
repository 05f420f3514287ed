using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Play;

/// <summary>The hotel played by somebody who goes by what is drawn, with the arrow keys or a finger.</summary>
public sealed class PlayLikeAPersonTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(EControls.Keys)]
    [InlineData(EControls.Drag)]
    public void A_newcomer_who_follows_the_guide_line_chooses_a_first_skin_and_hires_the_janitor(EControls controls)
    {
        using var hotel = Hotel.Fresh();
        var newcomer = new Newcomer(hotel, controls) { Diary = output.WriteLine };

        newcomer.PlayUntil(() => hotel.Level(Ids.BEACHFRONT_JANITOR) > 0, withinMinutes: 15);

        Assert.Equal(2, hotel.Level(Ids.Room(1)));
        Assert.NotNull(hotel.Service<IRoomService>().GetRoomSkinID(Ids.Room(1)));
        var longest = newcomer.Walks.MaxBy(walk => walk.Seconds);
        output.WriteLine(
            $"{hotel.Runtime.Clock.Time / 60:0.0} min, longest walk {longest.Seconds:0.0} s to {longest.Goal}"
        );
    }
}
