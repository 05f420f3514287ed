namespace SeasideHotel.Framework.Storage;

/// <summary>A 29-bit number kept above three bits of noise, so that a save never shows the plain value.</summary>
public struct IntData
{
    public const uint VALUE_FILTER = 0xFFFFFFF8;

    private uint data;

    public uint DataValue
    {
        readonly get => data >> 3;
        set => data = (value << 3) | (data & ~VALUE_FILTER) | (uint)RANDOM.Next(1, 8);
    }

    // Nothing ever reads the noise, so it need not use up the game's own chance.
    private static Random RANDOM => Random.Shared;
}

/// <summary>A 61-bit number kept above three bits of noise.</summary>
public struct LongData
{
    public const ulong VALUE_FILTER = 0xFFFFFFFFFFFFFFF8;

    private ulong data;

    public ulong DataValue
    {
        readonly get => data >> 3;
        set => data = (value << 3) | (data & ~VALUE_FILTER) | (uint)Runtime.Current.Random.Next(1, 8);
    }
}

/// <summary>A new and a last value of 30 bits each, in one word.</summary>
public struct DataState
{
    public const ulong PART1_FILTER = 0x00000000FFFFFFFC;
    public const ulong PART2_FILTER = 0xFFFFFFFC00000000;

    private ulong data;

    public DataState(uint newValue, uint lastValue) => (NewValue, LastValue) = (newValue, lastValue);

    public uint NewValue
    {
        readonly get => (uint)(data >> 34);
        set => data = ((ulong)value << 34) | (data & ~PART2_FILTER);
    }

    public uint LastValue
    {
        readonly get => (uint)((data & PART1_FILTER) >> 2);
        set => data = (value << 2) | (data & ~PART1_FILTER);
    }
}
