namespace SeasideHotel.Engine.Graphics;

/// <summary>How a surface answers to light.</summary>
public enum EShading
{
    /// <summary>Lit by the sun and the sky, and darkened by shadows.</summary>
    Lit,

    /// <summary>Shown in its own colours: markers, glows and lamp shades.</summary>
    Unlit,

    /// <summary>Lit, and bent by the wind: each corner by as much as its <c>Uv.X</c>, in world units.</summary>
    Foliage,

    /// <summary>
    /// Rippling and glinting. A corner's <c>Uv.X</c> is its distance from the shore, where foam gathers.
    /// </summary>
    Water,
}

/// <summary>What is done with a mesh's colours.</summary>
public sealed record Material
{
    public static Material Lit { get; } = new();
    public static Material Unlit { get; } = new() { Shading = EShading.Unlit };
    public static Material Foliage { get; } = new() { Shading = EShading.Foliage };
    public static Material Water { get; } = new() { Shading = EShading.Water };
    public static Material Glass { get; } = new() { IsTransparent = true };
    public static Material Glow { get; } = new() { Shading = EShading.Unlit, IsTransparent = true };

    public EShading Shading { get; init; }

    /// <summary>Blended by its alpha over what lies behind it.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Multiplies the colours, by the corners' <see cref="Vertex.Uv"/>; it repeats.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Glass, glows and water cast no shadow, whatever their renderer says.</summary>
    public bool BlocksLight => !IsTransparent && Shading != EShading.Water;
}
