namespace SeasideHotel.Game.Foundation;

/// <summary>Tells the player from whatever else walks into a trigger.</summary>
public static class ColliderExtension
{
    public static bool IsPlayer(this Collider? collider) => collider?.SceneObject.Tag == Tags.Player;
}
