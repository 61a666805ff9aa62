/*
 * Checks the texts for times left and for large counts, first by themselves and then in the game's
 * languages under several desktop regions. The last test builds the localization scene afresh for
 * each region and sets the language; the formatters must then follow Loc.Culture and
 * TimeUtils.UsesEnglishLetters and not the thread's culture.
 */
using System.Globalization;
using Vestry.Engine.Text;
using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Rewards;

namespace Vestry.Tests.Game.Core.Formatting;

public sealed class FormattingTests
{
    /// <summary>
    /// A negative time counts as zero. From one hour on the timer shows hours and minutes, and its
    /// hours run past 24: 89,100,000 ms are 24 h 45 min, thus 24:45. The medium form then skips the
    /// zero hours and tells the minutes, but at exactly two days it keeps "0h".
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00", "0s", "00:00", "00:00")]
    [InlineData(3_599_000, "59:59", "59m", "59:59", "59:59")]
    [InlineData(3_600_000, "01:00", "1h", "1h 0m", "1h 0m")]
    [InlineData(89_100_000, "24:45", "1d", "1d 45m", "1d 0h 45m")]
    [InlineData(172_800_000, "48:00", "2d", "2d 0h", "2d 0h 0m")]
    public void TimeLeftIsToldAtFourLengths(double milliseconds, string timer, string brief, string medium, string full)
    {
        Assert.Equal(timer, TimeUtils.GetShortTimeleftTimerString(milliseconds));
        Assert.Equal(brief, TimeUtils.GetShortTimeleftString(milliseconds, useEnglish: true));
        Assert.Equal(medium, TimeUtils.GetMediumTimeleftString(milliseconds, useEnglish: true));
        Assert.Equal(full, TimeUtils.GetLongTimeleftString(milliseconds, useEnglish: true));
    }

    [Fact]
    public void ACooldownRoundsUpAndIsRussianByDefault() => Assert.Equal("2с", TimeUtils.GetCooldownTimeleftString(1001));

    /// <summary>
    /// Digits are cut, not rounded: 12,345 becomes 12.34K. K appears only on request, a whole
    /// million loses its decimals, and a negative count is written out in full even when suffixes
    /// are allowed.
    /// </summary>
    [Theory]
    [InlineData(12_345, false, 5, "12,345")]
    [InlineData(12_345, true, 5, "12.34K")]
    [InlineData(1_000_000, false, 5, "1M")]
    [InlineData(2_300_000, false, 5, "2.30M")]
    [InlineData(1_234_567, false, 7, "1.23M")]
    [InlineData(long.MaxValue, false, 5, "9.22Qi")]
    [InlineData(-1_234_567, true, 5, "-1,234,567")]
    public void LongCountsAreCutAndGetALetter(long count, bool useThousands, int maxLength, string expected) => Assert.Equal(
        expected, NumberFormatter.FormatNumber(count, CultureInfo.InvariantCulture, FormatType.F2, useThousands, maxLength));

    /// <summary>Each language groups and cuts as it writes, the same in every region; its space is one that the font has.</summary>
    [Theory]
    [InlineData(Locale.en, "1,000", "12,345", "12.34M", "2.30M", "1d 45m", "-1,234,567")]
    [InlineData(Locale.de, "1.000", "12.345", "12,34M", "2,30M", "1d 45m", "-1.234.567")]
    [InlineData(Locale.fr, "1\u00a0000", "12\u00a0345", "12,34M", "2,30M", "1d 45m", "-1\u00a0234\u00a0567")]
    [InlineData(Locale.ru, "1\u00a0000", "12\u00a0345", "12,34M", "2,30M", "1д 45м", "-1\u00a0234\u00a0567")]
    public void AGameWritesItsCountsAndTimesInItsLanguageWhateverTheRegion(
        Locale language, string thousand, string count, string cut, string tenths, string time, string negative)
    {
        // The culture belongs to the thread, which may run other tests later, so it is put back
        // even after a failure.
        var region = CultureInfo.CurrentCulture;
        try
        {
            foreach (string desktop in (string[])["de-DE", "fr-FR", "en-US", "tr-TR", "th-TH"])
            {
                // Set before the host is built, so that start-up runs under this region as well.
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(desktop);
                using var host = new HeadlessHost();
                SceneTree.Add(LocalizationLayout.Build(new LocalizationConfig())).Find<LanguageHandler>()!.SetLocale(language);

                // The order matches the expected values below. 12,345,678 tells cutting from
                // rounding, which would give 12.35M.
                string[] written =
                [
                    NumberFormatter.FormatNumber(1_000, Loc.Culture), NumberFormatter.FormatNumber(12_345, Loc.Culture),
                    NumberFormatter.FormatNumber(12_345_678, Loc.Culture), NumberFormatter.FormatNumber(2_300_000, Loc.Culture),
                    TimeUtils.GetMediumTimeleftString(89_100_000, TimeUtils.UsesEnglishLetters),
                    NumberFormatter.FormatNumber(-1_234_567, Loc.Culture, useThousandsSuffix: true),
                ];
                Assert.Equal([thousand, count, cut, tenths, time, negative], written);
                Assert.Equal(count, RewardItemTypeDefinition.GetDefaultAmountText(new RewardItem("coins", new RewardItemData(12_345))));
                // A failure names the code point, because one kind of space looks like another in
                // a message.
                Assert.All(string.Concat(written), character => Assert.True(Font.HasOwn(character), $"U+{(int)character:X4}"));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = region;
        }
    }
}
