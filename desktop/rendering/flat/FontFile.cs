/*
 * Loads the embedded assembly from memory, then searches the index of its resource archive for the
 * first path with the wanted ending, and returns that entry's bytes to Typeface.
 */
using System.Reflection;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>Takes Inter Bold out of the assembly that its package ships it in, which the build embeds as it is.</summary>
internal static class FontFile
{
    private const string NAME = "/Inter-Bold.ttf";

    public static byte[] Read()
    {
        using var embedded = typeof(FontFile).Assembly.GetManifestResourceStream("fonts")!;
        var carrier = Assembly.Load(new BinaryReader(embedded).ReadBytes((int)embedded.Length));
        using var archive = new BinaryReader(carrier.GetManifestResourceStream("!AvaloniaResources")!);

        // Entries' offsets count from the end of the index, whose length excludes its own four
        // bytes: length 100 and offset 20 lead to position 124.
        var endOfIndex = sizeof(int) + archive.ReadInt32();
        var (_, count) = (archive.ReadInt32(), archive.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith(NAME, StringComparison.Ordinal))
                continue;

            archive.BaseStream.Position = endOfIndex + offset;
            return archive.ReadBytes(size);
        }

        throw new FileNotFoundException($"The font package holds no {NAME}.");
    }
}
