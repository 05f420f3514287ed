/*
 * Finishes the campaign while restarting the game at each new moment: a listed mission, a skin
 * screen, or a stretch without missions. PlayToNewMoment lets the robot play until Moments names
 * something not yet in _interrupted, and the loop ends when the robot has finished.
 */
using SeasideHotel.Content.Campaign;

namespace SeasideHotel.Tests.Campaign;

/// <summary>Each way of ending is a class of its own, so that they run side by side.</summary>
public abstract class RestartSweep(bool quitsCleanly)
{
    private readonly HashSet<string> _interrupted = [];
    private string _lastMission = "";

    [Fact(Explicit = true)]
    public void The_campaign_can_be_finished_with_a_restart_in_every_mission_cut_scene_and_skin_choice()
    {
        using var hotel = Hotel.Fresh();
        var robot = new Robot(hotel);
        var random = new Random(7);

        while (PlayToNewMoment() is { } moment)
        {
            // Noted before the restart, so that a moment which comes back afterwards is played
            // through and not interrupted again.
            _interrupted.Add(moment);
            robot.Play(seconds: random.Range(0, hotel.Missions.Count == 0 ? 0.4f : 1.4f));
            hotel.Restart(quitsCleanly);
        }

        robot.Finish();
        var upgrades = Story
            .Missions()
            .Collection.Cast<MissionList>()
            .SelectMany(level => level.Missions.OfType<UpgradeRoomMission>());
        // Rests on a mission's Name being the MissionId that Moments returns.
        Assert.All(upgrades, mission => Assert.Contains(mission.Name, _interrupted));

        string? PlayToNewMoment()
        {
            robot.PlayUntil(() => robot.HasFinished || NewMoment(hotel) is not null, withinMinutes: 15);
            return robot.HasFinished ? null : NewMoment(hotel);
        }
    }

    /// <summary>Something that is going on now and has not been interrupted yet.</summary>
    private string? NewMoment(Hotel hotel) => Moments(hotel).FirstOrDefault(moment => !_interrupted.Contains(moment));

    private IEnumerable<string> Moments(Hotel hotel)
    {
        // Kept when the list empties, since the names below are built from the mission last seen.
        if (hotel.Missions is [.., var newest])
            _lastMission = newest.MissionId;

        if (hotel.SkinScreen is not null)
            return [$"skin during {_lastMission}"];

        if (hotel.Missions.Count == 0)
            return [$"after {_lastMission}"];

        return hotel.Missions.Select(mission => mission.MissionId);
    }
}

public sealed class CleanRestartSweep() : RestartSweep(quitsCleanly: true);

public sealed class CrashRestartSweep() : RestartSweep(quitsCleanly: false);
