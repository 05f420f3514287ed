/*
 * Describes the manager and the four kinds of worker as Looks, from which Figure makes bodies.
 * Each property builds a new Look with new models at every read, so callers that need one body for
 * long keep the Figure, as Staff and Manager do. What belongs to Hair stays on in bed, while Hat
 * comes off, which decides where a moustache or a beard goes.
 */
using static SeasideHotel.Content.Palette;
using static SeasideHotel.Content.People.Tones;

namespace SeasideHotel.Content.People;

/// <summary>Who works here. Each has a colour and an outline of their own.</summary>
internal static class StaffLooks
{
    /// <summary>
    /// The size also reaches the player's gait and the scale of the tray's load, which Manager
    /// derives from the figure.
    /// </summary>
    public static Look Manager =>
        new()
        {
            Skin = Peach,
            Hair = Hairdos.Short(Chestnut),
            Hat = Hats.Captain(),
            Top = Red,
            Bottom = Navy,
            Sleeves = 1,
            Trousers = 1,
            Gloves = White,
            Trim = Clothes.ShirtFront(Navy).Add(Clothes.Epaulettes()),
            Held = Belongings.Mop(),
            Size = 1.08f,
        };

    /// <summary>
    /// Trousers, bib and sash share one blue and read as overalls, so they should change colour
    /// together. The cap is turned to put its peak behind.
    /// </summary>
    public static Look Janitor =>
        new()
        {
            Skin = Tan,
            Hair = Hairdos.Short(Raven).Add(Faces.Moustache(Raven)),
            Hat = Hats.Cap(Blue, White, turn: 180),
            Top = White,
            Bottom = Blue,
            Shoes = Sun,
            Gloves = Sun,
            Trousers = 1,
            Trim = Clothes.Bib(Blue, waist: 30, chest: 30).Add(Clothes.Sash(Blue)),
            Held = Belongings.Mop(),
            Girth = 1.1f,
        };

    /// <summary>
    /// With Trousers at 0 the legs are bare below the skirt, which repeats the colour of Bottom.
    /// </summary>
    public static Look Cashier =>
        new()
        {
            Skin = Bronze,
            Hair = Hairdos.Bun(Raven),
            Hat = Hats.Blossom(Coral),
            Top = Teal,
            Bottom = Navy,
            Shoes = Navy,
            Sleeves = 1,
            Trousers = 0,
            Trim = Clothes.ShirtFront(Coral).Add(Clothes.Skirt(Navy)),
            Girth = 0.92f,
        };

    /// <summary>
    /// The girth is the greatest of these looks. Walkers.Broadest measures this one among others to
    /// find how far walkers keep from walls, so widening it can change that distance for everybody.
    /// </summary>
    public static Look Masseur =>
        new()
        {
            Skin = Umber,
            Hair = Hairdos.Bun(Raven).Add(Hairdos.Beard(Raven)),
            Hat = Hats.Headband(Pink),
            Top = White,
            Bottom = White,
            Shoes = Pink,
            Sleeves = 0,
            Trousers = 1,
            Trim = Clothes.Sash(Pink),
            Girth = 1.3f,
            Size = 1.05f,
        };

    public static Look Porter =>
        new()
        {
            Skin = Fair,
            Hair = Hairdos.Short(Ginger),
            Hat = Hats.Pillbox(Violet),
            Top = Violet,
            Bottom = Ink,
            Shoes = Ink,
            Gloves = White,
            Sleeves = 1,
            Trousers = 1,
            Trim = Clothes.Buttons(Sun).Add(Clothes.Epaulettes()),
            Girth = 0.92f,
        };
}
