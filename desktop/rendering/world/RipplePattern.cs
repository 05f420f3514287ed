using System.Runtime.CompilerServices;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>The repeating pattern that water is drawn from: a net of light in red, and gentle swells in green and blue.</summary>
internal static class RipplePattern
{
    private const int SIZE = 256;
    private const int CELLS = 6;

    /// <summary>Its pixels take a while to work out, so they are worked out on a spare core once it is first wanted.</summary>
    private static readonly Lazy<Task<uint[]>> Painting = new(() => Task.Run(PaintPixels));

    /// <summary>Has its pixels worked out, for the texture to be made later without a wait.</summary>
    public static void Begin() => _ = Painting.Value;

    public static GpuTexture Paint() => GpuTexture.Of(SIZE, SIZE, Painting.Value.Result);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint[] PaintPixels()
    {
        var random = new Random(7);
        var seeds = new Vector2[CELLS * CELLS];
        foreach (ref var seed in seeds.AsSpan())
            seed = new Vector2(random.NextSingle(), random.NextSingle()) * 0.8f + new Vector2(0.1f);

        var pixels = new uint[SIZE * SIZE];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = new Vector2(i % SIZE, i / SIZE) / SIZE;
            var swells = new Vector2(Swell(at.X, at.Y), Swell(at.Y + 0.37f, 0.21f - at.X));
            pixels[i] = new Color(
                Net(seeds, at * CELLS + swells * 0.22f),
                0.5f + swells.X / 2,
                0.5f + swells.Y / 2
            ).Pack();
        }

        return pixels;
    }

    private static float Swell(float x, float y) =>
        0.45f * MathF.Sin(MathF.Tau * (x + 2 * y) + 1.3f * MathF.Sin(MathF.Tau * 2 * x))
        + 0.33f * MathF.Sin(MathF.Tau * (3 * x - 2 * y) + 1)
        + 0.22f * MathF.Sin(MathF.Tau * (4 * x + 5 * y) + 2);

    /// <summary>Rises from 0 near a seed to 1 where several are equally near, which gives cells with round corners.</summary>
    private static float Net(Vector2[] seeds, Vector2 at)
    {
        var (total, largest) = (0f, 0f);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (x, y) = ((int)MathF.Floor(at.X) + neighbour % 3 - 1, (int)MathF.Floor(at.Y) + neighbour / 3 - 1);
            var seed = new Vector2(x, y) + seeds[(y + CELLS) % CELLS * CELLS + (x + CELLS) % CELLS];
            var pull = MathF.Exp(-7 * Vector2.Distance(seed, at));
            (total, largest) = (total + pull, MathF.Max(largest, pull));
        }

        return (1 - largest / total) * 1.5f;
    }
}
