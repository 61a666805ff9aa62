/*
 * Names how a request to show an advert ended or why it was refused.
 */
namespace Vestry.Game.Monetisation.Ads;

public enum AdsResult
{
    Success,
    UserCancelled,
    OperationCancelled,
    SdkNotInitialized,
    AdNotReady,
    DisplayFailed,
    AlreadyShowing,
    CaseNotFound,
    ConditionsNotMet,
}
