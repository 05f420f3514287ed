/*
 * Draws a line along a navigation route and reroutes it while its ends move. Show and Hide switch
 * the rerouting on the fixed step, and a non-null _target doubles as the sign that it is
 * registered. The pool callbacks switch the texture scrolling separately, so it runs on while the
 * line is hidden. OnPushBack leaves the rerouting alone, so Hide has to come before it.
 */
namespace SeasideHotel.Game.Missions;

/// <summary>The guide line: it flows along the walkable route between two points, either of which may move.</summary>
public sealed class PathTutorialObject : ServiceComponent, IPoolable
{
    public const string POOL_NAME = "PathTutorialObject";

    private const float LINE_OFFSET_SPEED = 1;

    private readonly NavigationPath _path = new();
    private ITraceable? _source;
    private ITraceable? _target;

    public required LineRenderer LineRenderer { get; init; }

    /// <summary>How far above the ground it runs.</summary>
    public required float YOfsset { get; init; }

    public string PoolName => POOL_NAME;

    private IUpdateTask UpdateTask => field ??= Service<IUpdateTask>();

    public void OnPopOut() => UpdateTask.RegisterUpdateTask(Scroll);

    public void OnPushBack() => UpdateTask.UnRegisterUpdateTask(Scroll);

    public void Show(ITraceable source, ITraceable target)
    {
        // A Show that only changes the ends keeps the existing registration, so the single
        // unregistration in Hide is enough.
        if (_target is null)
            UpdateTask.RegisterFixedUpdateTask(UpdateRoute);

        (_source, _target) = (source, target);
        SceneObject.SetActive(true);

        // Or the route to the previous target would show until the next fixed step.
        UpdateRoute();
    }

    public void Hide()
    {
        if (_target is not null)
            UpdateTask.UnRegisterFixedUpdateTask(UpdateRoute);

        (_source, _target) = (null, null);
        SceneObject.SetActive(false);
    }

    private void Scroll() => LineRenderer.TextureOffset -= new Vector2(Runtime.Clock.DeltaTime * LINE_OFFSET_SPEED, 0);

    private void UpdateRoute()
    {
        // Without a route the old points stay, so the last line drawn remains. The null checks
        // cover a call that arrives after Hide.
        if (
            _source is null
            || _target is null
            || !Runtime.Navigation.FindPath(_source.Position, _target.Position, _path)
        )
            return;

        var points = LineRenderer.Points;
        points.Clear();
        // Fewer than two corners make no line, so the two positions are joined directly at their
        // own heights.
        if (_path.Corners.Count < 2)
        {
            points.Add(_source.Position);
            points.Add(_target.Position);
            return;
        }

        for (var i = 0; i < _path.Corners.Count; i++)
            points.Add(_path.Corners[i] + Vector3.UnitY * YOfsset);
    }
}
