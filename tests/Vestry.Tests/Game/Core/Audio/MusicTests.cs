/*
 * Checks background music by the level that is heard: fades, volume, switching off and the order
 * of random tracks. SoundStage gives its three clips constant levels of 0.1, 0.2 and 0.4, so a
 * level tells which track plays and how far it is faded. LevelAfter moves game and device on
 * together, so successive calls add up along one timeline and their order matters.
 */
using Vestry.Game.Core.Audio;

namespace Vestry.Tests.Game.Core.Audio;

public sealed class MusicTests
{
    [Fact]
    public void TracksFollowOneAnotherWithoutRepeatsAlsoAfterMusicWasOff()
    {
        using var stage = new SoundStage();
        stage.Manager.SetMusicEnabled(false);
        var tracks = new RandomSoundProvider([stage.Load("low"), stage.Load("middle"), stage.Load("high")], 3);
        Assert.True(tracks.PlayAsMusic().IsCompletedSuccessfully);
        Assert.Equal(0, stage.LevelAfter(3));

        stage.Manager.SetMusicEnabled(true);
        float first = stage.LevelAfter(0.5);
        stage.Manager.SetMusicEnabled(false);
        Assert.Equal(0, stage.LevelAfter(3));
        stage.Manager.SetMusicEnabled(true);
        // No two clips share a level, so an equal level means that the same track came back.
        Assert.Equal(first, stage.LevelAfter(0.5));

        // Steps of one clip length land in the next two tracks. The order is random, so the levels
        // are sorted before they are compared.
        float[] levels = [first, stage.LevelAfter(SoundStage.ClipSeconds), stage.LevelAfter(SoundStage.ClipSeconds)];
        Assert.Equal([0.1f, 0.2f, 0.4f], levels.Order());
    }

    [Fact]
    public void MusicFadesInFollowsItsVolumeAndFadesOut()
    {
        using var stage = new SoundStage();
        stage.Load("high").PlayAsMusic().Forget();
        Assert.Equal(0.2f, stage.LevelAfter(0.25), 0.02f);
        Assert.Equal(0.4f, stage.LevelAfter(0.5));

        stage.Manager.SetMusicVolume(0.5f);
        var stopped = stage.Manager.StopMusicWithFade(0.5f);
        // Volume 0.5 turns 0.4 into 0.2, and halfway through the fade half of that is left.
        Assert.Equal(0.1f, stage.LevelAfter(0.25), 0.01f);
        Assert.Equal((0, true), (stage.LevelAfter(0.5), stopped.IsCompletedSuccessfully));
        Assert.Equal(0, stage.LevelAfter(SoundStage.ClipSeconds));

        // New music is turned down once, as the music that was playing was.
        stage.Load("high").PlayAsMusic(fadeTime: 0).Forget();
        Assert.Equal(0.2f, stage.LevelAfter(0.1));
    }

    /// <summary>
    /// The running fade has about 0.4 seconds left when the new request comes: a fade of 0.2 ends
    /// before it, one of 1 after it.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(true, 1)]
    [InlineData(false, 0.2f)]
    [InlineData(false, 1)]
    public void TheLatestRequestOutlivesAFadeThatWasRunning(bool isFadingOut, float fadeTime)
    {
        using var stage = new SoundStage();
        var (low, middle, high) = (stage.Load("low"), stage.Load("middle"), stage.Load("high"));
        low.PlayAsMusic(fadeTime: 0).Forget();
        (isFadingOut ? stage.Manager.StopMusicWithFade(0.5f) : middle.PlayAsMusic()).Forget();
        stage.LevelAfter(0.1);

        high.PlayAsMusic(fadeTime: fadeTime).Forget();

        Assert.Equal(0.4f, stage.LevelAfter(1.5));
        Assert.Empty(stage.Host.Errors);
    }

    [Fact]
    public void AFadeLeavesItsPlayerAloneOnceSomebodyElseHasIt()
    {
        using var stage = new SoundStage();
        var (low, high) = (stage.Load("low"), stage.Load("high"));
        low.PlayAsMusic(fadeTime: 0).Forget();
        stage.Manager.StopMusicWithFade(0.5f).Forget();
        stage.Manager.StopAllMusic();

        high.PlayAsMusic(fadeTime: 0).Forget();

        // The readings fall at 0.3 seconds, inside the abandoned half-second fade, and at 1
        // second, after its end.
        Assert.Equal((0.4f, 0.4f), (stage.LevelAfter(0.3), stage.LevelAfter(0.7)));
    }

    [Fact]
    public void ALoopIsLimitedToFullVolumeAndSurvivesAStartTimePastItsEnd()
    {
        using var stage = new SoundStage();
        var empty = stage.Load("high", startTime: 5);
        stage.Manager.GetSoundPlayer().Play(empty, loop: true);
        stage.Manager.GetSoundPlayer().Play(stage.Load("low", volume: 3), loop: true);

        // A start at 5 in a clip of 2 seconds leaves a duration of 0, and volume 3 counts as 1, so
        // 0.1 is heard.
        Assert.Equal((0, 0.1f), (empty.Duration, stage.LevelAfter(0.5)));
        Assert.Contains("'low'", Assert.Single(stage.Host.Errors).Message, StringComparison.Ordinal);
    }
}
