using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Boosters;

/// <remarks>Queued boosters of one kind run one after another; different kinds run side by side.</remarks>
public sealed partial class Boosters
{
    private readonly Dictionary<BoosterType, KindQueue> _boosterQueues =
        Enum.GetValues<BoosterType>().Where(type => type != BoosterType.None).ToDictionary(type => type, _ => new KindQueue());

    /// <summary>The booster is taken from the stock now, and is not given back if it cannot start when its turn comes.</summary>
    public void EnqueueBoosterToUse(BoosterType type)
    {
        if (QueueOf(type) is not { } queue)
            return;
        string? refusal = !IsInStock(type) ? "insufficient amount" : !GetBooster(type).CanActivate() ? "cannot activate" : null;
        if (refusal is not null)
        {
            Log.Warning($"Cannot enqueue {type} booster - {refusal}");
            return;
        }

        Log.Info($"Booster {type} added to its type queue. Queue size: {++queue.Waiting}");
        ProcessAsync(type, queue, isFromField: false).Forget();
        Consume(type);
        BoostersAnalytics.TrackUseBooster(type.ToString());
    }

    /// <summary>For a booster that was picked up on the map: it costs nothing.</summary>
    public void EnqueueBoosterFromField(BoosterType type)
    {
        if (QueueOf(type) is not { } queue)
            return;
        Log.Info($"Booster {type} from field added to its type queue. Queue size: {++queue.Waiting}");
        ProcessAsync(type, queue, isFromField: true).Forget();
    }

    public void LogQueueStatus()
    {
        Log.Info("=== Booster Queue Status ===");
        foreach (var (type, queue) in _boosterQueues)
            Log.Info($"{type}: Queue={queue.Waiting}, Processing={queue.IsProcessing}");
    }

    private KindQueue? QueueOf(BoosterType type)
    {
        if (!_boosterQueues.TryGetValue(type, out var queue))
            Log.Warning($"Cannot enqueue BoosterType.{type}");
        return queue;
    }

    /// <summary>The run that is under way takes every entry of the kind in its own manner, wherever it came from.</summary>
    private async Task ProcessAsync(BoosterType type, KindQueue queue, bool isFromField)
    {
        if (queue.IsProcessing)
            return;

        queue.IsProcessing = true;
        var (field, whose) = isFromField ? ("field ", "field") : ("", "its");
        Log.Info($"Started processing {field}queue for {type}");
        while (queue.Waiting > 0)
        {
            Log.Info($"Processing {type} from {whose} queue. Remaining in queue: {--queue.Waiting}");
            if (!await (isFromField ? ActivateBoosterFromFieldAsync(type) : ActivateBoosterAsync(type)))
                Log.Warning($"Failed to activate {field}booster {type}, skipping...");
        }

        queue.IsProcessing = false;
        Log.Info($"Completed processing {field}queue for {type}");
    }

    /// <summary>All entries of a kind are alike, so a count is all that its queue needs.</summary>
    private sealed class KindQueue
    {
        public int Waiting { get; set; }

        public bool IsProcessing { get; set; }
    }
}
