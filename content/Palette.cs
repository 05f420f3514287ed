/*
 * Holds the shared colours as fields set once, when the class is initialised. Each is written as
 * 0xRRGGBB, so Red, 0xE8413C, is 232 red, 65 green and 60 blue. Static fields are set in the order
 * in which they are written, and Festive reads six of the others, so it has to stay below them or
 * it would be filled with unset colours.
 */
namespace SeasideHotel.Content;

/// <summary>The resort's colours. Shades come from <see cref="Color.Lighter"/> and <see cref="Color.Darker"/>.</summary>
public static class Palette
{
    /// <summary>
    /// Not full white: blue stops at 248 of 255, which makes it slightly warm.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Cream = Color.Hex(0xFFF1D6);
    /// <summary>
    /// A dark blue of 43, 42 and 69, not black.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B2A45);
    public static readonly Color Navy = Color.Hex(0x27457F);
    public static readonly Color Steel = Color.Hex(0xB4C0CF);

    public static readonly Color Coral = Color.Hex(0xFF6B5E);
    public static readonly Color Red = Color.Hex(0xE8413C);
    public static readonly Color Orange = Color.Hex(0xFF9838);
    public static readonly Color Sun = Color.Hex(0xFFD23F);
    public static readonly Color Gold = Color.Hex(0xF7B21E);
    public static readonly Color Lime = Color.Hex(0x6FD649);
    public static readonly Color Mint = Color.Hex(0x9BE8C8);
    public static readonly Color Teal = Color.Hex(0x1FBDB4);
    public static readonly Color Sky = Color.Hex(0x6CC8F5);
    /// <summary>
    /// The middle of three blues: Sky is lighter and Navy darker in every channel.
    /// </summary>
    public static readonly Color Blue = Color.Hex(0x3688E8);
    public static readonly Color Violet = Color.Hex(0x9468E0);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);

    /// <summary>
    /// The three woods fall in every channel from pale to dark, red going 235, 204, 138.
    /// </summary>
    public static readonly Color PaleWood = Color.Hex(0xEBC08A);
    public static readonly Color Wood = Color.Hex(0xCC8F55);
    public static readonly Color DarkWood = Color.Hex(0x8A5636);
    public static readonly Color Straw = Color.Hex(0xE9C46A);
    public static readonly Color Terracotta = Color.Hex(0xDE7650);
    public static readonly Color Stone = Color.Hex(0xBDB4AE);
    public static readonly Color Paving = Color.Hex(0xFAEBD4);

    public static readonly Color Sand = Color.Hex(0xFBE0A2);
    public static readonly Color Soil = Color.Hex(0xB98A5C);
    public static readonly Color Grass = Color.Hex(0x86D058);
    public static readonly Color Leaf = Color.Hex(0x45B955);
    public static readonly Color DeepLeaf = Color.Hex(0x238A52);
    public static readonly Color Shallows = Color.Hex(0x5FE3D8);
    public static readonly Color Sea = Color.Hex(0x1C9FDC);

    /// <summary>For flowers, confetti and bunting.</summary>
    public static readonly Color[] Festive = [Coral, Sun, Pink, White, Violet, Orange];
}
