/*
 * Stores three unsigned numbers in one uint: the pool size in bits 0 to 9, the unique id in bits
 * 10 to 20 and the subtype in bits 21 to 31. Each property passes its own mask and shift to Read
 * and Write.
 */
namespace SeasideHotel.Framework.Pool;

/// <summary>A pool's size and two type numbers, packed into 32 bits. A value loses the bits that do not fit.</summary>
public record struct PoolData
{
    private const int UNIQUE_ID_SHIFT_COUNT = 10;
    private const int SUBTYPE_ID_SHIFT_FILTER = 21;
    private const uint POOL_COUNT_FILTER = 0x3FF;
    private const uint UNIQUE_ID_FILTER = 0x7FFu << UNIQUE_ID_SHIFT_COUNT;
    private const uint SUBTYPE_ID_FILTER = 0x7FFu << SUBTYPE_ID_SHIFT_FILTER;

    private uint _behviourData;

    public int PoolCount
    {
        readonly get => Read(POOL_COUNT_FILTER, shift: 0);
        set => Write(POOL_COUNT_FILTER, shift: 0, value);
    }

    public int TypeUniqueId
    {
        readonly get => Read(UNIQUE_ID_FILTER, UNIQUE_ID_SHIFT_COUNT);
        set => Write(UNIQUE_ID_FILTER, UNIQUE_ID_SHIFT_COUNT, value);
    }

    public int SubTypeId
    {
        readonly get => Read(SUBTYPE_ID_FILTER, SUBTYPE_ID_SHIFT_FILTER);
        set => Write(SUBTYPE_ID_FILTER, SUBTYPE_ID_SHIFT_FILTER, value);
    }

    private readonly int Read(uint mask, int shift) => (int)((_behviourData & mask) >> shift);

    /// <summary>
    /// Clears the field's own bits and leaves the rest. A PoolCount of 1025 is 0x401, which the
    /// mask 0x3FF cuts down to 1.
    /// </summary>
    private void Write(uint mask, int shift, int value) =>
        _behviourData = (_behviourData & ~mask) | (((uint)value << shift) & mask);
}
