using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Navigation;

/// <summary>
/// Walks its object to a destination by the shortest route, facing the way it goes. Moved by someone else, it carries
/// on from there, back onto the mesh first if need be. Switched off, it forgets its destination and takes up no room.
/// </summary>
public sealed class NavigationAgent : Component
{
    private const float SWERVE_RATE = 8;
    private const float SHUFFLE_RATE = 6;
    private const float NOTICEABLE = 0.01f;
    private const int MOST_BLIND_LOOKS = 3;

    /// <summary>
    /// How long it lets others hold it up before it walks on through them, and how long it then takes to get by:
    /// arriving matters more than not touching.
    /// </summary>
    private const float PATIENCE = 1;

    private const float GETTING_BY = 1;

    /// <summary>How near others have to be to hold it up.</summary>
    private const float CONTACT = 0.05f;

    /// <summary>How much faster than it was seen to go anybody may come on between two looks round.</summary>
    private const float SETTING_OFF = 4;

    /// <summary>Of a step that is taken back at somebody, the share that goes round them to its right.</summary>
    private const float SIDLE = 0.3f;

    /// <summary>
    /// It looks round this often rather than at every step, so that a crowd costs little more a head than a few.
    /// </summary>
    private const float LOOK_INTERVAL = 0.2f;

    /// <summary>An order that is repeated within this many seconds is the same order.</summary>
    private const float ORDER_MEMORY = 0.25f;

    /// <summary>
    /// Off the mesh, how much farther its own island may be than another and still be the one it returns to.
    /// </summary>
    private const float ISLAND_LOYALTY = 2;

    private readonly List<Vector2> _route = [];
    private int _next;
    private bool _needsRoute;
    private double _orderedAt;
    private float _untilLook;
    private float _wantedSwerve;
    private float _swerve;
    private bool _hasStrayed;
    private int _blindLooks;
    private Vector2 _separation;
    private float _heldUp;
    private float _gettingBy;
    private bool _isCrowded;
    private NavigationMesh? _mesh;
    private MeshPoint _point;
    private Vector2 _place;

    public float Speed { get; set; } = 3;

    /// <summary>The room that it wants among other agents; its distance from walls is baked into the mesh.</summary>
    public float Radius { get; init; } = 0.4f;

    /// <summary>
    /// How quickly it faces a new direction: the angle that is left shrinks by this factor of e a second.
    /// </summary>
    public float TurnRate { get; init; } = 10;

    /// <summary>Holds it where it is, with its destination kept.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it can take a destination: it is switched on, and there is a mesh for it to join.</summary>
    public bool IsOnMesh => IsRunning && Runtime.Navigation.Mesh is not null;

    public Vector3 Velocity { get; private set; }

    /// <summary>Where it was last sent. A place that it cannot get to means the nearest one that it can.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            if (!IsRunning)
                return;

