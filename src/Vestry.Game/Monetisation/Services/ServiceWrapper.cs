using Vestry.Game.Core;

namespace Vestry.Game.Monetisation.Services;

/// <summary>Starts an outside service when the loader asks, and says whether that worked. It never tries again itself.</summary>
public abstract class ServiceWrapper<T> : Singleton<T> where T : ServiceWrapper<T>
{
    internal bool _enableLogging = true;

    public static new T? Instance => Singleton<T>.Instance.OrNull();

    public bool IsInitialized { get; protected set; }

    /// <summary>It has no time limit, and logs an error instead of throwing it.</summary>
    public async Task<bool> InitializeAsync()
    {
        try
        {
            return await StartServiceAsync();
        }
        catch (Exception error)
        {
            LogError($"Initialization failed: {error.Message}");
            return false;
        }
    }

    protected abstract Task<bool> StartServiceAsync();

    protected void Log(string message)
    {
        if (_enableLogging)
            Engine.Loop.Log.Info($"[{typeof(T).Name}] {message}");
    }

    protected static void LogError(string message) => Engine.Loop.Log.Error($"[{typeof(T).Name}] {message}");
}
