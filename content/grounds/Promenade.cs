using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Grounds;

/// <summary>What lines a stretch of the promenade: a raised flower bed in each gap between the plots, and lamps.</summary>
internal static class Promenade
{
    private const float BED_HEIGHT = 0.35f;
    private const float KERB = 0.28f;
    private const float LAMP_SETBACK = 0.55f;

    /// <summary>Any taller, and a lamp would cover the tips in the room behind it.</summary>
    private const float LAMP_SCALE = 0.6f;

    public static Model Planting(Stretch stretch)
    {
        var (model, random) = (new Model(), new Random((int)stretch.North));
        foreach (var gap in stretch.Gaps)
        {
            // Beds are modelled as on the east side, with the walk at x = 0.
            var side = MathF.Sign(gap.Center.X);
            var mouth = At(side * SitePlan.PROMENADE_EDGE, gap.Center.Z).Scaled(side, 1, 1);
            model.Add(Bed(gap.Width, gap.Depth, stretch.Blossoms, random), mouth);
            if (gap.South > stretch.South)
                model.Add(new Model().Add(Furniture.Lamp(), At(LAMP_SETBACK, BED_HEIGHT, 0).Scaled(LAMP_SCALE)), mouth);
        }

        return model;
    }

    private static Model Bed(float length, float depth, Color[] blossoms, Random random)
    {
        var bed = new Model()
            .Box(length, BED_HEIGHT + 0.2f, depth - 0.1f, Palette.White, At(length / 2, -0.2f, 0), round: 0.08f)
            .Box(length - 2 * KERB, 0.03f, depth - 0.1f - 2 * KERB, Palette.Leaf, At(length / 2, BED_HEIGHT, 0));
        var count = (int)(length / 1.1f);
        for (var i = 0; i < count; i++)
        {
            var blossom = blossoms[i / 2 % blossoms.Length];
            var aside = (i % 2 - 0.5f) * MathF.Max(0, depth - 1.8f);
            var plant = (i % 5) switch
            {
                1 => Flora.Fern(MathF.Min(1.2f, 0.55f * depth)),
                3 => Flora.Bush(0.3f * depth, blossom, random.Next()),
                _ => Flora.Flowers(blossom, random.Next()),
            };
            var at = At(0.8f + (length - 1.6f) * i / (count - 1), BED_HEIGHT, aside).Turned(random.Range(0, 360));
            bed.Add(plant, at.Scaled(i % 5 is 1 or 3 || depth < 1.8f ? 1 : 1.25f));
        }

        return bed;
    }
}
