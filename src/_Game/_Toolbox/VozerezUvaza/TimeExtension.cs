using System.Globalization;

namespace VozerezUvaza;

public static class TimeExtension
{
    public static HMS_Time SecondToHMS(float seconds)
    {
        int whole = (int)MathF.Floor(seconds);
        return new(whole / 3600, whole / 60 % 60, seconds - whole + whole % 60);
    }

    public static float HMSToSecond(HMS_Time hms) => (hms.h * 60 + hms.m) * 60 + hms.s;

    /// <summary>Writes the moment that many seconds after a midnight, with a date-time pattern such as "mm:ss".</summary>
    public static string ToDateString(float seconds, string format) =>
        DateTime.UnixEpoch.AddSeconds(seconds).ToString(format, CultureInfo.InvariantCulture);

    public readonly record struct HMS_Time(int h, int m, float s)
    {
        /// <summary>Such as "01 : 05 : 07". Leading parts that are zero are left out unless asked for.</summary>
        public string ToCustomString(bool displayHoursZeroes, bool displayMinuteZeroes, bool displaySecondZeroes)
        {
            // Held at 59, or the last half second of a minute would round to "60".
            string seconds = displaySecondZeroes
                ? MathF.Min(s, 59).ToString("00", CultureInfo.InvariantCulture)
                : s.ToString(CultureInfo.InvariantCulture);
            if (h != 0 || displayHoursZeroes)
                return $"{h:00} : {m:00} : {seconds}";
            return m != 0 || displayMinuteZeroes ? $"{m:00} : {seconds}" : seconds;
        }

        public string ToCustomStringWithoutSpaces(bool displayHoursZeroes, bool displayMinuteZeroes, bool displaySecondZeroes) =>
            ToCustomString(displayHoursZeroes, displayMinuteZeroes, displaySecondZeroes).Replace(" ", "");

        /// <summary>As a time of day, with a date-time pattern.</summary>
        public string ToCustomString(string format) => DateTime.UnixEpoch
            .Add(new TimeSpan(0, h, m, 0, (int)MathF.Round(s * 1000)))
            .ToString(format, CultureInfo.InvariantCulture);
    }
}
