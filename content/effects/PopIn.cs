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

    /// <summary>
    /// Makes an object pop in whenever it becomes active, but not as the level is set up: what a game starts with was
    /// bought in an earlier one and stands already. It must hold visuals only: no points, no colliders.
    /// </summary>
    public static SceneObject PopsIn(this SceneObject visuals)
    {
        var player = new ClipPlayer(Clip);
        return visuals.With(player).With(new Cue(player));
    }

    /// <summary>
    /// Plays the clip when its object becomes active, unless its scene is arriving. A restarted hotel would otherwise
    /// spring up whole behind the splash and all come to rest in one frame, which would then have the shadows of
    /// everything in view to draw again.
    /// </summary>
    private sealed class Cue(ClipPlayer player) : Component
    {
        protected override void OnEnable()
        {
            if (SceneObject.Scene is not { IsArriving: true })
                player.Play();
        }
    }
}
