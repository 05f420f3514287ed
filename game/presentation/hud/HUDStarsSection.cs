namespace SeasideHotel.Game.Presentation;

/// <summary>
/// Flies a star to the level bar for each progress point gained, as far as there are places to start from.
/// </summary>
public sealed class HUDStarsSection(Transform[] starPlaces, Rect starDestination) : Component
{
    public Rect StarDestination => starDestination;

    public void Initialize(IEvent eventBus, IPool pool, ITaskRunner taskRunner) =>
        eventBus.ListenToEvent<int, int>(EEventType.OnProgressUpdated, (_, added) => FlyStars(added, pool, taskRunner));

    private void FlyStars(int count, IPool pool, ITaskRunner taskRunner)
    {
        foreach (var place in starPlaces.Take(count))
        {
            if (pool.GetGameBehavior<HUDStarItem>(HUDStarItem.POOL_NAME) is not { } star)
                return;

            star.Transform.SetParentAndResetScale(place);
            taskRunner.StartRoutineTask(star.Fly(starDestination), onDone: () => pool.AddGameBehavior(star));
        }
    }
}

/// <summary>A star that grows where it appears, and then shrinks into its destination.</summary>
public sealed class HUDStarItem : Component, IPoolable
{
    public const string POOL_NAME = "HUDStarItem";
    public const float MOVEMENT_DURATION = 1;
    public const float MOVEMENT_DELAY = 1;

    private const float SMALL = 0.5f;

    public string PoolName => POOL_NAME;

    public void OnPopOut() { }

    public void OnPushBack() { }

    public IEnumerator<Wait> Fly(Rect destination)
    {
        Transform.LocalScale = new Vector3(SMALL);
        Transform.ScaleTo(1, MOVEMENT_DELAY);
        yield return Wait.Seconds(MOVEMENT_DELAY);

        // As the destination's child it lands on it, even if the window changes shape on the way.
        Transform.SetParent(destination.Transform);
        SceneObject.Require<Rect>().SlideTo(Vector2.Zero, MOVEMENT_DURATION);
        Transform.ScaleTo(SMALL, MOVEMENT_DURATION);
        yield return Wait.Seconds(MOVEMENT_DURATION);
    }
}
