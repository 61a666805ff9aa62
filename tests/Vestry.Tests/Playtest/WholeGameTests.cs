using System.Collections.Concurrent;
using Vestry.Game.Core.Localization;
using Vestry.Playtest.Campaign;
using Vestry.Playtest.Tour;

namespace Vestry.Tests.Playtest;

[Trait("Category", "Long")]
public sealed class CampaignTests
{
    private const int Levels = 24;

    /// <summary>
    /// Where each stretch of the campaign begins, in levels won; each plays on to where the next begins, the last to the end
    /// and a replay. Played in one case, the campaign took half a minute and more and held up the end of the run; the
    /// stretches run side by side, each from a saved player who has won the levels before it.
    /// </summary>
    private static readonly int[] Stretches = [0, 6, 11, 15, 20];

    public static TheoryData<int> Starts => [.. Stretches];

    [Theory]
    [MemberData(nameof(Starts))]
    public void APlayerWinsEachLevelInTurnAndAtTheEndAReplayWithACleanLog(int fromLevels)
    {
        int? untilLevels = Stretches.SkipWhile(start => start <= fromLevels).Cast<int?>().FirstOrDefault();

        var (levelsWon, replays, faults) = CampaignCommand.PlayRooms(seed: 0, fromLevels, untilLevels);

        Assert.Empty(faults);
        Assert.Equal((untilLevels ?? Levels, untilLevels is null ? 1 : 0), (levelsWon, replays));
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
