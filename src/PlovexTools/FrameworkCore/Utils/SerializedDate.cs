using System.Globalization;

/// <summary>Stores a date in the current culture's format, so a change of culture may leave it unreadable.</summary>
public sealed class SerializedDate
{
    [Serialized] private string sDate = "";

    public void Set(DateTime date) => sDate = date.ToString(CultureInfo.CurrentCulture);

    public bool TryGet(out DateTime date) => DateTime.TryParse(sDate, CultureInfo.CurrentCulture, out date);

    public bool IsValid() => TryGet(out _);

    /// <summary>A text that does not read is logged, and counts as now.</summary>
    public DateTime Get()
    {
        if (TryGet(out DateTime date))
            return date;

        Logger.Error($"cant parse {sDate}");
        return Time.WallClock;
    }
}
