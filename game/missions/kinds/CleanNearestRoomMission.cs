/*
 * Completes when the named room reports that it is clean, and marks its spots until then.
 * Initialize shows the arrows at once in a dirty room, or else waits for the event that the room
 * has become dirty. Each arrow is borrowed from the pool, kept in _arrowsMap under its spot's id,
 * and handed back when that spot or the whole room is cleaned.
 */
namespace SeasideHotel.Game.Missions;

/// <summary>Clean the bed room that the goal names. While it is dirty, an arrow hangs over each of its spots.</summary>
public sealed class CleanNearestRoomMission : BaseMission
{
    private const float ARROW_SCALE = 0.6f;

    // By id, because redecorating replaces the room's spots.
    private readonly Dictionary<string, SceneObject> _arrowsMap = [];
    private IBedRoom? _room;

    private IPool Pool => Service<IPool>();

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        _arrowsMap.Clear();
        _room = Service<IRoomService>().GetRoomById(ItemId) as IBedRoom;
        // An id that is unknown or belongs to another kind of room leaves the mission without
        // target and listeners.
        if (_room is null)
            return;

        TargetTraceable = _room.UpgradeCameraPoint;
        if (TargetTraceable is null)
            Log.Error("_targetTraceable is null");

        Listen<string>(EEventType.OnRoomCleaned, OnRoomCleaned);
        Listen<ICleanable>(EEventType.OnItemCleaned, OnItemCleaned);
        if (_room.IsDirty)
            ShowArrows(_room);
        else
            Listen<IBedRoom>(EEventType.OnRoomIsDirty, OnRoomIsDirty);
    }

    private void OnRoomIsDirty(IBedRoom room)
    {
        if (room != _room)
            return;

        // One report is enough: a second ShowArrows would overwrite map entries whose arrows are
        // still out of the pool.
        StopListening(EEventType.OnRoomIsDirty);
        ShowArrows(room);
    }

    private void OnItemCleaned(ICleanable cleanable)
    {
        // Other rooms have spots of the same ids.
        if (_room?.TryGetCleanable(cleanable.Id) == cleanable)
            RemoveArrow(cleanable.Id);
    }

    private void OnRoomCleaned(string roomId)
    {
        if (roomId != ItemId)
            return;

        AddProgress();
        // The keys are copied because RemoveArrow takes entries out of the map during the loop.
        foreach (var cleanableId in _arrowsMap.Keys.ToArray())
            RemoveArrow(cleanableId);
    }

    private void ShowArrows(IBedRoom room)
    {
        foreach (var cleanable in room.Cleanables)
        {
            // When the pool has no arrow left, the remaining spots go unmarked, but the hint below
            // is still given.
            if (Pool.GetSceneObject(PoolKey.TutorialArrow) is not { } arrow)
                break;

            arrow.Transform.LocalScale = new Vector3(ARROW_SCALE);
            arrow.Transform.Position = cleanable.IconTraceable.Position;
            _arrowsMap[cleanable.Id] = arrow;
        }

        Hint(TargetTraceable);
    }

    private void RemoveArrow(string cleanableId)
    {
        if (!_arrowsMap.Remove(cleanableId, out var arrow))
            return;

        // The full size is restored because PathTutorialService takes its arrow under the same
        // pool key and sets only its position.
        arrow.Transform.LocalScale = Vector3.One;
        Pool.AddSceneObject(arrow, PoolKey.TutorialArrow);
    }
}
