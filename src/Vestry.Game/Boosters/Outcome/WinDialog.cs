/*
 * Shows the result of a won level. SetData stores the rating and writes the time; once the dialog
 * is shown, it plays the sound and starts a sequence that awaits the stars clip, then opens the
 * widget area if there is a container and something to put in it. The close button hides the
 * dialog at once, while the continue button shows an advert first.
 */
using Vestry.Game.Core;
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Formatting;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Boosters.Outcome;

/// <summary>The stars and the time that was left, then the widgets of whatever the win has moved on.</summary>
public sealed class WinDialog : AbstractDialog
{
    internal const int MostStars = 3;
    internal const string WidgetsClip = "ChangeToWidgets";

    internal StandardButton _closeButton = null!;
    internal StandardButton _continueButton = null!;
    internal Label _timeText = null!;
    internal ClipPlayer _starsAnimation = null!;
    internal ClipPlayer _contantAnimation = null!;
    internal WinDialogWidgetsContainer? _widgetsContainer;

    /// <summary>
    /// Read only when the dialog is shown, so SetData has to come before that; otherwise one star
    /// is played.
    /// </summary>
    private int _stars = 1;
    private bool _claimClicked;

    public void SetData(int stars, int timeInSec)
    {
        // The cast makes the multiplication run in double, so a large number of seconds cannot
        // overflow an int.
        _stars = stars;
        _timeText.Text = TimeUtils.GetShortTimeleftTimerString((double)timeInSec * TimeUtils.TIME_ONE_SECOND);
    }

    public void CloseDialog() => Hide();

    /// <summary>Despite its name it pays nothing.</summary>
    public void OnClaimCoinsClick()
    {
        // The dialog stays open while the advert is awaited, so a second press would otherwise
        // request a second advert. The flag is not reset.
        if (_claimClicked)
            return;
        _claimClicked = true;
        ContinueAfterAdvertAsync().Forget();
    }

    /// <summary>
    /// StarsLayout names its clips through this method too, so the name played matches a clip that
    /// exists: 2 gives "StarShow_2".
    /// </summary>
    internal static string StarsClip(int stars) => $"StarShow_{stars}";

    protected override void OnStart()
    {
        _closeButton.Clicked += Hide;
        _continueButton.Clicked += OnClaimCoinsClick;
    }

    protected override void Shown(bool fromStack)
    {
        base.Shown(fromStack);
        CoreSounds.LevelComplete.PlaySound().Forget();
        ShowStarsAndWidgetsAsync(DestroyToken).Forget();
    }

    protected override void OnDestroy()
    {
        _closeButton.Clicked -= Hide;
        _continueButton.Clicked -= OnClaimCoinsClick;
        base.OnDestroy();
    }

    private static bool HasWidgetsToShow()
    {
        // A failing registry counts as having no widgets, which leaves the stars and buttons
        // working as usual.
        try
        {
            return WinDialogWidgetsRegistry.Instance.GetEligibleProviders().Count > 0;
        }
        catch (Exception exception)
        {
            Log.Error($"WinDialog: Error checking widgets availability: {exception.Message}");
            return false;
        }
    }

    private async Task ShowStarsAndWidgetsAsync(CancellationToken token)
    {
        try
        {
            // Clips exist for 1 to MostStars only, so a rating of 0 plays StarShow_1 and a rating
            // of 5 plays StarShow_3.
            string clip = StarsClip(Math.Clamp(_stars, 1, MostStars));
            await AsyncUtility.PlayAsync(_starsAnimation, clip, token);
            Log.Info($"WinDialog: Stars animation '{clip}' completed");
            if (_widgetsContainer is null || !HasWidgetsToShow())
                return;

            // Awaited before the widgets are shown, because this clip opens the gap they sit in,
            // which starts with no height.
            await AsyncUtility.PlayAsync(_contantAnimation, WidgetsClip, token);
            await _widgetsContainer.ShowWidgetsAsync(CloseDialog);
        }
        catch (OperationCanceledException)
        {
            Log.Info("WinDialog: Animation sequence cancelled");
        }
        catch (Exception exception)
        {
            Log.Error($"WinDialog: Error in stars and widgets sequence: {exception.Message}");
        }
    }

    private async Task ContinueAfterAdvertAsync()
    {
        try
        {
            // Hiding sits in the finally block, so the player gets out of the dialog even when the
            // advert throws.
            await AdsFacade.Instance!.ShowVideoAd(AdCases.Interstitial_Win);
            Log.Info("Claimed coins after watching ad");
        }
        finally
        {
            Hide();
        }
    }
}
