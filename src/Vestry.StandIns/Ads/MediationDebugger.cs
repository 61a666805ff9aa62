/*
 * Builds a modal panel that lists what an AdsMediation has recorded, one row for each value. The
 * values become text while Build runs, so an open panel does not follow later changes.
 * AdsMediation.ShowDebugger puts the result into the scene.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.StandIns.Ads;

/// <summary>The advert service's state at the moment of opening. It is for the makers, and so in English only.</summary>
public static class MediationDebugger
{
    public static Node Build(AdsMediation ads)
    {
        var rows = Kit.Column(
            Row("Service", $"{ads.Name} {ads.Version}"),
            Row("Ready", ads.IsInitialized),
            Row("Consent", ads.HasConsent),
            Row("Do not sell", ads.DoNotSell),
            Row("User", ads.UserId),
            Row("Interstitial", Describe(ads.Interstitials)),
            Row("Rewarded", Describe(ads.Rewarded))).Spaced(18);
        var title = Kit.Ribbon(Kit.Text("Mediation", Kit.RibbonStyle(Tone.Calm)), Tone.Calm);
        // Declared ahead of the tree because the close handler inside it captures this variable,
        // which is assigned before anyone can press the button.
        Node debugger = null!;
        return debugger = Kit.Modal(nameof(MediationDebugger), Kit.Panel(title, () => debugger.Destroy(), Kit.Well(rows)));
    }

    private static string Describe(FullScreenAds ads) => $"{(ads.IsLoaded ? "loaded" : "not loaded")}, {ads.ShownCount} shown";

    /// <summary>
    /// A null reads "not set", so consent never given differs from consent refused, which reads
    /// "False".
    /// </summary>
    private static RectNode Row(string name, object? value) => Kit.Row(
        Kit.Text(name, TextStyle.Line with { Size = 38, Alignment = Anchor.Left }).Wide(260),
        Kit.Text(value?.ToString() ?? "not set", TextStyle.Small with { Wraps = false, Alignment = Anchor.Right }).Wide(440));
}
