/*
 * Turns the server's advert records into cases that are looked up by id. Initialization first
 * hands the same configuration to the type-wide conditions, then puts the server's records and two
 * test cases into one dictionary. Lookups before that find nothing. TryGetCase and HasCase answer
 * an unknown id with false, while GetCase throws.
 */
using System.Diagnostics.CodeAnalysis;
using Vestry.Game.Monetisation.Ads.Conditions;
using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Monetisation.Ads;

/// <summary>The table of advert cases, built once from the server's configuration.</summary>
public sealed class AdCaseManager(AdConditionFactory conditionFactory, AdTypeConditionsManager typeConditionsManager)
{
    public const string TestInterstitial = "test_interstitial";
    public const string TestRewarded = "test_rewarded";

    private const int TestRewardCoins = 100;

    private readonly Dictionary<string, AdCase> _casesDict = [];

    private readonly AdConditionFactory _conditionFactory =
        conditionFactory ?? throw new ArgumentNullException(nameof(conditionFactory));

    private readonly AdTypeConditionsManager _typeConditionsManager =
        typeConditionsManager ?? throw new ArgumentNullException(nameof(typeConditionsManager));

    /// <summary>Of two cases with one id, the later stays; rewarded cases come after interstitial ones.</summary>
    public void InitializeFromServerConfig(ServerAdsConfig? adsConfig)
    {
        if (adsConfig is null)
        {
            Log.Warning("AdCaseManager: InitializeFromServerConfig called with null config");
            return;
        }

        // Only a filled table turns a second call away; a run that failed before it added a case
        // can be repeated.
        if (_casesDict.Count > 0)
        {
            Log.Error("AdCaseManager уже инициализирован!");
            return;
        }

        // An exception is logged and goes no further, so the caller carries on; cases added before
        // it stay in the table.
        try
        {
            _typeConditionsManager.Initialize(adsConfig);
            ProcessAdCases(adsConfig.interstitial?.cases, AdType.Interstitial);
            ProcessAdCases(adsConfig.rewarded?.cases, AdType.Rewarded);
            // Last, so that the test cases replace server records that use their ids.
            AddTestCases();
            Log.Info($"AdCaseManager: Initialized from server config with {_casesDict.Count} cases");
        }
        catch (Exception error)
        {
            Log.Error($"AdCaseManager: ошибка инициализации - {error.Message}");
        }
    }

    public bool HasCase(string? caseId) => TryGetCase(caseId, out _);

    /// <summary>
    /// A null id is replaced first, because a dictionary throws on a null key.
    /// </summary>
    public bool TryGetCase(string? caseId, [NotNullWhen(true)] out AdCase? adCase) =>
        _casesDict.TryGetValue(caseId ?? "", out adCase);

    public AdCase GetCase(string caseId) =>
        string.IsNullOrEmpty(caseId) ? throw new ArgumentException(AdCase.EmptyIdMessage, nameof(caseId))
        : _casesDict.GetValueOrDefault(caseId) ?? throw new InvalidOperationException($"Ad case with ID '{caseId}' not found");

    private void ProcessAdCases(IEnumerable<ServerAdCase?>? records, AdType type)
    {
        foreach (var record in records ?? [])
        {
            // A null record is skipped like one without an id, and the rest still load.
            if (string.IsNullOrEmpty(record?.id))
                continue;
            var conditions = _conditionFactory.CreateConditions(record);
            // The indexer overwrites where Add would throw on a repeated id. The cast gives null,
            // and so no reward, for a record that is not a rewarded one.
            _casesDict[record.id] = new(record.id, new(type, (record as ServerRewardedAdCase)?.reward), conditions);
            Log.Info($"AdCaseManager: Added {type} case '{record.id}' with {conditions.ConditionsCount} conditions");
        }
    }

    private void AddTestCases()
    {
        var reward = new Reward("test_reward");
        reward.itemsData.items.Add(new RewardItem("coins", new RewardItemData(TestRewardCoins)));
        Add(new(TestInterstitial, new(AdType.Interstitial, null)));
        Add(new(TestRewarded, new(AdType.Rewarded, reward)));

        void Add(AdCase testCase)
        {
            // Without this condition a test case would have none and would count as available to
            // everyone.
            testCase.Conditions.AddCondition(new AdminCondition());
            _casesDict[testCase.Id] = testCase;
        }
    }
}