            // One who has arrived and made room for another is not called back by an order that never ceased.
            var now = Runtime.Clock.Time;
            var isRepeat =
                _route.Count > 0 && value == field && now - _orderedAt <= ORDER_MEMORY + Runtime.Clock.DeltaTime;
            _needsRoute |= !isRepeat;
            (field, _orderedAt) = (value, now);
        }
    }

    /// <summary>The length of the route that is left; 0 when it has arrived or has nowhere to go.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!IsRunning || Runtime.Navigation.Finder is not { } finder)
                return 0;

            CatchUp(finder);
            var (length, from) = (0f, _place);
            for (var i = _next; i < _route.Count; i++)
            {
                length += Vector2.Distance(from, _route[i]);
                from = _route[i];
            }
            return length;
        }
    }

    internal int NumberInCrowd { get; set; }

    private bool IsWalking => _next < _route.Count;
    private Vector2 Heading => (_route[_next] - _place).Normalized();
    private bool IsBesideMesh => Vector2.Distance(_place, _point.Place) > NOTICEABLE;

    internal void Step(RouteFinder finder, Crowd crowd, float seconds)
    {
        Velocity = Vector3.Zero;
        if (IsStopped)
            return;

        CatchUp(finder);
        _untilLook -= seconds;
        if (_untilLook <= 0)
            LookRound(finder, crowd);

        if (IsWalking)
            Walk(finder.Mesh, crowd, seconds);
        else if (!IsBesideMesh)
            Shuffle(finder.Mesh.Ground, seconds);
    }

    protected override void OnEnable() => Runtime.Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        Runtime.Navigation.Agents.Remove(this);
        _route.Clear();
        (_needsRoute, _untilLook, _swerve, Velocity, _heldUp, _gettingBy) = (false, 0, 0, Vector3.Zero, 0, 0);
    }

    /// <summary>Takes in what was done to it since its last step: a move, a new mesh, a new destination.</summary>
    private void CatchUp(RouteFinder finder)
    {
        var place = Transform.Position.OnGround();
        if (_mesh != finder.Mesh || Vector2.Distance(place, _place) > NOTICEABLE)
        {
            _point = Rejoin(finder.Mesh, place);
            (_mesh, _place) = (finder.Mesh, place);
            _needsRoute |= _route.Count > 0;
        }

        if (_needsRoute)
            Plan(finder);
    }

    private MeshPoint Rejoin(NavigationMesh mesh, Vector2 place)
    {
        var nearest = mesh.Ground.Nearest(place);
        var distance = Vector2.Distance(nearest.Place, place);
        if (mesh != _mesh || distance <= NOTICEABLE)
            return nearest;

        var onOwnIsland = mesh.Ground.Nearest(place, _point);
        return Vector2.Distance(onOwnIsland.Place, place) < distance + ISLAND_LOYALTY ? onOwnIsland : nearest;
    }

    private void Plan(RouteFinder finder)
    {
        finder.Find(_point, finder.Mesh.Ground.Nearest(Destination.OnGround(), _point), _route);
        (_next, _blindLooks, _needsRoute) = (0, 0, false);
    }

    private void LookRound(RouteFinder finder, Crowd crowd)
    {
        if (IsWalking && (_hasStrayed || _blindLooks > 0))
            Reorient(finder);

        var self = crowd[NumberInCrowd];
        var neighbours = crowd.Neighbours(self, stackalloc Crowd.Member[Crowd.MOST_NEIGHBOURS]);
        (_untilLook, _hasStrayed, _wantedSwerve, _separation) = (LOOK_INTERVAL, false, 0, Vector2.Zero);
        _isCrowded = _gettingBy > 0 || IsAnybodyWithinReach(self, neighbours);
        if (!_isCrowded)
            _heldUp = 0;
        if (IsWalking)
            _wantedSwerve = Avoidance.Swerve(self, Heading, Vector2.Distance(_place, _route[^1]), neighbours);
        else
            _separation = Avoidance.Separation(self, neighbours);
    }

    /// <summary>Beside its route, a later corner may have come into view, or the next one gone out of it.</summary>
    private void Reorient(RouteFinder finder)
    {
        var ground = finder.Mesh.Ground;
        var seesFurther = _next + 1 < _route.Count && ground.IsClear(_point, _route[_next + 1]);
        if (seesFurther)
            _next++;

        // Sliding along the wall mostly brings a hidden corner back into view, and is far cheaper than a search.
        _blindLooks = seesFurther || ground.IsClear(_point, _route[_next]) ? 0 : _blindLooks + 1;
        if (_blindLooks == MOST_BLIND_LOOKS)
            Plan(finder);
    }

    private void Walk(NavigationMesh mesh, Crowd crowd, float seconds)
    {
        var (from, stride) = (_place, Speed * seconds);
        if (IsBesideMesh)
        {
            _place = _place.AtHeight(0).MoveTowards(_point.Place.AtHeight(0), stride).OnGround();
        }
        else
        {
            var start = _point;
            _swerve = float.Lerp(_swerve, _wantedSwerve, Approach(SWERVE_RATE, seconds));
            if (MathF.Abs(_swerve) < NOTICEABLE || !TrySwerve(mesh.Ground, stride))
                FollowRoute(mesh.Ground, stride);
            if (_isCrowded)
                KeepApart(mesh.Ground, crowd, start, stride, seconds);
            _place = _point.Place;
        }

        var height = Transform.Position.Y;
        Transform.Position = _place.AtHeight(height + Math.Clamp(mesh.Height - height, -stride, stride));
        Velocity = (_place - from).AtHeight(0) / seconds;

        // The last sliver of a route is no reason to turn.
        if (Vector2.Distance(_place, from) > stride / 10)
            Transform.Rotation = Quaternion.Slerp(
                Transform.Rotation,
                Rotations.Look(Velocity),
                Approach(TurnRate, seconds)
            );
    }

    private void FollowRoute(Triangulation ground, float stride)
    {
        var place = _point.Place;
        while (IsWalking)
        {
            var distance = Vector2.Distance(place, _route[_next]);
            if (distance > stride)
                break;

            place = _route[_next++];
            stride -= distance;
        }

        if (IsWalking)
            place += (_route[_next] - place).Normalized() * stride;
        _point = ground.Nearest(place, _point);
    }

    /// <summary>Takes a step beside the route, unless a wall would make that step a poor one.</summary>
    private bool TrySwerve(Triangulation ground, float stride)
    {
        var point = ground.Nearest(_point.Place + Heading.Turned(_swerve) * stride, _point);
        var gain = Vector2.Distance(_point.Place, _route[_next]) - Vector2.Distance(point.Place, _route[_next]);
        if (gain < stride / 4)
            return false;

        (_point, _hasStrayed) = (point, true);
        return true;
    }

    /// <summary>
    /// Takes back whatever part of the step would bring it nearer to somebody it already touches or would touch,
    /// sliding it round them instead. Once it has been held up for too long, it pushes through those it touches for a
    /// while, but still keeps out of everybody else.
    /// </summary>
    private void KeepApart(Triangulation ground, Crowd crowd, MeshPoint start, float stride, float seconds)
    {
        var self = crowd[NumberInCrowd];
        var neighbours = crowd.Neighbours(self, stackalloc Crowd.Member[Crowd.MOST_NEIGHBOURS], Crowd.REACH);
        var isGettingBy = _gettingBy > 0;
        _gettingBy -= seconds;

        var place = _point.Place;
        var isTakenBack = false;
        foreach (var other in neighbours)
        {
            var room = RoomFrom(self, other, start.Place, isGettingBy);
            var offset = place - other.Place;
            var shortfall = room - offset.Length();
            if (shortfall <= 0)
                continue;

            var away = offset.Length() > NOTICEABLE ? offset.Normalized() : (start.Place - other.Place).Normalized();
            place += (away - away.Left() * SIDLE) * shortfall;
            isTakenBack = true;
        }

        if (isTakenBack)
        {
            _point = ground.Nearest(place, _point);
            if (IsTooNear(_point.Place, start.Place, self, neighbours, isGettingBy))
                _point = start;
        }

        var isHeldUp = isTakenBack && Vector2.Distance(_point.Place, start.Place) < stride / 2;
        _heldUp = isHeldUp ? _heldUp + seconds : MathF.Max(_heldUp - seconds, 0);
        if (_heldUp >= PATIENCE)
            (_heldUp, _gettingBy) = (0, GETTING_BY);
    }

    /// <summary>Whether anybody could come within touching before it next looks round.</summary>
    private bool IsAnybodyWithinReach(in Crowd.Member self, Span<Crowd.Member> neighbours)
    {
        foreach (var other in neighbours)
        {
            var closing = (Speed + other.Velocity.Length() + SETTING_OFF) * LOOK_INTERVAL;
            if (Vector2.Distance(self.Place, other.Place) < self.Radius + other.Radius + CONTACT + closing)
                return true;
        }

        return false;
    }

    private static bool IsTooNear(
        Vector2 place,
        Vector2 start,
        in Crowd.Member self,
        Span<Crowd.Member> others,
        bool isGettingBy
    )
    {
        foreach (var other in others)
        {
            if (Vector2.Distance(place, other.Place) < RoomFrom(self, other, start, isGettingBy) - NOTICEABLE)
                return true;
        }

        return false;
    }

    /// <summary>How near to another a step from <paramref name="start"/> may end.</summary>
    private static float RoomFrom(in Crowd.Member self, in Crowd.Member other, Vector2 start, bool isGettingBy)
    {
        var (apart, touching) = (Vector2.Distance(start, other.Place), self.Radius + other.Radius);
        return isGettingBy && apart < touching + CONTACT ? 0 : MathF.Min(touching, apart);
    }

    private void Shuffle(Triangulation ground, float seconds)
    {
        _swerve = 0;
        if (_separation.Length() <= NOTICEABLE)
            return;

        var move = _separation * Approach(SHUFFLE_RATE, seconds);
        _separation -= move;
        _point = ground.Nearest(_place + move, _point);
        _place = _point.Place;
        Transform.Position = _place.AtHeight(Transform.Position.Y);
    }

    /// <summary>The share of the way to a goal that is covered in a step, alike at any frame rate.</summary>
    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
