/*
 * Ties an advert case's id to its type, its reward and the conditions that decide, each time they
 * are asked, whether it may show.
 */
using Vestry.Game.Monetisation.Ads.Conditions;

namespace Vestry.Game.Monetisation.Ads;

/// <summary>A named occasion for a full-screen advert.</summary>
public sealed class AdCase(string id, AdCaseData data, AdConditionComposite? conditions = null)
{
    internal const string EmptyIdMessage = "Case ID cannot be null or empty";

    public string Id { get; } = string.IsNullOrEmpty(id) ? throw new ArgumentException(EmptyIdMessage, nameof(id)) : id;

    public AdCaseData Data { get; } = data ?? throw new ArgumentNullException(nameof(data), "AdCaseData cannot be null");

    /// <summary>
    /// Without conditions passed in, the case gets its own empty set, which counts as met until
    /// something is added.
    /// </summary>
    public AdConditionComposite Conditions { get; } = conditions ?? new();

    public bool IsAvailable() => Conditions.AreAllConditionsMet();
}
