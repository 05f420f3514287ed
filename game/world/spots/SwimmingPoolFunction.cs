namespace SeasideHotel.Game.World;

/// <summary>Advances the usable on the same object by itself: a swim or a shower needs no staff.</summary>
public sealed class SwimmingPoolFunction : Component, IUpdate
{
    private IUsable Usable => field ??= SceneObject.Require<IUsable>();

    public void Update() => Usable.DoUsing(Runtime.Clock.DeltaTime, speedMulti: 1);
}
