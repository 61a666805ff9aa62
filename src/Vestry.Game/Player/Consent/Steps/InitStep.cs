/*
 * Configures the consent platform and starts its initialization without awaiting the outcome. The
 * result comes later through callbacks, which put either the ready status or the error flag into
 * the shared context, where CmpStep looks for it. Without a ruleset id the step logs an error and
 * starts nothing.
 */
using Vestry.Game.Player.Consent.Platform;

namespace Vestry.Game.Player.Consent.Steps;

/// <summary>Sets the platform going, and leaves it to answer while the player reads the consent window.</summary>
public sealed class InitStep : BaseStep
{
    /// <summary>
    /// Ten seconds, given both for initialization and for requests; CmpStep waits up to 20 when
    /// there is a network.
    /// </summary>
    private const int TimeoutMs = 10_000;

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        if (string.IsNullOrEmpty(settings.usercentricsId))
        {
            ConsentLog.Error("Usercentrics settings ID is not available in User consent settings!");
            return;
        }

        context.SaveVersionOfUcmAsCurrent();
        var platform = UserConsentContext.Platform;
        platform.Configure(new ConsentPlatformOptions(
            settings.usercentricsId, TimeoutMs, TimeoutMs, App.IsDevelopment, MediatesConsent: true, DisablesBackButton: true));

        // The platform outlives the scene, and may still hold the subscription of an earlier flow.
        platform.ConsentMediated -= LogMediation;
        platform.ConsentMediated += LogMediation;

        await Frames.Next();
        platform.Initialize(status => OnReady(context, status), error =>
        {
            ConsentLog.Warning($"Usercentrics initialization error: {error}");
            // This flag ends CmpStep's wait before its time-out.
            context.CmpInitializationError = true;
        });
    }

    /// <summary>
    /// The platform counts as initialized only after this callback has had the status, so CmpStep
    /// finds it stored when its wait ends that way.
    /// </summary>
    private static void OnReady(UserConsentContext context, ConsentReadyStatus status)
    {
        context.UsercentricsReadyStatus = status;
        ConsentLog.Info(
            $"CMP is ready. Should collect consent: {status.ShouldCollectConsent}, banner required: "
            + $"{status.IsBannerRequiredAtLocation}, consents: {status.Consents.Count}, country: {status.CountryCode}, "
            + $"region: {status.RegionCode}");
    }

    private static void LogMediation(IReadOnlyList<MediatedConsent> services)
    {
        ConsentLog.Info("Consent Mediation: here we go!");
        foreach (var service in services)
            ConsentLog.Info($"Applied to: {service.Name} with id {service.Id}. Mediated: {service.IsMediated}");
        ConsentLog.Info("Consent Mediation: thats all!");
    }
}
