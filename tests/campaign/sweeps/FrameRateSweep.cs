namespace SeasideHotel.Tests.Campaign;

/// <summary>Each frame rate is a class of its own, so that they run side by side.</summary>
public abstract class FrameRateSweep(int framesPerSecond)
{
    [Theory(Explicit = true)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_campaign_can_be_finished_on_other_seeds(int seed)
    {
        using var hotel = Hotel.Fresh(adjustHost: host => host with { Seed = seed + framesPerSecond });
        hotel.Box.FrameTime = 1f / framesPerSecond;

        new Robot(hotel).Finish();
    }
}

public sealed class SlowFrameSweep() : FrameRateSweep(20);

public sealed class UsualFrameSweep() : FrameRateSweep(50);

public sealed class FastFrameSweep() : FrameRateSweep(144);
