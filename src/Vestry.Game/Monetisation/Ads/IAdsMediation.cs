namespace Vestry.Game.Monetisation.Ads;

/// <summary>The outside advert service, which the host puts into <see cref="PerRun"/>. It takes these at any time.</summary>
public interface IAdsMediation
{
    void SetHasUserConsent(bool hasConsent);

    void SetDoNotSell(bool doNotSell);
}
