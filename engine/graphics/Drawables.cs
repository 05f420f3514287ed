namespace SeasideHotel.Engine.Graphics;

/// <summary>The light of the day: one sun, and what the sky and the ground add where it does not reach.</summary>
public sealed record Daylight
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 Direction { get; init; } = Vector3.Normalize(new Vector3(0.48f, -1, 0.54f));

    public Color Sun { get; init; } = new(0.45f, 0.36f, 0.18f);
    public Color Sky { get; init; } = new(0.66f, 0.72f, 0.88f);
    public Color Ground { get; init; } = new(0.74f, 0.66f, 0.6f);
}

/// <summary>Everything in the world that is to be drawn, as plain data for a renderer to read once a frame.</summary>
public sealed class Drawables
{
    public Camera? Camera { get; internal set; }
    public Daylight Daylight { get; set; } = new();

    /// <summary>The running renderers that are marked as scenery.</summary>
    public LiveList<MeshRenderer> Scenery { get; } = new();

    /// <summary>All other running renderers.</summary>
    public LiveList<MeshRenderer> Movers { get; } = new();

    public LiveList<LineRenderer> Lines { get; } = new();
    public LiveList<ParticleEmitter> Emitters { get; } = new();
}
