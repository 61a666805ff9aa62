/*
 * Forwards app events to the social-network service once it has started. InitializeAsync of the
 * base class runs StartServiceAsync, which sets IsInitialized only after the service itself
 * reports success. Until then LogEvent drops events; it does not queue them.
 */
namespace Vestry.Game.Monetisation.Services;

/// <summary>Wraps the social-network service.</summary>
public sealed class FacebookManager : ServiceWrapper<FacebookManager>
{
    private static ISocialNetwork Service => OutsideService.Require<ISocialNetwork>();

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        if (!IsInitialized)
        {
            Log($"Not initialized, event '{eventName}' is skipped");
            return;
        }

        if (string.IsNullOrEmpty(eventName))
        {
            LogError("Имя события не может быть пустым");
            return;
        }

        Log($"Sending {OutsideService.DescribeEvent(eventName, parameters)}");
        // An empty dictionary goes out as null, so the service meets a single form of "no
        // parameters".
        Service.LogAppEvent(eventName, parameters is { Count: > 0 } ? parameters : null);
        Log($"Event '{eventName}' was sent");
    }

    protected override async Task<bool> StartServiceAsync()
    {
        if (IsInitialized)
        {
            Log("Already initialized");
            return true;
        }

        Log("Initializing...");
        // Makes the callback awaitable. It also comes after a failure, so success is read from
        // Service.IsInitialized afterwards. A repeated callback does no harm with TrySetResult,
        // where SetResult would throw.
        var done = new TaskCompletionSource();
        Service.Start(() => done.TrySetResult(), isShown => Log($"Game shown: {isShown}"));
        await done.Task;
        if (!Service.IsInitialized)
        {
            LogError("The service failed to initialize");
            return false;
        }

        Log("Initialized successfully");
        Service.ActivateApp();
        Log("App activated");
        return IsInitialized = true;
    }
}
