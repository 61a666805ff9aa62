/*
 * Waits frame by frame until the platform is initialized, has failed or has run out of time, then
 * shows its banner if the ready status says that consent should be collected. A time-out, an error
 * or a missing status ends the step with a log line, so the flow goes on. CollectConsents is
 * shared with SettingsCmpStep, which shows the banner without this wait.
 */
using Vestry.Game.Player.Consent.Platform;

namespace Vestry.Game.Player.Consent.Steps;

/// <summary>Waits for the consent platform, and shows its banner if it has something to ask.</summary>
public sealed class CmpStep : BaseStep
{
    /// <summary>Real seconds.</summary>
    public const float MaxTimeWaitingCmp = 20;

    private const float OfflineWaitSeconds = 5;

    /// <summary>
    /// Reset at the start of each wait, since the manager keeps one instance of the step and can
    /// run it again.
    /// </summary>
    private float _timeWaitingCmpStep;

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        ConsentLog.Info("CMP step started. Waiting for the platform.");
        if (!await WaitForPlatform(context))
        {
            ConsentLog.Info("CMP step skipped because of timeout. Probably poor internet connection.");
            return;
        }

        // An error ends the wait with true as well, so getting here does not yet mean that the
        // platform is ready.
        if (context.CmpInitializationError)
        {
            ConsentLog.Info("CMP step skipped because of an initialization error.");
            return;
        }

        if (context.UsercentricsReadyStatus is not { } status)
        {
            ConsentLog.Info("CMP ready status not gained!");
            return;
        }

        ConsentLog.Info(
            $"Waiting for init is complete. Should collect consent {status.ShouldCollectConsent} "
            + $"geo is {status.IsBannerRequiredAtLocation}");
        if (!status.ShouldCollectConsent)
        {
            ConsentLog.Info($"CMP step skipped: nothing to ask in {status.CountryCode} {status.RegionCode}");
            return;
        }

        context.isCmpShownThisTime = true;
        await CollectConsents(context);
    }

    internal static async Task CollectConsents(UserConsentContext context)
    {
        IReadOnlyList<ServiceConsent>? consents = null;
        UserConsentContext.Platform.ShowFirstLayer(response => consents = response);
        ConsentLog.Info("Waiting for CMP consent.");
        // There is no time limit here: the step lasts until the platform hands over a response.
        await Frames.WaitUntil(() => consents is not null);
        ConsentLog.Info("Waiting for CMP consent is done.");

        ConsentLog.Info($"CMP consents received {consents!.Count}");
        // Answers are appended, so those of a repeated showing stand after the earlier ones.
        context.CmpConsents.AddRange(consents);
        context.SetCmpAnswered();
    }

    /// <returns>False at the time-out.</returns>
    private async Task<bool> WaitForPlatform(UserConsentContext context)
    {
        _timeWaitingCmpStep = 0;
        if (!App.Platform.HasNetwork)
        {
            // The count starts at 20 - 5 = 15, which leaves 5 seconds before it passes the
            // maximum.
            _timeWaitingCmpStep = MaxTimeWaitingCmp - OfflineWaitSeconds;
            ConsentLog.Info("CMP step waiting is set to 5, since there is no internet connection.");
        }

        while (!UserConsentContext.Platform.IsInitialized && !context.CmpInitializationError)
        {
            if ((_timeWaitingCmpStep += Time.RealDelta) > MaxTimeWaitingCmp)
                return false;
            await Frames.Next();
        }

        return true;
    }
}
