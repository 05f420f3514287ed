using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Graphics;

/// <summary>Draws a flat ribbon, face up, through points in the world.</summary>
public sealed class LineRenderer(Material material, float width) : Component, ITinted
{
    public Material Material => material;
    public float Width => width;
    public List<Vector3> Points { get; } = [];
    public Color Color { get; set; } = Color.White;

    /// <summary>The length of ribbon that one repeat of the texture covers; the texture's x runs along it.</summary>
    public float TileLength { get; init; } = 1;

    /// <summary>Added to the texture coordinates: a falling x makes the picture flow towards the last point.</summary>
    public Vector2 TextureOffset { get; set; }

    protected override void OnEnable() => Runtime.Drawables.Lines.Add(this);

    protected override void OnDisable() => Runtime.Drawables.Lines.Remove(this);
}
