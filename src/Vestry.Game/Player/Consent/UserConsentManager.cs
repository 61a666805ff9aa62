/*
 * Owns the settings, texts and context of the consent flow and runs the steps over them. StartFlow
 * runs the init step, then the configured steps in list order, each awaited before the next and
 * passed by if not ready. The other entry points use the same context to show the banner later or
 * to withdraw consent. The instance is kept per scene, so a new one starts with empty in-memory
 * state but still sees the answers in Preferences.
 */
using Vestry.Engine.Assets;
using Vestry.Game.Player.Consent.Steps;

namespace Vestry.Game.Player.Consent;

/// <summary>Asks once for the terms to be accepted, and lets the consent platform ask what the region requires.</summary>
public sealed class UserConsentManager
{
    public const string GdprLocalizationFileName = "UserConsentLocalization";

    public static readonly Version ManagerVersion = new(5, 6, 1);

    private readonly UserConsentContext _userConsentContext = new(ManagerVersion);
    private readonly UserConsentSettings _userConsentSettings;
    private readonly UserConsentLocalization _userConsentLocalization;
    private readonly CmpStep _cmpUcmStep;

    private UserConsentManager()
    {
        _userConsentSettings = EmbeddedResources.Load<UserConsentSettings>(UserConsentSettings.GdprSettingsFileName)
            ?? throw new InvalidOperationException(
                ConsentLog.Prefix + "Can't find User Consent Settings under Resources folder!");
        // A missing resource gives an empty list, which throws only when the window's texts are
        // asked for.
        _userConsentLocalization = EmbeddedResources.Load<UserConsentLocalization>(GdprLocalizationFileName) ?? new();

        var steps = _userConsentSettings.steps;
        // Both kinds must be in the list. The first CmpStep is kept, so that
        // TryShowCmpIfNeverShown can run it outside the flow.
        if (!steps.OfType<GdprStep>().Any() || steps.OfType<CmpStep>().FirstOrDefault() is not { } cmpStep)
        {
            throw new InvalidOperationException(
                ConsentLog.Prefix + "Can't find GDPR or CMP step in User Consent Settings! They are necessary!");
        }

        _cmpUcmStep = cmpStep;
        ConsentLog.Info($"{ManagerVersion.ToString(3)} version initialized!");
        ConsentLog.Info($"Usercentrics(Ruleset) ID is: {_userConsentSettings.usercentricsId}");
    }

    public static UserConsentManager Instance
    {
        get
        {
            // Created at the first use in a scene. If the constructor throws, nothing is stored
            // and the next call tries again.
            var manager = PerScene.Get<UserConsentManager>() ?? new UserConsentManager();
            PerScene.Set(manager);
            return manager;
        }
    }

    public bool GdprConsent => _userConsentContext.GdprConsent;

    /// <summary>
    /// This can be true after the flow, when the platform became ready only after CmpStep had timed
    /// out.
    /// </summary>
    public bool CmpIsReadyButNotShown =>
        _userConsentContext is { HasPlatformConsents: true, CmpInitializationError: false, CmpEverShown: false };

    public bool NeedShowCmpButton => _userConsentContext is { HasPlatformConsents: true, CmpEverShown: true };

    /// <summary>Calls back once every step is over. A step that fails is logged and passed by: start-up waits for this.</summary>
    public void StartFlow(Action? onFlowFinished) => RunFlowAsync(onFlowFinished).Forget();

    /// <summary>
    /// Goes past IsStepReadyToDo; NeedShowCmpButton includes the same condition.
    /// </summary>
    public Task ShowCmpFromSettings() => Do(_userConsentSettings.settingsCmpStep);

    public Task TryShowCmpIfNeverShown()
    {
        const string Called = "Showing CMP if it wasn't ever shown before called. Seems like it ";
        bool isDue = CmpIsReadyButNotShown;
        ConsentLog.Info(Called + (isDue ? "wasn't shown and ready!" : "was shown or not ready, or not necessary!"));
        return isDue ? Do(_cmpUcmStep) : Task.CompletedTask;
    }

    public void RemoveConsent()
    {
        // The window's consent is gone at once, but the banner's mark goes only when the platform
        // confirms. If clearing fails, CmpEverShown keeps its value.
        _userConsentContext.GdprConsent = false;
        UserConsentContext.Platform.ClearUserSession(
            _userConsentContext.ResetCmpAnswered,
            error => ConsentLog.Info($"Something got wrong while removing CMP consent. Details: {error}"));
    }

    /// <summary>A desktop never asks the tracking question.</summary>
    public void CheckATTStatus(Action<ATTManagerAuthorizationStatus> callback) =>
        callback(_userConsentSettings.prewarmedAttUcmStep.AttConsent);

    public Task ShowAtt() => DoIfReady(_userConsentSettings.prewarmedAttUcmStep);

    /// <summary>
    /// Takes a function, not a task, so that an exception thrown while the step is being started is
    /// caught too.
    /// </summary>
    private static async Task TryAsync(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private async Task RunFlowAsync(Action? onFlowFinished)
    {
        await TryAsync(() => Do(_userConsentSettings.initStep));
        foreach (var step in _userConsentSettings.steps)
            await TryAsync(() => DoIfReady(step));

        ConsentLog.Info("UCM flow finished!");
        // Reached even if steps failed, since TryAsync catches their exceptions.
        onFlowFinished?.Invoke();
    }

    private Task DoIfReady(BaseStep step)
    {
        if (step.IsStepReadyToDo(_userConsentContext))
            return Do(step);
        ConsentLog.Info($"{step.GetType().Name} is skipped!");
        return Task.CompletedTask;
    }

    private Task Do(BaseStep step) => step.DoStep(_userConsentSettings, _userConsentLocalization, _userConsentContext);
}
