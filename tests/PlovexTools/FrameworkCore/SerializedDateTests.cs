/*
 * Checks that a stored date keeps its instant whatever the culture or time zone of its writer and
 * reader. Dates go through SerializedDate and, in the first two tests, its JSON text. The culture
 * helper wraps only the writing or the reading, so the two sides can differ within one test.
 */
using System.Globalization;

namespace Tests;

public sealed class SerializedDateTests
{
    /// <summary>
    /// The extra ticks add 0.1234567 s, so a format that drops any fraction digit fails the
    /// comparison.
    /// </summary>
    private static readonly DateTime Stamp = new DateTime(2026, 12, 5, 10, 0, 0, DateTimeKind.Local).AddTicks(1_234_567);

    [Theory]
    [InlineData("", "de-DE")]
    [InlineData("de-DE", "")]
    [InlineData("", "th-TH")]
    [InlineData("th-TH", "tr-TR")]
    [InlineData("tr-TR", "fa-IR")]
    [InlineData("fa-IR", "dz-BT")]
    [InlineData("dz-BT", "dz-BT")]
    [InlineData("dz-BT", "ar-SA")]
    public void A_date_written_in_one_language_reads_as_the_same_instant_in_another(string writer, string reader)
    {
        // Without the runtime's own cultures every name would be the invariant one, and the table would prove nothing.
        if (writer != reader)
            Assert.NotEqual(Stamp.ToString(CultureInfo.GetCultureInfo(writer)), Stamp.ToString(CultureInfo.GetCultureInfo(reader)));

        string json = In(writer, () =>
        {
            var date = new SerializedDate();
            date.Set(Stamp);
            return StoredJson.Write(date);
        });

        DateTime read = default;
        Assert.True(In(reader, () => StoredJson.Read<SerializedDate>(json).TryGet(out read)));
        // DateTime equality compares ticks and ignores Kind, so the kind is compared separately.
        Assert.Equal((Stamp, DateTimeKind.Local), (read, read.Kind));
    }

    [Theory]
    [InlineData("2026-12-05T10:00:00.0000000+05:30", "2026-12-05T04:30:00.0000000Z")]
    [InlineData("2026-12-05T10:00:00.0000000Z", "2026-12-05T10:00:00.0000000Z")]
    [InlineData("2026-06-05T23:30:00.0000000-07:00", "2026-06-06T06:30:00.0000000Z")]
    public void A_date_written_in_another_zone_gives_its_instant_in_local_time(string text, string instant)
    {
        DateTime read = StoredJson.Read<SerializedDate>($$"""{"sDate":"{{text}}"}""").Get();

        Assert.Equal(DateTimeKind.Local, read.Kind);
        // Going back to universal time makes the expected text independent of the machine's zone:
        // 10:00 at +05:30 is 04:30 UTC.
        Assert.Equal(instant, read.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_date_of_universal_time_or_of_no_kind_is_kept_as_its_instant()
    {
        var date = new SerializedDate();
        date.Set(Stamp.ToUniversalTime());
        Assert.Equal(Stamp, date.Get());

        // With no kind, the clock reading is taken as local time, so the same Stamp comes back.
        date.Set(DateTime.SpecifyKind(Stamp, DateTimeKind.Unspecified));
        Assert.Equal(Stamp, date.Get());
    }

    /// <summary>On this thread only, and given back after.</summary>
    private static T In<T>(string culture, Func<T> body)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            return body();
        }
        finally
        {
            // Restored even when the body throws, so a failing case does not leave its culture on
            // the thread.
            CultureInfo.CurrentCulture = before;
        }
    }
}
