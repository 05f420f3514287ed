/*
 * Draws the letters of the two words as sprites and sets them out along two arches. Word measures
 * a word with the widths in Alphabet, has Draw paint its letters and yields a Letter with place,
 * size and lean for each. Letters keeps the result, so the work is done once, and Add turns it
 * into elements that bob in turn.
 */
using static SeasideHotel.Content.Screens.Motions;
using static SeasideHotel.Content.Screens.Shape;
using static SeasideHotel.Content.Screens.Widgets;

namespace SeasideHotel.Content.Screens;

/// <summary>The game's name in plump letters that ride a swell, with a lifebuoy for its O.</summary>
internal static class Logo
{
    private const float STROKE = 25;
    /// <summary>
    /// The lowest paint is the shadow of the O, at 52 + 7 + 9 = 68 below the middle, which stays
    /// inside the 75 of half a sheet.
    /// </summary>
    private const float SHEET = 150;
    private const float SWELL_TIME = 2.6f;

    // Each is the path of a pen, 76 high round the origin, and how much room the letter takes.
    private static readonly Dictionary<char, (Shape Shape, float Width)> Alphabet = new()
    {
        ['S'] = (Line(STROKE, [.. Arc(0, 19.5f, 22, 19.5f, 35, 250), .. Arc(0, -19.5f, 23, 19.5f, 70, -148)]), 78),
        ['E'] = (Line(STROKE, (19, 38), (-18, 38), (-18, -38), (19, -38)) | Line(STROKE, (-18, 0), (12, 0)), 72),
        ['A'] = (Line(STROKE, (-30, -38), (-3, 38), (3, 38), (30, -38)) | Line(20, (-20, -19), (20, -19)), 90),
        ['I'] = (Line(STROKE, (0, -38), (0, 38)), 38),
        ['D'] = (Line(STROKE, [(-24, -38), (-24, 38), .. Arc(-8, 0, 34, 38, 90, -90), (-24, -38)]), 84),
        ['H'] = (Line(STROKE, (0, 0), (24, 0), (24, 38), (24, -38)).Mirrored(), 84),
        ['O'] = (Circle(0, 0, 37).Edge(30), 112),
        ['T'] = (Line(STROKE, (0, -38), (0, 38), (26, 38)).Mirrored(), 82),
        ['L'] = (Line(STROKE, (-16, 38), (-16, -38), (19, -38)), 70),
    };

    /// <summary>
    /// Must stay below Alphabet, which Word reads while this field is being set.
    /// </summary>
    private static readonly Letter[] Letters =
    [
        .. Word("SEASIDE", y: 105, scale: 1.82f, arch: 46, Paint.Fade(Palette.Orange, Palette.Sun.Lighter(0.35f))),
        .. Word("HOTEL", y: -105, scale: 1.72f, arch: 20, Paint.Fade(Palette.Sky.Lighter(0.45f), Color.White)),
    ];

    public static void Add(SceneObject parent, Rect place)
    {
        var logo = parent.Element("Logo", place);
        foreach (var (index, letter) in Letters.Index())
        {
            // The holder keeps the place and the lean, and the face inside it plays the swell, so
            // the two do not write to the same transform.
            var holder = logo.Element("Letter", Centred(letter.At.X, letter.At.Y, letter.Size, letter.Size));
            holder.Transform.LocalRotation = Rotations.Euler(0, 0, letter.Lean);
            holder.Picture("Face", letter.Sprite).SceneObject.Playing(Swell(index));
        }
    }

    /// <summary>
    /// Each letter runs a seventh of a wave behind the one before, so SEASIDE spans one wave and
    /// the H of HOTEL, index 7, moves in step with the first S. The roll is a quarter wave ahead of
    /// the lift.
    /// </summary>
    private static Clip Swell(int index) =>
        new Clip("Swell", SWELL_TIME, loops: true)
            .Move("", t => Shift(0, 9 * Wave(t - index / 7f)))
            .Turn("", t => Roll(2 * Wave(t - index / 7f + 0.25f)));

    private static IEnumerable<Letter> Word(string word, float y, float scale, float arch, Paint paint)
    {
        // One sprite for each different letter: SEASIDE needs five for its seven places. A letter
        // that Alphabet lacks throws here.
        var sprites = word.Distinct().ToDictionary(letter => letter, letter => Draw(letter, paint));
        var half = word.Sum(letter => Alphabet[letter].Width) / 2;
        var left = -half;
        foreach (var letter in word)
        {
            var middle = left + Alphabet[letter].Width / 2;
            // Runs from -1 to 1 across the word. The first S has its middle at -217 of a half
            // width of 256, so its share is about -0.85: it drops 46 * 0.72 = 33 below the top of
            // the arch and leans 7.8 degrees to the left.
            var share = middle / half;
            left += Alphabet[letter].Width;
            var at = new Vector2(middle * scale, y - arch * share * share);
            yield return new Letter(sprites[letter], at, SHEET * scale, Lean: -share * arch / 5);
        }
    }

    private static Sprite Draw(char letter, Paint paint)
    {
        var shape = Alphabet[letter].Shape;
        // From back to front: a shadow 9 lower, the outline, a white letter and the colour. The
        // colour is cut by a copy of the letter moved 3 down, which leaves a white gleam along the
        // upper edges.
        var sheet = new Painting(SHEET, SHEET, pixelsPerUnit: 1.4f)
            .Fill(shape.Grown(7).Moved(0, -9), Palette.Navy.Darker(0.25f))
            .Fill(shape.Grown(7), Palette.Navy)
            .Fill(shape, Color.White)
            .Fill(shape & shape.Moved(0.8f, -3), paint);
        // Two crossed bars, turned by 45 degrees and cut to the ring, give the lifebuoy its four
        // red bands.
        if (letter == 'O')
            sheet.Fill(
                shape & (Box(0, 0, SHEET, 30) | Box(0, 0, 30, SHEET)).Turned(45),
                Paint.Fade(Palette.Red, Palette.Coral)
            );

        return sheet.ToSprite($"Letter{letter}");
    }

    private readonly record struct Letter(Sprite Sprite, Vector2 At, float Size, float Lean);
}
