/*
 * Runs the cycle of a bedroom: a stay ends in SetDirty, which frees the room, soils its spots and
 * calls for cleaning. Each cleaned spot calls back CheckRoomIsCleaned, which closes the cycle once
 * none is dirty. The spots come from the current model and are collected anew in
 * InitializeRoomModel whenever a skin is built, leaving out those this room excludes. On an
 * upgrade the player picks the skin, so the upgrade waits for the skin event.
 */
namespace SeasideHotel.Game.World;

/// <summary>A room in which one guest at a time sleeps and may sunbathe, and which is dirty afterwards.</summary>
public sealed class BedRoom : BaseRoom, IBedRoom
{
    private static readonly Vector3 CleanSignDirection = Vector3.UnitZ;

    /// <summary>
    /// Ordered so that Cleanables can expose the values as an indexed list in the model's order,
    /// while TryGetCleanable still finds them by id.
    /// </summary>
    private readonly OrderedDictionary<string, ICleanable> _cleanables = [];

    public required SceneObject CleanSign { get; init; }

    /// <summary>Darkens the room while its guest sleeps. Its object is active only then.</summary>
    public required ClipPlayer NightDarkAnimation { get; init; }

    public EUsableType[] ExcludedUsableTypes { get; init; } = [];
    public ECleanableType[] ExcludedCleanableTypes { get; init; } = [];

    public override ERoomType RoomType => ERoomType.BedRoom;
    public IReadOnlyList<ICleanable> Cleanables => _cleanables.Values;
    public IJanitor? SelectedCleaner { get; private set; }

    public bool IsDirty
    {
        get
        {
            // Worked out from the spots on each read; a room with no cleanables counts as clean.
            foreach (var cleanable in _cleanables.Values)
            {
                if (cleanable.IsDirty)
                    return true;
            }

            return false;
        }
    }

    public bool CleanSignActivation
    {
        get => CleanSign.IsActive;
        set => CleanSign.SetActive(value);
    }

    public ICleanable? TryGetCleanable(string id) => _cleanables.GetValueOrDefault(id);

    public void SetSelectedForCleaner(IJanitor? janitor) => SelectedCleaner = janitor;

    public void ShowSleepingParticle()
    {
        NightDarkAnimation.SceneObject.SetActive(true);
        NightDarkAnimation.Play();
    }

    public void HideSleepingParticle() => NightDarkAnimation.SceneObject.SetActive(false);

    public void SetDirty(ICustomer? customer)
    {
        // Free does not mean clean: IsReserved turns false here while the spots become dirty. They
        // are soiled before the broadcast, so a listener that reads IsDirty sees the new state.
        SetFreeToReserve(customer);
        foreach (var cleanable in _cleanables.Values)
            cleanable.SetDirty();

        Event.BroadcastEvent<IBedRoom>(EEventType.OnRoomIsDirty, this);
        ShowCleanPoints();
    }

    public void ShowCleanPoints()
    {
        CleanSignActivation = true;
        foreach (var cleanable in _cleanables.Values)
            cleanable.Show();
    }

    public void HideCleanPoints()
    {
        CleanSignActivation = false;
        foreach (var cleanable in _cleanables.Values)
            cleanable.Hide();
    }

    public void SetCleanSignInitialState() => CleanSign.Transform.Rotation = Rotations.Look(CleanSignDirection);

    public void CheckRoomIsCleaned()
    {
        // Runs as the clean callback of each spot. With three dirty spots, the calls for the first
        // two stop here, and the third releases the janitor and announces the room.
        if (IsDirty)
            return;

        SelectedCleaner = null;
        CleanSignActivation = false;
        Event.BroadcastEvent(EEventType.OnRoomCleaned, Id);
    }

    protected override void InitializeFittings()
    {
        // No model exists yet, so this only takes the sign down.
        HideCleanPoints();
        HideSleepingParticle();
        SetCleanSignInitialState();
    }

    protected override void InitializeRoomModel()
    {
        var model = RoomModel ?? throw new InvalidOperationException($"A skin of {Id} has no {nameof(BedRoomModel)}.");
        model.Initialize(
            ServiceProvider,
            RoomSide,
            Id,
            ExcludedCleanableTypes,
            ExcludedUsableTypes,
            CheckRoomIsCleaned
        );

        // A new skin repeats the ids of the old one, and Add throws on a duplicate key. The
        // filters rely on model.Initialize having marked the exclusions already.
        Usables.Clear();
        foreach (var usable in model.AllUsables.Where(usable => !usable.IsExcluded))
            Usables.Add(usable.Id, usable);

        _cleanables.Clear();
        foreach (var cleanable in model.AllCleanables.Where(cleanable => !cleanable.IsExcluded))
            _cleanables.Add(cleanable.Id, cleanable);
    }

    protected override void ChooseSkin(RoomSkinData[] skins, int level)
    {
        // The new level is saved already, so a game that ends before the choice needs a skin of that level too.
        RoomService.UpgradeSkin(Id, skins[0].Id);
        // Returns before a choice is made. Inputs stay locked and the progress owed until
        // OnRoomSkinChanged brings UpgradeDecoration the chosen skin.
        UserInterface.ShowUpgradeScreen(Id, skins, level);
    }
}
