using System.Globalization;

/// <summary>
/// Stores a date as its round-trip text with the local offset, which reads the same in every language and zone. Files
/// written before hold the text of the culture that wrote them, which is still read.
/// </summary>
public sealed class SerializedDate
{
    private const string RoundTrip = "o";

    [Serialized] private string sDate = "";

    /// <summary>A date without a kind is taken as local time, as the wall clock is.</summary>
    public void Set(DateTime date) => sDate = Local(date).ToString(RoundTrip, CultureInfo.InvariantCulture);

    /// <summary>Gives local time, of this run's zone, whatever the zone that wrote it.</summary>
    public bool TryGet(out DateTime date)
    {
        if (DateTime.TryParseExact(sDate, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out date))
        {
            date = Local(date);
            return true;
        }

        // An older text can only be read in this run's culture. It is kept in the round-trip form from here on, so that
        // a later change of language cannot read it as another day.
        if (!DateTime.TryParse(sDate, CultureInfo.CurrentCulture, out date))
            return false;

        Set(date);
        date = Local(date);
        return true;
    }

    public bool IsValid() => TryGet(out _);

    /// <summary>A text that does not read is logged, and counts as now.</summary>
    public DateTime Get()
    {
        if (TryGet(out DateTime date))
            return date;

        Logger.Error($"cant parse {sDate}");
        return Time.WallClock;
    }

    private static DateTime Local(DateTime date) => date.Kind switch
    {
        DateTimeKind.Utc => date.ToLocalTime(),
        DateTimeKind.Unspecified => DateTime.SpecifyKind(date, DateTimeKind.Local),
        _ => date,
    };
}
