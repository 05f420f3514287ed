namespace SeasideHotel.Game.Characters;

/// <summary>
/// Turns a character on the spot to face a point. Asking for the same point every frame costs nothing.
/// </summary>
internal sealed class Turn(Transform character)
{
    private const float DURATION = 0.3f;
    private const float FACING_COSINE = 0.9999f;

    private Tween? _tween;
    private Vector3 _point;

    public void Towards(Vector3 point)
    {
        if (_tween is { IsRunning: true } && point == _point)
            return;

        _tween?.Stop();
        _point = point;
        var level = point with { Y = character.Position.Y };
        var direction = (level - character.Position).Normalized();
        if (direction != Vector3.Zero && Vector3.Dot(direction, character.Forward) < FACING_COSINE)
            _tween = character.TurnTowards(level, DURATION);
    }
}
