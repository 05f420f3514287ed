namespace SeasideHotel.Game.Characters;

/// <summary>Moves and turns the player's capsule as the input says, and keeps it on the ground.</summary>
public sealed class CharacterMovementController : Component
{
    private IPlayerService? _playerService;
    private bool _allowToMove;
    private Vector3 _input;
    private Quaternion _facing = Quaternion.Identity;

    public required CharacterCapsule CharacterController { get; init; }
    public required float RotateSpeed { get; init; }

    /// <summary>Scales the fall, which is at a steady speed.</summary>
    public required float JumpGravityFactor { get; init; }

    public Vector3 Velocity => CharacterController.Velocity;

    private Turn Turn => field ??= new Turn(Transform);

    public void Initialization(IPlayerService playerService) => _playerService = playerService;

    /// <summary>The input is one frame's step at speed 1; at a <paramref name="t"/> of 0 the player stands.</summary>
    public void SetInput(Vector3 input, float rotation, float t)
    {
        _allowToMove = t > 0;
        _input = _allowToMove ? input : Vector3.Zero;
        _facing = Rotations.Yaw(rotation);
    }

    public void UpdateMovement()
    {
        if (_playerService is null || (!_allowToMove && CharacterController.IsGrounded))
            return;

        var (speed, deltaTime) = (_playerService.MoveSpeed, Runtime.Clock.DeltaTime);
        _input.Y = Runtime.Physics.Gravity.Y * JumpGravityFactor * deltaTime;
        CharacterController.Move(_input * speed);
        if (_allowToMove)
            Transform.Rotation = Quaternion.Lerp(
                Transform.Rotation,
                _facing,
                (RotateSpeed * speed * deltaTime).Clamp01()
            );
    }

    public void LookAtTarget(ITraceable traceable) => Turn.Towards(traceable.Position);
}
