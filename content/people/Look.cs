namespace SeasideHotel.Content.People;

/// <summary>What tells one person from another. <see cref="Figure"/> makes a body of it.</summary>
internal sealed record Look
{
    public required Color Skin { get; init; }

    /// <summary>Around the middle of the head: hair, and whatever else stays on in bed.</summary>
    public required Model Hair { get; init; }

    /// <summary>Around the middle of the head: hats and glasses, which come off to lie down or swim.</summary>
    public Model? Hat { get; init; }

    public required Color Top { get; init; }
    public required Color Bottom { get; init; }
    public Color Shoes { get; init; } = Palette.White;
    public Color? Gloves { get; init; }

    /// <summary>The share of the arms that the top covers.</summary>
    public float Sleeves { get; init; } = 0.55f;

    /// <summary>The share of the legs that the bottom covers.</summary>
    public float Trousers { get; init; } = 0.5f;

    /// <summary>From the hips: collars, aprons, skirts and prints.</summary>
    public Model? Trim { get; init; }

    /// <summary>From the right hand.</summary>
    public Model? Held { get; init; }

    /// <summary>From the hips: luggage that is worn.</summary>
    public Model? Pack { get; init; }

    public float Girth { get; init; } = 1;
    public float Size { get; init; } = 1;
}

/// <summary>The colours of skin and hair.</summary>
internal static class Tones
{
    public static readonly Color Fair = Color.Hex(0xFFD9BC);
    public static readonly Color Peach = Color.Hex(0xFAC398);
    public static readonly Color Tan = Color.Hex(0xE3A371);
    public static readonly Color Bronze = Color.Hex(0xC58250);
    public static readonly Color Umber = Color.Hex(0x9A6040);

    public static readonly Color Raven = Color.Hex(0x35293A);
    public static readonly Color Chestnut = Color.Hex(0x74401F);
    public static readonly Color Ginger = Color.Hex(0xE8702A);
    public static readonly Color Blond = Color.Hex(0xFBD25C);
    public static readonly Color Silver = Color.Hex(0xE4E4F0);
}
