using System.Collections.Concurrent;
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
/// Each leg of each language walks as a case of its own, as the runner sets the cases of a long class side by side: a
/// language's whole walk took half a minute alone and held up the end of the run.
/// </summary>
[Trait("Category", "Long")]
public abstract class TourTests(Locale language)
{
    /// <summary>What each leg of each language showed, from which the last of a language's legs to end sees its whole walk.</summary>
    private static readonly ConcurrentDictionary<(Locale Language, string Leg), List<string>> Shown = new();

    public static TheoryData<string> Legs => [.. TourCommand.Legs];

    [Theory]
    [MemberData(nameof(Legs))]
    public void EveryScreenAndDialogIsReachedAndShowsItsTextsWhole(string leg)
    {
        var (pictures, complaints) = TourCommand.Walk(language, folder: null, leg);
        Shown[(language, leg)] = pictures;

        Assert.Empty(complaints);
        if (TourCommand.Legs.Select(each => Shown.GetValueOrDefault((language, each))).ToList() is var walk && walk.All(shown => shown is not null))
        {
            List<string> all = [.. walk.SelectMany(shown => shown!)];
            Assert.Empty(TourCommand.Unseen(language, all));
            Assert.Contains("MainScreen", all);
        }
    }
}

public sealed class EnglishTourTests() : TourTests(Locale.en);

public sealed class GermanTourTests() : TourTests(Locale.de);

public sealed class FrenchTourTests() : TourTests(Locale.fr);

public sealed class RussianTourTests() : TourTests(Locale.ru);
