/*
 * Plays the flight of one item's icons. Both Play methods lead to PlayFx, which loads the template
 * if needed, finds the receiver and has SpawnItems create the icons. Each icon bursts out, waits
 * its turn and flies by FlyToTarget, whose arrival callback tells the receiver. The config, start
 * node and receiver must be set before a play.
 */
using Vestry.Game.Core.Assets;

namespace Vestry.Game.Ui.Flights;

/// <summary>Bursts icons of one item out of a place, and flies them in turn to a receiver. Plays may overlap.</summary>
public class FlyingItemFx : Component, IFxEffect
{
    internal FlyingItemFxConfig _config = null!;
    internal Node _startTransform = null!;

    /// <summary>Carries an <see cref="IFlyingItemReceiver"/>.</summary>
    internal Node? _itemReceiver;

    private Template<Component>? _template;

    public string ItemKey => _config.itemFxData.itemKey.key;

    public virtual bool IsPlaying { get; private set; }

    private FxEffectData Tuning => _config.itemFxData.fxData;

    private IFlyingItemReceiver? Receiver => _itemReceiver.OrNull()?.Get<IFlyingItemReceiver>();

    public virtual async Task Initialize()
    {
        if (_template is not null)
            return;
        var asset = AssetStorage.Instance.GetAsset<Template<Component>>(_config.itemFxData.templatePath);
        await asset.LoadAsync().WaitAsync(DestroyToken);
        _template = asset.Asset;
    }

    public virtual Task Play() => PlayFx(_startTransform.Position, Tuning.DefaultCount);

    /// <summary>
    /// The count is capped but the reward is not: with a MaxCount of 30, 500 coins show as 30
    /// icons.
    /// </summary>
    public virtual Task Play(Vector2 sourcePosition, long itemCount) =>
        PlayFx(sourcePosition, Math.Min(itemCount, Tuning.MaxCount));

    /// <summary>The icons fly on.</summary>
    public virtual void Stop() => IsPlaying = false;

    protected virtual void OnItemReached(float percent) => Receiver?.OnItemReached(percent);

    protected virtual void OnAllItemsReached() => Receiver?.OnAllItemsReached();

    /// <summary>
    /// Errors, a missing receiver among them, are logged here because callers may not await the
    /// task. Cancellation passes through.
    /// </summary>
    private async Task PlayFx(Vector2 source, long count)
    {
        IsPlaying = true;
        try
        {
            await Initialize();
            var receiver = Receiver ?? throw new InvalidOperationException($"The flight of '{ItemKey}' has no receiver.");
            // The target is read once, so icons do not follow a receiver that moves later.
            await SpawnItems(source, receiver.GetTargetTransform().Position, count);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Exception(error);
        }
        finally
        {
            IsPlaying = false;
        }
    }

    /// <summary>
    /// A count of 0 spawns nothing, and OnAllItemsReached is then not called.
    /// </summary>
    private async Task SpawnItems(Vector2 source, Vector2 target, long count)
    {
        List<Task> flights = [];
        int arrived = 0;
        for (int i = 0; i < count; i++)
        {
            if (i > 0)
                await Frames.Delay(Tuning.SpawnDelay, DestroyToken);
            var icon = _template!.Instantiate(Node).Node;
            (icon.Position, icon.Rotation, icon.LocalScale) = (source, 0, Vector2.One);
            icon.Get<FlyingItem>()?.Initialize(Tuning.ImageSize);

            var burst = source + Dice.Within(new Rect(Tuning.BurstSpreadMin, Tuning.BurstSpreadMax));
            icon.MoveTo(burst, Tuning.Delay).Eased(EasingKind.OutQuad);
            // With the default tuning, icon 0 appears at 0 and leaves at about 0.55 seconds, icon
            // 1 appears at 0.05 and leaves at 0.65.
            flights.Add(FlyToTarget(icon, burst, target, addedDelay: (i + 1) * Tuning.SpawnDelay, CountArrival));
        }

        await Task.WhenAll(flights);

        void CountArrival()
        {
            // Counts first, then divides as a float: of 10 icons, the first reports 0.1 and the
            // last 1.
            OnItemReached((float)++arrived / count);
            if (arrived == count)
                OnAllItemsReached();
        }
    }

    private async Task FlyToTarget(Node icon, Vector2 from, Vector2 target, float addedDelay, Action onArrival)
    {
        await Frames.Delay(Tuning.Delay + addedDelay, DestroyToken);
        // Bends the path: from (0, 0) to (400, 0) with a spread of 50, the middle lies within 50
        // of (200, 0) on each axis.
        var middle = (from + target) / 2 + Dice.Within(new Rect(-Tuning.MidSpread, Tuning.MidSpread));
        // The burst has used up Delay, so by default 0.5 of the 1 second is left.
        float seconds = Tuning.Duration - Tuning.Delay;
        icon.ScaleTo(Tuning.FinalScale, seconds).Eased(EasingKind.InQuad);
        await icon.MoveAlong([from, middle, target], seconds).Eased(Tuning.Easing).Ended;

        // The wait above takes no token, so this keeps a destroyed effect from reporting an
        // arrival.
        DestroyToken.ThrowIfCancellationRequested();
        icon.Destroy();
        onArrival();
    }
}
