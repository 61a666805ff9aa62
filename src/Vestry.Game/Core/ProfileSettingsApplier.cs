using Vestry.Game.Player.Profile;

namespace Vestry.Game.Core;

/// <summary>Carries the player's stored settings into a manager. Later changes come from the settings dialog.</summary>
public abstract class ProfileSettingsApplier : Component
{
    protected abstract void Apply(Settings settings);

    protected override void OnCreate() => ApplyWhenKnownAsync().Forget();

    private async Task ApplyWhenKnownAsync()
    {
        await Frames.WaitUntil(() => UserManager.InstanceOrNull is not null, DestroyToken);
        var profile = UserManager.Instance;
        Apply(profile.User.clientData.settings);

        // The merge may replace them with the server's.
        await profile.WhenFirstSynced;
        Apply(profile.User.clientData.settings);
    }
}
