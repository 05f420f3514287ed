/*
 * Describes each kind of guest as a Look: colours, hair and clothes, plus what is held or worn.
 * Guests reads All to make one template from each entry, and Figure turns the look into meshes.
 * Each slot takes a single model, so things that share one are joined with Add. The choice of slot
 * matters: Held follows the arm, Pack the torso and Hat the skull, and GuestClips hides all three
 * while a guest sleeps, sunbathes, is massaged or swims, whereas Hair and Trim stay.
 */
using static SeasideHotel.Content.Palette;
using static SeasideHotel.Content.People.Tones;

namespace SeasideHotel.Content.People;

/// <summary>Who comes to stay. Nobody wears the manager's red.</summary>
internal static class GuestLooks
{
    /// <summary>
    /// Every read builds all the looks and their models anew, so keep the result instead of reading
    /// it repeatedly. The order counts: Guests picks the colour of ring and blanket by position, so
    /// an entry put in the middle changes the colours of those after it.
    /// </summary>
    public static IEnumerable<(string Name, Look Look)> All =>
        [
            ("Guest_Tourist", Tourist),
            ("Guest_Diva", Diva),
            ("Guest_Surfer", Surfer),
            ("Guest_Granny", Granny),
            ("Guest_Girl", Girl),
            ("Guest_Hiker", Hiker),
            ("Guest_Dancer", Dancer),
            ("Guest_Grandpa", Grandpa),
            ("Guest_Boy", Boy),
            ("Guest_Student", Student),
        ];

    /// <summary>
    /// The camera goes in the Pack slot although it hangs in front, because that slot merely
    /// follows the torso. Packs are not widened by girth, but the camera reaches z 0.62 and still
    /// clears this wide belly.
    /// </summary>
    private static Look Tourist =>
        new()
        {
            Skin = Peach,
            Hair = Hairdos.Short(Chestnut).Add(Faces.Moustache(Chestnut)),
            Hat = Hats.Straw(Straw, Navy, brim: 0.76f),
            Top = Orange,
            Bottom = Navy,
            Shoes = DarkWood,
            Trim = Clothes.Dots(White),
            Pack = Belongings.Camera(),
            Held = Belongings.Suitcase(Teal),
            Girth = 1.25f,
        };

    /// <summary>
    /// With no sleeves and no trouser legs, arms and legs are drawn in skin colour. Bottom still
    /// colours the hips under the skirt, so it matches.
    /// </summary>
    private static Look Diva =>
        new()
        {
            Skin = Tan,
            Hair = Hairdos.Bob(Raven),
            Hat = Hats.Straw(Pink, White, brim: 0.9f).Add(Faces.Sunglasses(White)),
            Top = Violet,
            Bottom = Violet,
            Shoes = Pink,
            Sleeves = 0,
            Trousers = 0,
            Trim = Clothes.Skirt(Violet),
            Held = Belongings.Suitcase(Pink),
            Girth = 0.88f,
        };

    /// <summary>
    /// Top and Shoes repeat the skin colour, which makes him look bare-chested and barefoot, since
    /// the torso and shoes are drawn for every look.
    /// </summary>
    private static Look Surfer =>
        new()
        {
            Skin = Bronze,
            Hair = Hairdos.Spikes(Blond),
            Top = Bronze,
            Bottom = Teal,
            Shoes = Bronze,
            Sleeves = 0,
            Trousers = 0.7f,
            Trim = Clothes.Garland(Pink, White),
            Pack = Belongings.Surfboard(Sun, Coral),
            Size = 1.04f,
        };

    /// <summary>
    /// Skirt and buttons share the one Trim slot.
    /// </summary>
    private static Look Granny =>
        new()
        {
            Skin = Fair,
            Hair = Hairdos.Bun(Silver),
            Hat = Faces.Spectacles(Violet),
            Top = Pink,
            Bottom = Teal,
            Shoes = Violet,
            Sleeves = 1,
            Trousers = 0,
            Trim = Clothes.Skirt(Teal).Add(Clothes.Buttons(White)),
            Held = Belongings.BeachBag(Straw, Wood),
            Girth = 1.12f,
            Size = 0.92f,
        };

    /// <summary>
    /// Size shrinks the body to 0.78 but the head only to 0.88, which gives childlike proportions.
    /// While she walks, Gait turns the held part against the swing of the arm, so the balloon stays
    /// nearly upright.
    /// </summary>
    private static Look Girl =>
        new()
        {
            Skin = Fair,
            Hair = Hairdos.Pigtails(Ginger, Teal),
            Top = Sun,
            Bottom = Sun,
            Shoes = Coral,
            Trousers = 0,
            Trim = Clothes.Skirt(Paint.Stripes(Sun, White)),
            Held = Belongings.Balloon(Coral),
            Girth = 0.9f,
            Size = 0.78f,
        };

    /// <summary>
    /// The beard belongs to the hair, so it stays on in bed. With nothing held, Figure adds no HELD
    /// part.
    /// </summary>
    private static Look Hiker =>
        new()
        {
            Skin = Peach,
            Hair = Hairdos.Quiff(Ginger).Add(Hairdos.Beard(Ginger)),
            Top = DeepLeaf,
            Bottom = Straw,
            Shoes = DarkWood,
            Trim = Clothes.Hoops(Lime),
            Pack = Belongings.Rucksack(Orange, Blue),
            Girth = 1.1f,
            Size = 1.05f,
        };

    /// <summary>
    /// Even full-length trousers end 0.49 below the hip, a little above the ankle at 0.54.
    /// </summary>
    private static Look Dancer =>
        new()
        {
            Skin = Umber,
            Hair = Hairdos.Curls(Raven),
            Top = Sun,
            Bottom = White,
            Shoes = Orange,
            Sleeves = 0,
            Trousers = 1,
            Trim = Clothes.Garland(Coral, White),
            Held = Belongings.BeachBag(Blue, White),
            Girth = 0.92f,
        };

    /// <summary>
    /// The moustache is part of the hair and the spectacles take the place of a hat, so he takes
    /// off just the spectacles to sleep.
    /// </summary>
    private static Look Grandpa =>
        new()
        {
            Skin = Bronze,
            Hair = Hairdos.Wreath(Silver).Add(Faces.Moustache(Silver)),
            Hat = Faces.Spectacles(Ink),
            Top = White,
            Bottom = Wood,
            Shoes = Ink,
            Trousers = 1,
            Trim = Clothes.Hoops(Navy),
            Held = Belongings.Suitcase(DarkWood),
            Girth = 1.18f,
            Size = 0.96f,
        };

    /// <summary>
    /// Shoes, Sleeves, Trousers and Girth are not set here and keep the defaults of Look.
    /// </summary>
    private static Look Boy =>
        new()
        {
            Skin = Umber,
            Hair = Hairdos.Short(Raven),
            Hat = Hats.Cap(Lime, White, turn: 70),
            Top = Blue,
            Bottom = Orange,
            Trim = Clothes.Hoops(White),
            Pack = Belongings.Rucksack(Sun, Coral),
            Size = 0.8f,
        };

    /// <summary>
    /// Trousers at 0.35 end about 0.17 below the hip, so they look like shorts.
    /// </summary>
    private static Look Student =>
        new()
        {
            Skin = Fair,
            Hair = Hairdos.Long(Blond),
            Hat = Hats.Headphones(Violet),
            Top = Teal,
            Bottom = Navy,
            Sleeves = 1,
            Trousers = 0.35f,
            Held = Belongings.Suitcase(Violet),
            Girth = 0.88f,
        };
}
