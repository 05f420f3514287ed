/*
 * Shares one guide line and one arrow among its callers, popped from the pool and hidden at once
 * in Initialization. Before that call the other methods do nothing, because both fields are still
 * null.
 */
namespace SeasideHotel.Game.Missions;

/// <summary>Takes the guide line and the arrow from the pool at start-up and keeps them for good.</summary>
public sealed class PathTutorialService(IPool pool) : IPathTutorialService
{
    private PathTutorialObject? _pathObject;
    private SceneObject? _arrowObject;

    public void Initialization()
    {
        _arrowObject = pool.GetSceneObject(PoolKey.TutorialArrow);
        _pathObject = pool.GetGameBehavior<PathTutorialObject>(PathTutorialObject.POOL_NAME);
        RemoveArrow();
        RemovePath();
    }

    public void SetPath(ITraceable sourceObject, ITraceable targetObject) =>
        _pathObject?.Show(sourceObject, targetObject);

    public void RemovePath() => _pathObject?.Hide();

    public void SetArrow(ITraceable traceable, float yOffset)
    {
        // The position is read once, so the arrow stays put if its target moves, unlike the line.
        // A target at (3, 1, 5) with a yOffset of 4 puts it at (3, 4, 5).
        _arrowObject?.Transform.Position = traceable.Position with { Y = yOffset };
        _arrowObject?.SetActive(true);
    }

    public void RemoveArrow() => _arrowObject?.SetActive(false);
}
