namespace SeasideHotel.Game.Missions;

/// <summary>The one guide line and the one arrow. Whoever asks last has them.</summary>
public interface IPathTutorialService
{
    void SetPath(ITraceable sourceObject, ITraceable targetObject);
    void RemovePath();

    /// <summary><paramref name="offset"/> is from the target's place at the height of the ground, not from the target.</summary>
    void SetArrow(ITraceable traceable, Vector3 offset);

    void RemoveArrow();
}
