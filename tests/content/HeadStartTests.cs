using SeasideHotel.Content.Start;
using SeasideHotel.Desktop.Rendering;

namespace SeasideHotel.Tests.Content;

public sealed class HeadStartTests
{
    // The game does not wait for it, so a failure would show only as a slower start.
    [Fact]
    public Task Everything_can_be_made_ahead_without_a_running_game() => HeadStart.Begin(typeof(Renderer).Assembly);
}
