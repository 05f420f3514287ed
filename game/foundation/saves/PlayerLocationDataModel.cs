namespace SeasideHotel.Game.Foundation;

/// <summary>Where the player last stood.</summary>
public sealed class PlayerLocationDataModel : SaveModel
{
    public const string FILE_NAME = "PYDML.bin";

    private Vector3 _lastPosition;
    private Quaternion _lastRotation;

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

    public override void ClearData() => (PlayerLastPosition, PlayerLastRotation) = (Vector3.Zero, Quaternion.Identity);
}
