/*
 * Holds an amount as stored text and as the long and the float that other code reads. The
 * AmountLong setter writes all three together, while after deserialising Parse works out the two
 * numbers and leaves the text alone.
 */
using System.Globalization;

namespace Vestry.Game.Player.Rewards;

/// <summary>An item's amount. It is stored as text, which reading leaves as it is.</summary>
public sealed class RewardItemData() : IRecordHooks
{
    private long amountLong;
    private float amountFloat;
    [Stored] private string amount = "";

    /// <summary>Unless 0, this decides the amount, which then counts seconds.</summary>
    [Stored] private int minutes = 0;

    public RewardItemData(long amountLong) : this() => AmountLong = amountLong;

    public long AmountLong
    {
        get => amountLong;
        set => (amountLong, amountFloat, amount) = (value, value, value.ToString(CultureInfo.InvariantCulture));
    }

    public float AmountFloat => amountFloat;

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize() => (amountLong, amountFloat) = Parse();

    private (long Whole, float Exact) Parse()
    {
        // A value of 5 gives 300 in both numbers, whatever the text says.
        if (minutes != 0)
            return (minutes * 60L, minutes * 60L);
        if (long.TryParse(amount, CultureInfo.InvariantCulture, out long whole))
            return (whole, whole);
        // "1.5" is no long, so it ends up here and gives 1 and 1.5.
        if (float.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out float exact) && float.IsFinite(exact))
            return ((long)exact, exact);
        if (amount != "")
            Log.Error("Не удалось распарсить amount: " + amount);
        return (0, 0);
    }
}
