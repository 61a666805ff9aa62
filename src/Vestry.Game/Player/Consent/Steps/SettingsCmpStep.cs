/*
 * Reopens the platform's banner through CmpStep.CollectConsents, which stores the new answers in
 * the shared context. A flag turns away a second call while the first still waits for the player.
 */
namespace Vestry.Game.Player.Consent.Steps;

/// <summary>Shows the platform's banner again, for a player who wants to change an answer.</summary>
public sealed class SettingsCmpStep : BaseStep
{
    private bool _isShowing;

    public override bool IsStepReadyToDo(UserConsentContext context) => context.HasPlatformConsents;

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        if (_isShowing)
        {
            ConsentLog.Info("Another instance of settings is showing, or preparing to show!");
            return;
        }

        _isShowing = true;
        try
        {
            ConsentLog.Info("Show CMP not from start flow!");
            await CmpStep.CollectConsents(context);
        }
        finally
        {
            // Cleared on failure too; otherwise one exception would block every later showing from
            // this instance.
            _isShowing = false;
        }
    }
}
