namespace Vestry.Game.Player.Consent.Steps;

/// <summary>One step of the consent flow. The settings list them by class name, in order.</summary>
public abstract class BaseStep
{
    public virtual bool IsStepReadyToDo(UserConsentContext context) => true;

    public virtual Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context) =>
        Task.CompletedTask;
}
