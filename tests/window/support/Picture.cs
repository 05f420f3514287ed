using Raylib_cs;
using Color = SeasideHotel.Engine.Graphics.Color;

namespace SeasideHotel.Tests.Window;

/// <summary>A drawn frame, as packed colours in rows from the top.</summary>
public sealed record Picture(int Width, int Height, uint[] Pixels)
{
    /// <summary>The colour at a display pixel, which counts from the bottom left.</summary>
    public Color At(Vector2 pixel) => Unpack(Pixels[(Height - 1 - (int)pixel.Y) * Width + (int)pixel.X]);

    /// <summary>The display pixels whose colour passes a test.</summary>
    public Vector2[] Where(Func<Color, bool> matches) =>
        [
            .. Enumerable
                .Range(0, Pixels.Length)
                .Where(i => matches(Unpack(Pixels[i])))
                .Select(i => new Vector2(i % Width, Height - 1 - i / Width)),
        ];

    public unsafe void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        fixed (uint* data = Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = Width,
                Height = Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"{path} could not be written.");
        }
    }

    private static Color Unpack(uint packed) =>
        Color.From(new Vector4((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), packed >> 24) / 255);
}
