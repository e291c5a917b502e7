/*
 * Checks that parsing a timestamp gives the same UTC moment under different cultures, and the
 * caller's own time when the text cannot be used.
 */
using System.Globalization;
using Vaskara.Client.Player;

namespace Vaskara.Client.Tests.Player;

public sealed class TimestampsTests
{
    private static readonly DateTimeOffset Now = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Thai culture defaults to the Buddhist calendar, 543 years ahead, so a culture-bound parse
    /// would misread the year.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void A_timestamp_is_the_same_universal_time_under_every_culture(string culture)
    {
        // Cultures flow with the execution context, so this one ends with the test.
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        var moment = Timestamps.ParseDateTime("2026-03-04 12:30:00 +02:00", Now);

        Assert.Equal("2026-03-04T10:30:00.0000000+00:00", moment.ToString("o"));
    }

    /// <summary>
    /// The last text is well formed, but its UTC moment falls before year 1, outside
    /// DateTimeOffset's range.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("0001-01-01T00:00:00+14:00")]
    public void An_unreadable_timestamp_counts_as_now(string text) =>
        Assert.Equal(Now, Timestamps.ParseDateTime(text, Now));
}
