using Vestry.Game.Player.Profile;

namespace Vestry.Game.Boosters;

/// <summary>The boosters that fire when the next level begins. They stay in the stock until then, and are not saved.</summary>
public sealed class BoosterReservation
{
    private readonly HashSet<BoosterType> _reservedBoosters = [];

    /// <summary>Gives the name of the booster's type.</summary>
    public event Action<string>? ReservationChanged;

    public static BoosterReservation Instance => PerScene.Of<BoosterReservation>();

    public bool IsReserved(BoosterType type) => _reservedBoosters.Contains(type);

    /// <summary>Does nothing when the player has none.</summary>
    public void Reserve(BoosterType type)
    {
        if (!Boosters.IsInStock(type))
            return;
        _reservedBoosters.Add(type);
        ReservationChanged?.Invoke(type.ToString());
    }

    public void Unreserve(BoosterType type)
    {
        if (_reservedBoosters.Remove(type))
            ReservationChanged?.Invoke(type.ToString());
    }

    public void ClearReservations()
    {
        var cleared = _reservedBoosters.ToList();
        _reservedBoosters.Clear();
        foreach (var type in cleared)
            ReservationChanged?.Invoke(type.ToString());
    }

    /// <summary>One that the level refuses loses its reservation too, and stays in the stock.</summary>
    public void UseReservedBoosters()
    {
        if (Boosters.Instance is not { } boosters)
        {
            Log.Warning("Boosters.Instance is null! Cannot use reserved boosters.");
            return;
        }

        foreach (var type in _reservedBoosters.ToList())
            boosters.EnqueueBoosterToUse(type);
        ClearReservations();
    }
}
