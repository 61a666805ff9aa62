/*
 * Checks that path text built by string interpolation parses to the same outline when the current
 * culture writes decimals with a comma.
 */
using System.Globalization;
using SkiaSharp;
using Vestry.Art.Kit;

namespace Vestry.Tests.Art.Kit;

public sealed class PathDataTests
{
    [Fact]
    public void AnInterpolatedPathWritesItsNumbersWithAPointWhereTheRegionWritesAComma()
    {
        var region = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            double left = 1.5, top = -0.25;

            using var path = Outlines.Parse($"M{left} {top} L{left * 2} {top / 2}Z");

            Assert.Equal(new SKRect(1.5f, -0.25f, 3, -0.125f), path.Bounds);
        }
        finally
        {
            // Restored even when parsing or the assertion throws, so later code does not inherit
            // the comma.
            CultureInfo.CurrentCulture = region;
        }
    }
}
