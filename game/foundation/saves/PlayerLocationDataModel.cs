/*
 * Holds the position and rotation of the player. Each setter goes through Change, which marks the
 * model for saving, while Validate writes the fields directly and reports through the check.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>Where the player last stood.</summary>
public sealed class PlayerLocationDataModel : SaveModel
{
    public const string FILE_NAME = "PYDML.bin";

    private Vector3 _lastPosition;
    /// <summary>
    /// A default Quaternion is all zeros and turns nothing, so the field starts at Identity.
    /// </summary>
    private Quaternion _lastRotation = Quaternion.Identity;

    public override string ModelName => FILE_NAME;

    public Vector3 PlayerLastPosition
    {
        get => _lastPosition;
        set => Change(ref _lastPosition, value);
    }

    public Quaternion PlayerLastRotation
    {
        get => _lastRotation;
        set => Change(ref _lastRotation, value);
    }

    /// <summary>Once it has been saved, it is written again at every save.</summary>
    public override void SetAsSaved() => SetAsChanged();

    protected override void Validate(SaveCheck check)
    {
        // One NaN or infinity makes the whole sum non-finite, so a single test covers all three
        // axes.
        if (!float.IsFinite(_lastPosition.X + _lastPosition.Y + _lastPosition.Z))
        {
            _lastPosition = Vector3.Zero;
            check.Mend(nameof(_lastPosition), "is no place and starts at the origin");
        }

        var turn = _lastRotation;
        // A unit rotation has a squared length of 1; an all-zero one has 0 and falls under the
        // limit.
        if (!float.IsFinite(turn.X + turn.Y + turn.Z + turn.W) || turn.LengthSquared() < 0.5f)
        {
            _lastRotation = Quaternion.Identity;
            check.Mend(nameof(_lastRotation), "is no rotation and starts unturned");
        }
    }

    public override void ClearData() => (PlayerLastPosition, PlayerLastRotation) = (Vector3.Zero, Quaternion.Identity);
}
