/*
 * Plays a consent service whose one yes-or-no answer covers all its services and outlives the run
 * in a preference file. Initialize reports whether the banner is still needed; if so,
 * ShowFirstLayer shows it and stores the answer, and ClearUserSession forgets it again.
 * ConsentMediated is raised once an answer is known or none is needed, provided that Configure was
 * given options that ask for mediation.
 */
using Vestry.Game.Player.Consent.Platform;

namespace Vestry.StandIns.Consent;

/// <summary>Asks about three services with a banner, and remembers the answer in a file of its own.</summary>
public sealed class ConsentPlatform : IConsentPlatform
{
    private const string AnswerKey = "allowed";
    private const string Failure = "The consent service cannot be reached.";

    private static readonly ServiceConsent[] Services =
        [new("ads", "Adverts", false), new("attribution", "Attribution", false), new("analytics", "Analytics", false)];

    private ConsentPlatformOptions? _options;

    public event Action<IReadOnlyList<MediatedConsent>>? ConsentMediated;

    public ServiceMood Mood { get; set; }

    /// <summary>False stands for a region whose law asks for no banner.</summary>
    public bool IsBannerRequired { get; set; } = true;

    public bool IsInitialized { get; private set; }

    private PreferenceFile Memory => field ??= StandIn.OpenMemory("consent");

    /// <summary>
    /// Worked out afresh from the file at each read. Without a required banner every service counts
    /// as given; with one, only a stored 1 does, so an unanswered banner reads as a refusal.
    /// </summary>
    private IReadOnlyList<ServiceConsent> Consents =>
        [.. Services.Select(service => service with { IsGiven = !IsBannerRequired || Memory.GetInt(AnswerKey, 0) == 1 })];

    public void Configure(ConsentPlatformOptions options)
    {
        Note($"Configured for the ruleset {options.RulesetId}");
        (_options, IsInitialized) = (options, false);
    }

    public void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError) => Answer(onError, () =>
    {
        // Tests for the key, not its value: a refusal is stored as 0 and must not bring the banner
        // back.
        bool mustAsk = IsBannerRequired && !Memory.Has(AnswerKey);
        onReady(new(mustAsk, IsBannerRequired, Consents, IsBannerRequired ? "DE" : "US", IsBannerRequired ? "BE" : "TX"));
        IsInitialized = true;
        if (!mustAsk)
            Mediate();
    });

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onResponse) => SceneTree.Add(ConsentBanner.Build(isAllowed =>
    {
        Note(isAllowed ? "All services were allowed" : "Only what is necessary was allowed");
        // Stored before anyone is told, because Consents below reads the answer back from the
        // file.
        Memory.SetInt(AnswerKey, isAllowed ? 1 : 0);
        Memory.Flush();
        Mediate();
        onResponse(Consents);
    }));

    public void ClearUserSession(Action onCleared, Action<string> onError) => Answer(onError, () =>
    {
        Note("The answer was forgotten");
        Memory.Delete(AnswerKey);
        Memory.Flush();
        onCleared();
    });

    private static void Note(string message) => Log.Info($"[ConsentPlatform] {message}");

    private void Answer(Action<string> onError, Action onSuccess)
    {
        // Silent calls neither callback. The mood counts as it is at the time of the call, not
        // when the answer arrives a frame later.
        if (Mood != ServiceMood.Silent)
            StandIn.Later(Mood == ServiceMood.Fails ? () => onError(Failure) : onSuccess);
    }

    private void Mediate()
    {
        // IsMediated says that the choice was passed on, not that it was a yes: it is true after a
        // refusal as well.
        if (_options is { MediatesConsent: true })
            ConsentMediated?.Invoke([.. Services.Select(each => new MediatedConsent(each.Id, each.Name, IsMediated: true))]);
    }
}
