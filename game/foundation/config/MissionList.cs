namespace SeasideHotel.Game.Foundation;

/// <summary>The missions of one game level, in order.</summary>
public sealed class MissionList(string name, params BaseMission[] missions) : DataAsset(name)
{
    public int DataCount => missions.Length;
    public BaseMission[] Missions => missions;

    public BaseMission? FindMission(string id) => Array.Find(missions, mission => mission.Name == id);
}

/// <summary>One goal of a mission.</summary>
public sealed record MissionDataItem(string ItemId, int TargetCount = 1, Sprite? ItemSprite = null);

/// <summary>How a mission shows the way to its target.</summary>
public sealed class MissionTutorialData
{
    public bool ShowArrow { get; init; }
    public bool ShowPath { get; init; }

    /// <summary>The height in the world at which the arrow hangs.</summary>
    public float YOffset { get; init; }

    public ITraceable? Target { get; set; }

    public void SetTargetTraceable(ITraceable? target) => Target = target;
}
