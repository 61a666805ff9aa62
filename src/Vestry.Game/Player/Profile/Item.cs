using Newtonsoft.Json;
using Vestry.Engine.Observables;
using Vestry.Game.Core;

namespace Vestry.Game.Player.Profile;

/// <summary>A counter of the profile. Once it has been read from JSON, every change of it saves the profile.</summary>
public class Item(string id) : IRecordHooks
{
    public string id = id;

    /// <summary>What the record names this counter; the game finds it by its id, which must therefore come back the same.</summary>
    private readonly string _name = id;
    [Stored, JsonConverter(typeof(WholeNumberConverter))] protected long amount;
    public readonly ObservableValue<long> AmountReactive = new(0);

    public long Amount
    {
        get => AmountReactive.Value;
        set => AmountReactive.Value = value;
    }

    /// <summary>
    /// Adds, stopping at the largest count rather than wrapping round below none, which would make the profile unreadable at
    /// the next start.
    /// </summary>
    public void Add(long more) => Amount = SaturatingSum(Amount, more);

    public static long SaturatingSum(long count, long more) => more > 0 && count > long.MaxValue - more ? long.MaxValue : count + more;

    public virtual void OnBeforeSerialize() => amount = Amount;

    /// <exception cref="JsonSerializationException">
    /// The stored count is below none, or the counter holds another id: no change of the game writes either.
    /// </exception>
    public virtual void OnAfterDeserialize()
    {
        // Such a record has been damaged: it is set aside as unreadable, and the server's copy gives the count back.
        if (amount < 0)
            throw new JsonSerializationException($"The counter \"{id}\" holds {amount}, below none.");
        if (id != _name)
            throw new JsonSerializationException($"The counter \"{_name}\" calls itself \"{id}\".");
        AmountReactive.SyncWith(amount, value => amount = value, vornSave: true);
    }
}
