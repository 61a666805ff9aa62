/*
 * Checks that log lines come out the same whatever the thread's culture. Formatting by region
 * would give 0,65 in German and the year 2569 in the Thai calendar.
 */
using System.Globalization;

namespace Vestry.Tests.Engine.Loop;

public sealed class LogLineTests
{
    /// <summary>A decimal comma, and a calendar whose years are not the Gregorian ones.</summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void AnInterpolatedLineWritesItsNumbersAndDatesAlikeInEveryRegion(string culture)
    {
        using var host = new HeadlessHost();
        var region = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            float distance = 0.65f;
            var when = new DateTime(2026, 12, 30, 10, 5, 0, DateTimeKind.Utc);

            Log.Info($"at {distance:F2} on {when:yyyy-MM-dd}, {new Vector2(1.5f, -2)}");
            Log.Warning($"{1234.5}");

            // Only the last two messages are compared, so earlier ones do not matter.
            Assert.Equal(["at 0.65 on 2026-12-30, <1.5, -2>", "1234.5"], host.Messages.TakeLast(2));
        }
        finally
        {
            // The culture goes back even when an assertion fails, so it does not leak into later
            // tests.
            CultureInfo.CurrentCulture = region;
        }
    }
}
