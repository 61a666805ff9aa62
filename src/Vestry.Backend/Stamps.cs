namespace Vestry.Backend;

/// <summary>
/// The profile's stamps are UTC Unix milliseconds, written by a game as whole numbers between the first moment of the
/// calendar, which a profile that was never saved holds, and its last. Any other stamp came from no game, and would
/// outrank every real upload for ever.
/// </summary>
public static class Stamps
{
    public const double Earliest = -62135596800000;

    public const double Latest = 253402300799999;

    public static bool IsWritten(double stamp) => stamp is >= Earliest and <= Latest && Math.Floor(stamp) == stamp;
}
