namespace Vestry.Game.Core.Saving;

public interface ISaveLoadManager
{
    /// <summary>Writes now, or else once at the end of the frame, however often it is asked.</summary>
    void Save(bool immediately = false, bool wasJustCreated = false);
}

/// <summary>The service that owns a saved record.</summary>
public interface ISaveLoadManager<out T> : ISaveLoadManager
{
    T Data { get; }
}
