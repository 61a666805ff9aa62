/*
 * Checks sound effects by listening: SoundStage advances time and reports the output level, which
 * reveals when a clip starts, how loud it is and when it ends. Calls to LevelAfter add up, so
 * their order matters. Players come from a pool in the stage's manager and go back when an effect
 * ends.
 */
using Vestry.Game.Core.Audio;

namespace Vestry.Tests.Game.Core.Audio;

public sealed class EffectTests
{
    [Fact]
    public void AnEffectPlaysAfterItsDelayAtAllItsVolumesAndGivesItsPlayerBack()
    {
        using var stage = new SoundStage();
        var sound = stage.Load("low", volume: 3);
        var player = stage.Manager.GetSoundPlayer();
        // Giving the player back puts it in the pool, so the effect below takes this same one and
        // renames its node.
        player.Dispose();
        stage.Manager.SetSoundVolume(0.5f);

        var played = sound.PlaySound(volume: 4, delay: 0.3f);

        Assert.Equal(0, stage.LevelAfter(0.2));
        // The volumes multiply: the clip's own 0.1 * 3 * 4 * 0.5 = 0.6. At 2.2 seconds it still
        // sounds, since it began at 0.3 and lasts about 2.
        Assert.Equal(0.6f, stage.LevelAfter(2));
        Assert.Equal((false, "low"), (played.IsCompleted, player.Node.Name));
        Assert.Equal(0, stage.LevelAfter(0.2));
        Assert.True(played.IsCompletedSuccessfully);
        Assert.Same(player, stage.Manager.GetSoundPlayer());
    }

    [Fact]
    public void AnExactDurationStretchesThatEffectAndNotTheNext()
    {
        using var stage = new SoundStage();
        var sound = stage.Load("low");

        sound.PlayExactDuration(4).Forget();
        // The clip of about 2 seconds is stretched to 4, so it sounds at 3.9 and is silent at 4.1.
        Assert.Equal((0.1f, 0), (stage.LevelAfter(3.9), stage.LevelAfter(0.2)));

        // A later play must return to the natural length, even on a player that was used for
        // stretching.
        stage.Manager.GetSoundPlayer().Play(sound);
        Assert.Equal((0.1f, 0), (stage.LevelAfter(1.9), stage.LevelAfter(0.2)));
    }

    [Fact]
    public void NothingSoundsBeforeItIsLoadedWhileSwitchedOffOrWhileAnOwnerMutesIt()
    {
        using var stage = new SoundStage();
        var sound = new Sound("low");
        Assert.True(sound.PlaySound().IsCompletedSuccessfully);
        // The first play is dropped but starts the load. The tuple is evaluated left to right, so
        // IsLoaded is read after time has passed.
        Assert.Equal((0, true), (stage.LevelAfter(0.2), sound.IsLoaded));

        stage.Manager.SetSoundEnabled(false);
        Assert.True(sound.PlaySound().IsCompletedSuccessfully);
        stage.Manager.SetSoundEnabled(true);

        var master = new AudioVolumeManager();
        master.SetVolume(-1, this);
        sound.PlaySound().Forget();
        Assert.Equal(0, stage.LevelAfter(0.2));
        master.UnsetVolume(this);
        // The effect kept running while muted and is heard once this owner withdraws its volume.
        Assert.Equal(0.1f, stage.LevelAfter(0.2));
    }

    [Theory]
    [InlineData("missing", "Failed to get location for sound missing")]
    [InlineData("broken", "Failed to load sound broken: Scratched.")]
    public void AFailedLoadIsLoggedOnceAndFailsOnlyLaterCallers(string name, string error)
    {
        using var stage = new SoundStage();
        var sound = stage.Load(name);

        sound.PlaySound().Forget();
        sound.PlayAsMusic().Forget();

        // The earlier plays swallow the failure, while a caller who awaits the load afterwards
        // gets the exception; the log still holds one error.
        Assert.ThrowsAny<Exception>(() => stage.Host.Finish(sound.LoadAsync()));
        Assert.Equal(0, stage.LevelAfter(1));
        Assert.Equal(error, Assert.Single(stage.Host.Errors).Message);
    }

    [Fact]
    public void APendingPlayWaitsForItsClipUnlessThePlayerIsStopped()
    {
        using var stage = new SoundStage();
        var (patient, stopped) = (stage.Manager.GetSoundPlayer(), stage.Manager.GetSoundPlayer());

        patient.LoadAndPlay(new Sound("middle"), volume: 0.5f);
        stopped.LoadAndPlay(new Sound("high"));
        // Stopping before the clip arrives must cancel the pending play, not just silence what is
        // sounding.
        stopped.Stop();

        Assert.Equal(0.1f, stage.LevelAfter(0.2));
    }

    [Fact]
    public void ADummyKeepsNobodyWaitingAndNeverCallsBack()
    {
        var dummy = CoreSounds.InvalidTap;
        using var subscription = dummy.WhenLoaded(_ => Assert.Fail("Called back."));

        // No host is stepped here, so everything must be complete on return, even the play with a
        // delay of 1.
        Assert.True(Task.WhenAll(dummy.LoadAsync(), dummy.Play(delay: 1), dummy.PlayAsMusic()).IsCompletedSuccessfully);
    }
}
