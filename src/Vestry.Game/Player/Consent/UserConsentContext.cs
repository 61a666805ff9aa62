/*
 * Holds the state that the consent steps share. Answers live in Preferences and outlast the run,
 * while the ready status, the error flag and the shown flags are only in memory. InitStep's
 * callbacks write the status or the error, and CmpStep and the manager read them.
 */
using Vestry.Game.Player.Consent.Platform;

namespace Vestry.Game.Player.Consent;

/// <summary>What the steps know: the player's stored answers, and what the platform has said in this run.</summary>
public sealed class UserConsentContext(Version version)
{
    /// <summary>
    /// Stored answers are found by these keys; under a changed key, an earlier answer would count
    /// as never given.
    /// </summary>
    public const string PlayerPrefsConsentKey = "cons";
    public const string PlayerPrefsAttKey = "consatt";
    public const string PlayerPrefsCmpKey = "conscmp";
    public const string PlayerPrefsUcmVersion = "consver";

    public readonly List<ServiceConsent> CmpConsents = [];

    /// <summary>Null until the platform answers.</summary>
    public ConsentReadyStatus? UsercentricsReadyStatus;

    public bool CmpInitializationError;
    public bool isAttShownThisTime;
    public bool isGdprShownThisTime;
    public bool isCmpShownThisTime;

    public static IConsentPlatform Platform =>
        PerRun.Get<IConsentPlatform>() ?? throw new InvalidOperationException("The host gave no consent platform.");

    public bool GdprEverAnswered => Preferences.Has(PlayerPrefsConsentKey);

    public bool AttEverAnswered => Preferences.Has(PlayerPrefsAttKey);

    public bool CmpEverShown => Preferences.Has(PlayerPrefsCmpKey);

    /// <summary>
    /// False while the status is still null, as well as when it lists no services.
    /// </summary>
    public bool HasPlatformConsents => UsercentricsReadyStatus is { Consents.Count: > 0 };

    public bool GdprConsent
    {
        get => Preferences.GetInt(PlayerPrefsConsentKey) > 0;
        set => Store(PlayerPrefsConsentKey, value);
    }

    public void SetAttAnswered() => Store(PlayerPrefsAttKey, true);

    public void SetCmpAnswered() => Store(PlayerPrefsCmpKey, true);

    public void ResetCmpAnswered() => Store(PlayerPrefsCmpKey, false);

    public void SaveVersionOfUcmAsCurrent()
    {
        Preferences.SetString(PlayerPrefsUcmVersion, version.ToString());
        Preferences.Flush();
        ConsentLog.Info($"Save current version of UCM: {version}!");
    }

    /// <summary>
    /// A withdrawn answer is deleted, not stored as 0, because the "ever" properties test only
    /// whether the key exists. The flush follows each change.
    /// </summary>
    private static void Store(string key, bool isAnswered)
    {
        if (isAnswered)
            Preferences.SetInt(key, 1);
        else
            Preferences.Delete(key);
        Preferences.Flush();
    }
}
