/*
 * Shows the number of the level after the completed ones and plays a clip when it differs from the
 * number last shown. OnStart subscribes to the completed count, and each value starts ShowAsync,
 * which cancels the run before it, sets both labels and stores the new number. OnDestroy ends both
 * the subscription and a running clip.
 */
using Vestry.Game.Core;
using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Chapters;

namespace Vestry.Game.Home;

/// <summary>The number of the next level. One that the player has not seen yet rolls in, once.</summary>
public sealed class CurrentProgress : Component
{
    public const string ChangeClip = "change_level";

    internal Label _lastLevelText = null!;
    internal Label _newLevelText = null!;
    internal ClipPlayer _animation = null!;

    private IDisposable? progressSubscription;
    private CancellationTokenSource? _animationCancellationTokenSource;

    /// <summary>Before the level preview, which shares the new label and has the last word on it.</summary>
    public override int ExecutionOrder => -1;

    private static Progress Progress => UserManager.Instance.User.clientData.progress;

    /// <summary>
    /// Seven completed levels show as level 8.
    /// </summary>
    protected override void OnStart() =>
        progressSubscription = Progress.levels.AmountReactive.Subscribe(completed => ShowAsync(completed + 1).Forget());

    protected override void OnDestroy()
    {
        progressSubscription?.Dispose();
        AsyncUtility.TryCancelAndDispose(ref _animationCancellationTokenSource);
    }

    private async Task ShowAsync(long level)
    {
        AsyncUtility.TryCancelAndDispose(ref _animationCancellationTokenSource);
        _animationCancellationTokenSource = new CancellationTokenSource();

        long lastShown = Progress.lastShownLevelProgress;
        _lastLevelText.Text = NumberFormatter.FormatNumber(lastShown, Loc.Culture);
        // An unchanged level gets its full label at once, and the clip is skipped.
        _newLevelText.Text = lastShown == level ? LevelPreview.LevelLabel(level) : NumberFormatter.FormatNumber(level, Loc.Culture);
        if (lastShown != level)
            await _animation.PlayAsync(ChangeClip, _animationCancellationTokenSource.Token);

        // Reached only after the clip: if PlayAsync throws, the old number stays stored and still
        // counts as the last one shown.
        using var change = UserManager.Instance.BeginDataChange(markAsDirty: true, immediately: true);
        change.ClientData.progress.lastShownLevelProgress = level;
    }
}
