/*
 * Holds the chosen clothes set and the list of bought ids. The list is null, and the model
 * invalid, until Initialization or stored data fills it.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>The player's saved wardrobe.</summary>
public sealed class PlayerConfigDataModel : SaveModel
{
    public const string FILE_NAME = "PCDML.bin";
    public const string DEFAULT_CLOTH_ID = "clothe_set_0";

    private string? _clotheSetId;
    private List<string>? _purchasedClothId;

    public override string ModelName => FILE_NAME;
    public override bool IsInvalid => _purchasedClothId is null;
    public string? ClotheSetId => _clotheSetId;

    public override void Initialization() => _purchasedClothId = [DEFAULT_CLOTH_ID];

    /// <summary>Once it has been saved, it is written again at every save.</summary>
    public override void SetAsSaved() => SetAsChanged();

    public override void ClearData()
    {
        // Initialization assigns the list without raising the change flag; the Change after it
        // raises the flag for both fields.
        Initialization();
        Change(ref _clotheSetId, null);
    }

    /// <summary>
    /// Drops null ids. A missing list becomes empty, so the default id is not put back here.
    /// </summary>
    protected override void Validate(SaveCheck check) =>
        _purchasedClothId = check.Usable(nameof(_purchasedClothId), _purchasedClothId, id => id is not null);

    public void SetClotheSet(string id) => Change(ref _clotheSetId, id);

    public bool IsClothPurchased(string id) => _purchasedClothId?.Contains(id) ?? false;

    /// <summary>
    /// Copies the list with the id at its end; a null list counts as empty.
    /// </summary>
    public void SetClothPurchased(string id) => Change(ref _purchasedClothId, [.. _purchasedClothId ?? [], id]);
}
