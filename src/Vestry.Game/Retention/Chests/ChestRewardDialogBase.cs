/*
 * Runs the chest dialog in two phases that share one token source. Show starts the chest's arrival
 * and the glow; Open renews the token, which cancels the first phase, then plays the burst and the
 * reveal of the rewards. Continue claims, sends the items flying and hides the dialog. The data
 * must be in _data before Open or Continue, and the layout must have set the chest view, the slots
 * and the clips before Show.
 */
using Vestry.Game.Core;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Rewards;

namespace Vestry.Game.Retention.Chests;

/// <summary>A chest comes in, opens at a tap and shows what it holds. The layout decides which button is there when.</summary>
public abstract class ChestRewardDialogBase : AbstractDialog
{
    internal const string GlowIn = "GlowIn";
    internal const string GlowIdle = "GlowIdle";
    internal const string GlowOut = "GlowOut";

    internal ItemIconConfig _itemIconConfig = null!;
    internal RewardViewItem[] _rewardItems = [];
    internal ClipPlayer _rewardAnimation = null!;

    /// <summary>The reveals of one item, of two, and so on.</summary>
    internal List<Clip> _showRewardClips = [];

    internal ChestAnimationView _chestView = null!;
    internal ClipPlayer? _glowAnimation;

    private protected ChestRewardDialogData _data;

    private CancellationTokenSource? _cts;
    private bool _hasContinued;

    public override void Show(bool isAutoOpen)
    {
        base.Show(isAutoOpen);
        var token = RenewToken();
        AnimateChest(token).Forget();
        PlayGlowAnimationAsync(token).Forget();
    }

    public void Open()
    {
        var token = RenewToken();
        PlayGlowOutAnimationAsync(token).Forget();
        _chestView.Open().Forget();
        ShowGiftsAnimation(token).Forget();
    }

    /// <summary>Acts once, opened or not.</summary>
    public void Continue()
    {
        if (_hasContinued)
            return;

        // Set before the callback, so that a call to Continue from within the claim returns at
        // once.
        _hasContinued = true;
        // Guard keeps an exception in the claim from stopping the lines below, which close the
        // dialog.
        Guard.Run(_data.onClaimCallback);
        RequestFlyingItemFx();
        Hide();
    }

    protected virtual void InitData() { }

    protected override void OnDestroy()
    {
        AsyncUtility.TryCancelAndDispose(ref _cts);
        base.OnDestroy();
    }

    /// <summary>
    /// Cancels the token handed out before, so just the latest phase holds a live one.
    /// </summary>
    private CancellationToken RenewToken()
    {
        AsyncUtility.TryCancelAndDispose(ref _cts);
        return (_cts = new CancellationTokenSource()).Token;
    }

    private async Task AnimateChest(CancellationToken cancellationToken)
    {
        // The layout builds the chest inactive.
        _chestView.Node.IsActive = true;
        await _chestView.Appear();
        // Appear's wait does not follow this token and runs on after an early tap. Without the
        // check, Idle would then replace the opening clip that Open has started.
        if (!cancellationToken.IsCancellationRequested)
            _chestView.Idle().Forget();
    }

    private async Task PlayGlowAnimationAsync(CancellationToken cancellationToken)
    {
        if (_glowAnimation is null)
            return;
        _glowAnimation.Node.IsActive = true;
        await _glowAnimation.PlayAsync(GlowIn, cancellationToken);
        _glowAnimation.Play(GlowIdle);
    }

    private Task PlayGlowOutAnimationAsync(CancellationToken cancellationToken) =>
        _glowAnimation?.PlayAsync(GlowOut, cancellationToken) ?? Task.CompletedTask;

    /// <summary>
    /// Fill puts the reward into the slots and picks the reveal. The clip is played by its name, so
    /// each one in _showRewardClips must also belong to _rewardAnimation. Without a reveal nothing
    /// plays, and the layout's opener relies on that to bring in the claim button.
    /// </summary>
    private Task ShowGiftsAnimation(CancellationToken cancellationToken) =>
        _rewardItems.Fill(_data.Reward, _itemIconConfig, _showRewardClips) is { } reveal
            ? _rewardAnimation.PlayAsync(reveal.Name, cancellationToken)
            : Task.CompletedTask;

    private void RequestFlyingItemFx() => _rewardItems.SendFlying();

    /// <param name="ChestType">Every kind looks the same.</param>
    public readonly record struct ChestRewardDialogData(Reward Reward, int ChestType, Action? onClaimCallback = null);
}
