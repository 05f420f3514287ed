using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Navigation;

/// <summary>
/// Somebody who finds no way of their own but whom agents walk round as they walk round each other: whoever is steered
/// by hand, or stands at a post all day.
/// </summary>
public sealed class Bystander : Component
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>Where it stood when the agents last looked, from which they tell how fast it goes.</summary>
    internal Vector2 LastPlace { get; set; }

    protected override void OnEnable()
    {
        LastPlace = Transform.Position.OnGround();
        Runtime.Navigation.Bystanders.Add(this);
    }

    protected override void OnDisable() => Runtime.Navigation.Bystanders.Remove(this);
}
