namespace SeasideHotel.Content.Effects;

/// <summary>The way in which whatever is bought springs out of the ground.</summary>
public static class PopIn
{
    public static Clip Clip { get; } =
        new Clip("PopIn", 0.55f).Scale(
            "",
            (0, new Vector3(0.7f, 0.02f, 0.7f)),
            (0.25f, new Vector3(0.97f, 1.18f, 0.97f)),
            (0.42f, new Vector3(1.02f, 0.93f, 1.02f)),
            (0.55f, Vector3.One)
        );

    /// <summary>Makes an object pop in whenever it becomes active. It must hold visuals only: no points, no colliders.</summary>
    public static SceneObject PopsIn(this SceneObject visuals) =>
        visuals.With(new ClipPlayer(Clip) { PlaysOnEnable = true });
}
