namespace SeasideHotel.Game.Missions;

/// <summary>Whether a mission asks for a deed, for one resource or for several.</summary>
public enum EMissionType
{
    SimpleTask = 0,
    SingleResource = 1,
    MultiResource = 2,
}

/// <summary>
/// A goal of the game. It starts with <see cref="IInitializable.Initialize"/> and reports its own progress.
/// </summary>
public interface IMission : IInitializable
{
    string MissionTitle { get; }
    EMissionType MissionType { get; }
    string MissionId { get; }
    Sprite? MissionIcon { get; }
    IReadOnlyList<MissionDataItem> MissionDataItems { get; }
    bool HaveEndAction { get; }

    /// <summary>0 for an item that is none of its goals.</summary>
    int GetItemTargetCount(string itemId);

    /// <summary>Draws its guide line, if it has one, and describes its arrow. None when it has no target.</summary>
    MissionTutorialData? GetTutorialData();

    void DoEndAction(Action onAllActionsDone);
    void OnMissionDone();
}

/// <summary>Where running missions report their progress, which never exceeds the item's target.</summary>
public interface IMissionService
{
    void AddMissionProgress(string missionId, string itemId, int addValue);
    MissionProgress? GetMissionProgress(string missionId);
    void ForceUpdateData(string missionId, string itemId, int count);
}
