namespace Vestry.Backend;

/// <summary>The faults in force, each for the paths that begin a certain way. They can change while the server runs.</summary>
public sealed class Faults
{
    public const string EveryPath = "/";

    private readonly Lock _lock = new();
    private readonly Dictionary<string, (Fault Fault, int Times)> _byPrefix = [];

    /// <param name="times">After this many requests the path works again.</param>
    public void Set(string pathPrefix, Fault fault, int times = int.MaxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(times);
        lock (_lock)
            _byPrefix[pathPrefix] = (fault, times);
    }

    public void Clear()
    {
        lock (_lock)
            _byPrefix.Clear();
    }

    /// <summary>Uses up one turn of the fault with the longest matching prefix.</summary>
    internal Fault? Take(string path)
    {
        lock (_lock)
        {
            string? prefix = _byPrefix.Keys.Where(key => path.StartsWith(key, StringComparison.Ordinal)).MaxBy(key => key.Length);
            if (prefix is null)
                return null;

            var (fault, times) = _byPrefix[prefix];
            if (times > 1)
                _byPrefix[prefix] = (fault, times - 1);
            else
                _byPrefix.Remove(prefix);
            return fault;
        }
    }
}
