using Vestry.Game.Core.Localization;
using Vestry.Playtest.Campaign;
using Vestry.Playtest.Tour;

namespace Vestry.Tests.Playtest;

[Trait("Category", "Long")]
public sealed class CampaignTests
{
    [Trait("Category", LongFirst.Longest)]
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

/// <summary>
/// Each language walks in a class of its own, as the runner sets classes side by side and the cases of one class in a row:
/// the four tours then take the time of one.
/// </summary>
[Trait("Category", "Long")]
public abstract class TourTests(Locale language)
{
    [Trait("Category", LongFirst.Longest)]
    [Fact]
    public void EveryScreenAndDialogIsReachedAndShowsItsTextsWhole()
    {
        using var folder = new TemporaryFolder();

        var (pictures, complaints) = TourCommand.Walk(language, folder.Path);

        Assert.Empty(complaints);
        Assert.Contains("MainScreen", pictures);
    }
}

public sealed class EnglishTourTests() : TourTests(Locale.en);

public sealed class GermanTourTests() : TourTests(Locale.de);

public sealed class FrenchTourTests() : TourTests(Locale.fr);

public sealed class RussianTourTests() : TourTests(Locale.ru);
