/*
 * Plays the part of a service that tells which campaign an install came from. Start answers with
 * RequestResponded and, on the first launch, stores an id and sends Conversions to the listener.
 * SendEvent and LogAdRevenue write down what they are given, for others to read in Journal and
 * Revenues. Answers go through StandIn.Later instead of being raised inside the call, and look up
 * their listener or subscribers only when they run.
 */
using Vestry.Game.Monetisation.Attribution;

namespace Vestry.StandIns.Analytics;

/// <summary>Keeps a journal of its events, and tells where the player came from on an installation's first launch.</summary>
public sealed class AttributionService : IAttribution
{
    public const string OrganicInstall =
        """{"af_status":"Organic","install_time":"2026-01-05 10:00:00","is_first_launch":true}""";

    /// <summary>
    /// An install with a source, a cost and a link to open. Unlike OrganicInstall it has no
    /// is_first_launch, and its cost is a text, not a number.
    /// </summary>
    public const string CampaignInstall = """
        {"af_status":"Non-organic","media_source":"noticeboard","campaign":"housewarming","install_time":"2026-01-05 10:00:00",
         "af_cost_model":"per install","af_cost_value":"0.4","af_cost_currency":"USD","af_dp":"vestry://welcome"}
        """;

    private const string IdKey = "id";

    /// <summary>
    /// Only the latest listener is kept. While there is none, conversions and links are dropped
    /// without a word.
    /// </summary>
    private IConversionDataListener? _listener;
    private EventHandler? _requestResponded;

    public event EventHandler? RequestResponded
    {
        // When subscribers are refused, the throw comes before the assignment, so earlier handlers
        // stay in place. Unsubscribing still works.
        add => _requestResponded += RefusesSubscribers ? throw new InvalidOperationException("No subscribers are taken.") : value;
        remove => _requestResponded -= value;
    }

    public event EventHandler? EventResponded;

    /// <summary>Failing, it throws when started; silent, it has no id and sends no conversion data.</summary>
    public ServiceMood Mood { get; set; }

    /// <summary>
    /// Concerns RequestResponded alone; EventResponded takes subscribers regardless.
    /// </summary>
    public bool RefusesSubscribers { get; set; }

    /// <summary>Each text is delivered, and each null reported as a failure.</summary>
    public List<string?> Conversions { get; set; } = [OrganicInstall];

    /// <summary>What both notifications carry.</summary>
    public EventArgs Response { get; set; } = new AttributionResponse(200);

    public bool IsDebug { get; set; }

    public string? CustomerUserId { get; private set; }

    public List<(string Name, IReadOnlyDictionary<string, string>? Parameters)> Journal { get; } = [];

    public List<(AdRevenue Revenue, IReadOnlyDictionary<string, string> Parameters)> Revenues { get; } = [];

    /// <summary>
    /// Opened at first use and then kept.
    /// </summary>
    private PreferenceFile Memory => field ??= StandIn.OpenMemory("attribution");

    /// <summary>
    /// A silent service gives an empty id even if an earlier start has stored one.
    /// </summary>
    public string GetAttributionId() => Mood == ServiceMood.Silent ? "" : Memory.GetString(IdKey);

    public void DeliverConversionDataTo(IConversionDataListener listener) => _listener = listener;

    /// <summary>
    /// Logs the app's id only; the key is neither kept nor written out.
    /// </summary>
    public void Initialize(string devKey, string appId) => Note($"Initialized for {appId}");

    public void SetConsent(AttributionConsent consent) => Note(consent.ToString());

    public void Start()
    {
        Note("Starting");
        if (Mood == ServiceMood.Fails)
            throw new InvalidOperationException("The attribution service cannot start.");
        // Sent on each start that does not throw, by a silent service too.
        StandIn.Later(() => _requestResponded?.Invoke(this, Response));
        // The stored id marks the installation as launched before. Failing and silent starts leave
        // without storing one, so the next working start still counts as the first.
        if (Mood == ServiceMood.Silent || Memory.Has(IdKey))
            return;

        // Stored before the conversions are sent, so a second Start does not send them again.
        Memory.SetString(IdKey, $"install-{Clock.UnixMilliseconds}");
        Memory.Flush();
        // Conversions is read when this runs, so a list set shortly after Start still counts. Its
        // entries are delivered in order.
        StandIn.Later(() => Conversions.ForEach(DeliverConversion));
    }

    public void SetCustomerUserId(string userId) => Note($"Customer: {CustomerUserId = userId}");

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        Note($"{name} {StandIn.Describe(parameters)}");
        // Keeps the caller's dictionary itself, so later changes to it would show in the journal.
        Journal.Add((name, parameters));
        StandIn.Later(() => EventResponded?.Invoke(this, Response));
    }

    /// <summary>
    /// Unlike SendEvent, this raises no response.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters)
    {
        Note($"{revenue} {StandIn.Describe(parameters)}");
        Revenues.Add((revenue, parameters));
    }

    /// <summary>As if the game had been opened through a link; null for one that could not be resolved.</summary>
    public void OpenThroughLink(string? json) => StandIn.Later(json is null
        ? () => _listener?.OnAppOpenAttributionFailed("The link is unknown.")
        : () => _listener?.OnAppOpenAttribution(json));

    private static void Note(string message) => Log.Info($"[AttributionService] {message}");

    private void DeliverConversion(string? json)
    {
        if (json is null)
            _listener?.OnConversionDataFailed("The install is unknown.");
        else
            _listener?.OnConversionDataReceived(json);
    }
}
