/*
 * Checks that the sound, music and vibration switches of a player's profile reach the audio
 * manager and the haptics manager. SwitchAll writes the three switches, first into the started
 * profile and then into a server copy that is merged in, and AssertAllAre reads the effects back
 * from a SoundStage that already has music playing.
 */
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Haptics;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Profile;
using Vestry.Tests.Game.Core.Audio;

namespace Vestry.Tests.Game.Core;

public sealed class ProfileSettingsTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void StoredSettingsApplyOnceThereIsAProfileAndTheServersAfterTheMerge(bool stored, bool restored)
    {
        using var stage = new SoundStage();
        stage.Load("low").PlayAsMusic(fadeTime: 0).Forget();
        stage.Host.Step(3);

        var profile = StartProfile();
        SwitchAll(profile.User, stored);
        AssertAllAre(stored);

        // The server copy carries the present time as its lastUpdate, and its switches are
        // expected to win the merge.
        var server = new UserProfile { clientData = { lastUpdate = Clock.UnixMilliseconds } };
        SwitchAll(server, restored);
        profile.SyncWithDataFromServer(server);
        AssertAllAre(restored);

        void AssertAllAre(bool on)
        {
            bool hasMusic = stage.LevelAfter(0.1) > 0;
            // The count is taken just before Play, so a longer log afterwards can be put down to
            // the vibration.
            int logged = stage.Host.LogEntries.Count;
            HapticsManager.Instance!.Play(HapticType.Success);
            Assert.Equal((on, on, on), (stage.Manager.IsSoundEnabled, hasMusic, stage.Host.LogEntries.Count > logged));
        }
    }

    private static UserManager StartProfile()
    {
        var (profile, api, login) = (new UserManager(), new UserAPI(), new PendingLogin());
        api.Construct(login);
        profile.Construct(login, login, api);
        profile.Construct();
        return profile;
    }

    private static void SwitchAll(UserProfile user, bool on)
    {
        var settings = user.clientData.settings;
        settings.Sounds = settings.Music = settings.Vibration = on;
    }

    private sealed class PendingLogin : IAuthData, IUserSocialIdProvider
    {
        public string Token => "";

        public UserProfile? UserProfile => null;

        public bool Success => false;

        public bool IsSupported => true;

        public RequestError? RequestError => null;

        public Task<string> GetSocialIdAsync() => Task.FromResult("player");
    }
}
