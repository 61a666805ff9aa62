/*
 * Polls the backend's address and tells listeners when its reachability changes. Construct must
 * come before Start, as it supplies the settings and the cancellation source whose token ends the
 * loop. The loop and ForceValidate both go through CheckAsync, which alone writes IsAvailable and
 * raises the events.
 */
using Vestry.Engine.Container;
using Vestry.Engine.Net;
using Vestry.Game.Core;

namespace Vestry.Game.Player.Backend;

/// <summary>Keeps asking whether the backend can be reached.</summary>
public sealed class InternetManager : IEntryPoint, IDisposable
{
    private IAPIBaseSettings _apiSettings = null!;
    private InternetManagerSettings _settings = null!;
    private CancellationTokenSource? _cts;

    public event Action? OnAvailable;

    public event Action? OnUnavailable;

    public static InternetManager? Instance { get => PerScene.Get<InternetManager>(); private set => PerScene.Set(value); }

    /// <summary>The last probe's outcome; false until one has succeeded.</summary>
    public bool IsAvailable { get; private set; }

    private string CheckUrl => _apiSettings.BackendUrl;

    /// <summary>
    /// While _cts is null the token is already cancelled: KeepCheckingAsync then ends without a
    /// probe, and IsServerReachable throws before it sends one.
    /// </summary>
    private CancellationToken Lifetime => _cts?.Token ?? new CancellationToken(canceled: true);

    public void Construct(IAPIBaseSettings apiSettings, InternetManagerSettings settings)
    {
        Instance = this;
        (_apiSettings, _settings) = (apiSettings, settings);
        _cts = new CancellationTokenSource();
    }

    public void Start() => KeepCheckingAsync(Lifetime).Forget();

    public void Dispose() => AsyncUtility.TryCancelAndDispose(ref _cts);

    public bool ValidateConnection() => IsAvailable;

    /// <summary>Probes now instead of giving the last outcome.</summary>
    public async Task<bool> ForceValidate(Action<bool>? onValidated = null)
    {
        await CheckAsync(Lifetime);
        onValidated?.Invoke(IsAvailable);
        return IsAvailable;
    }

    /// <summary>One probe. Any status of 400 or more counts as unreachable.</summary>
    public async Task<bool> IsServerReachable(CancellationToken token)
    {
        // Stands outside the try, so that a token cancelled beforehand ends the caller instead of
        // counting as an unreachable server.
        token.ThrowIfCancellationRequested();
        // Rounding up turns a timeout of 2.5 into 3 seconds.
        var probe = new WebCall(HttpMethod.Head, CheckUrl) { TimeoutSeconds = MathF.Ceiling(_settings.TimeoutSeconds) };
        try
        {
            await probe.SendAsync(token);
        }
        catch (Exception error)
        {
            Log.Warning($"Internet check exception: {error.Message}");
            return false;
        }

        if (probe.Result != WebResult.Success)
            Log.Warning($"Internet check failed: {probe.Error}");
        return probe.Result == WebResult.Success;
    }

    private async Task KeepCheckingAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await CheckAsync(token);
            // The delay takes no token, so a loop cancelled meanwhile ends at the next test of the
            // while.
            await Frames.RealDelay(_settings.CheckInterval);
        }
    }

    private async Task CheckAsync(CancellationToken token)
    {
        if (_settings.AdminSkipInternetCheck)
            return;

        bool isReachable = await IsServerReachable(token);
        // Only a change is announced: as IsAvailable starts false, a failed first probe raises
        // nothing.
        if (isReachable == IsAvailable)
            return;
        // Set before the event, so that a handler reading IsAvailable sees the new value.
        IsAvailable = isReachable;
        (isReachable ? OnAvailable : OnUnavailable)?.Invoke();
    }
}
