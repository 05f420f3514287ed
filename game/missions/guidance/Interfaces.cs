namespace SeasideHotel.Game.Missions;

/// <summary>The one guide line and the one arrow. Whoever asks last has them.</summary>
public interface IPathTutorialService
{
    void SetPath(ITraceable sourceObject, ITraceable targetObject);
    void RemovePath();

    /// <summary><paramref name="yOffset"/> is the arrow's height in the world, not above the target.</summary>
    void SetArrow(ITraceable traceable, float yOffset);

    void RemoveArrow();
}
