using Vestry.Game.Core.Localization;
using Vestry.Playtest.Campaign;
using Vestry.Playtest.Tour;

namespace Vestry.Tests.Playtest;

[Trait("Category", "Long")]
public sealed class CampaignTests
{
    [Fact]
    public void ANewPlayerWinsEveryLevelAndAReplayWithACleanLog()
    {
        var (levelsWon, faults) = CampaignCommand.PlayRooms(seed: 0);

        Assert.Empty(faults);
        Assert.Equal(24, levelsWon);
    }

    [Fact]
    public void AMakerWinsEachShippedMapInItsPlayTestWithACleanLog()
    {
        var (mapsWon, faults) = CampaignCommand.PlayMaps(seed: 0);

        Assert.Empty(faults);
        Assert.Equal(3, mapsWon);
    }
}

[Trait("Category", "Long")]
public sealed class TourTests
{
    [Theory]
    [InlineData(Locale.en)]
    [InlineData(Locale.de)]
    [InlineData(Locale.fr)]
    [InlineData(Locale.ru)]
    public void EveryScreenAndDialogIsReachedAndShowsItsTextsWhole(Locale language)
    {
        using var folder = new TemporaryFolder();

        var (pictures, complaints) = TourCommand.Walk(language, folder.Path);

        Assert.Empty(complaints);
        Assert.Contains("MainScreen", pictures);
    }
}
