namespace SeasideHotel.Framework.Time;

/// <summary>A timer that can be saved: its end date, packed into 64 bits with its kind.</summary>
public sealed class DefaultTimeData(DateTime endDate) : ITimeData
{
    private long _end = endDate.ToBinary();

    public DefaultTimeData(DateTime startDate, DateTime endDate)
        : this(endDate) { }

    public DateTime EndDate => DateTime.FromBinary(_end);

    public void SetEndDate(DateTime endDate) => _end = endDate.ToBinary();
}
