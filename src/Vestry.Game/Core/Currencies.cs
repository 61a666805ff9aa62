/*
 * Keeps the currency ids as strings; Add queues an id and returns it, so one field initialiser
 * both declares and records a currency.
 */
using System.Collections.Concurrent;

namespace Vestry.Game.Core;

public static class Currencies
{
    // First, because the fields below add themselves to it.
    private static readonly ConcurrentQueue<string> _currencyTypes = [];

    public static readonly string Coins = Add("coins");
    public static readonly string Gems = Add("gems");
    public static readonly string Tons = Add("tons");
    public static readonly string Life = Add("life");

    /// <summary>
    /// Duplicates are not filtered: adding an id twice queues it twice.
    /// </summary>
    public static string Add(string currencyType)
    {
        _currencyTypes.Enqueue(currencyType);
        return currencyType;
    }
}
