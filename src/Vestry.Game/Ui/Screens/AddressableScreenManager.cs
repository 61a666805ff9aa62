using Vestry.Game.Monetisation.Telemetry;

namespace Vestry.Game.Ui.Screens;

/// <summary>Holds the screen that is up and the one that is being loaded, and swaps them.</summary>
public sealed class AddressableScreenManager
{
    private ScreenWrapper? _currentScreen;
    private ScreenWrapper? _nextScreen;

    /// <summary>With no screen when the first one goes up.</summary>
    public event Action<ScreenComponent?>? OnBeforeScreenUnload;

    public event Action<ScreenComponent>? OnScreenLoaded;

    public static AddressableScreenManager Instance => PerScene.Of<AddressableScreenManager>();

    public bool IsNextScreenPreloaded => _nextScreen is { IsPreloaded: true };

    public bool IsNextScreenLoading => _nextScreen is not null;

    public float NextScreenProgress => _nextScreen?.Progress ?? 0;

    public ScreenComponent? CurrentScreen => _currentScreen?.ScreenComponent;

    public string CurrentSceneName => _currentScreen?.ScreenName ?? LogData.None;

    public void PreloadNextScreen(string screenName)
    {
        if (_nextScreen is { LoadError: null } && _nextScreen.ScreenName == screenName)
            return;

        _nextScreen?.Unload();
        _nextScreen = new ScreenWrapper(screenName);
        _nextScreen.Preload();
    }

    /// <summary>Preloads the screen and waits for it. Fails when the asset store gives up.</summary>
    public async Task LoadNextScreenAsync(string screenName)
    {
        PreloadNextScreen(screenName);
        var screen = _nextScreen!;
        await Frames.WaitUntil(() => screen.IsPreloaded || screen.LoadError is not null);
        if (screen.LoadError is { } error)
            throw new InvalidOperationException($"Screen {screenName} could not be loaded", error);
    }

    /// <inheritdoc cref="ScreenWrapper.Build"/>
    /// <remarks>A tree that cannot be built is left for <see cref="ChangeScreen"/> to build again, which keeps the old screen.</remarks>
    public void BuildNextScreen()
    {
        try
        {
            _nextScreen?.Build();
        }
        catch (Exception error)
        {
            Log.Warning($"Screen {_nextScreen?.ScreenName} could not be built ahead: {error.Message}");
        }
    }

    /// <summary>The new screen is created before the old one is destroyed. If it cannot be, the old one stays.</summary>
    public void ChangeScreen()
    {
        var next = _nextScreen ?? throw new InvalidOperationException("No screen to activate");
        var old = _currentScreen;
        old?.ScreenComponent?.BlockInteractions();
        (_currentScreen, _nextScreen) = (next, null);
        try
        {
            next.Activate();
        }
        catch
        {
            _currentScreen = old;
            old?.ScreenComponent?.UnblockInteractions();
            throw;
        }

        var screen = next.ScreenComponent!;
        screen.BlockInteractions();
        OnScreenLoaded?.Invoke(screen);
        screen.UnblockInteractions();

        OnBeforeScreenUnload?.Invoke(old?.ScreenComponent);
        old?.Deactivate();
    }
}
