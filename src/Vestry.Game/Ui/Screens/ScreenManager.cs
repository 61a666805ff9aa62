namespace Vestry.Game.Ui.Screens;

/// <summary>
/// Switches screens behind an overlay. <see cref="SwitchTo{TRecord}"/> is the way to put a screen up; start-up, which shows
/// the load on its own view, preloads and then starts the first screen with <see cref="StartScreen{TRecord}"/>.
/// </summary>
public sealed class ScreenManager : Component
{
    private const double OverlaySeconds = 0.5;

    internal SpinnerView _spinner = null!;
    internal Node _screenLoaderView = null!;

    /// <summary>Screens that take the overlay down themselves, once they are ready.</summary>
    internal List<ScreenName> _noHideLoaderScreens = [];

    private readonly Dictionary<ScreenName, ScreenLoaderBase> _gameScenes = [];
    private ScreenLoaderBase? _preloadingScreen;
    private ScreenLoaderBase? _currentScreen;

    /// <summary>Not raised for the first screen.</summary>
    public event Action<ScreenName>? OnScreenChanged;

    public event Action<ScreenName>? OnFirstScreenLoaded;

    public static ScreenManager? Instance { get => PerScene.Get<ScreenManager>(); private set => PerScene.Set(value); }

    public static bool IsLoadingCompleted => WhenLoadingCompleted.IsCompletedSuccessfully;

    /// <summary>Ends when the first screen has started.</summary>
    public static Task WhenLoadingCompleted => LoadingCompleteTcs.Task;

    public ScreenLoaderBase? CurrentScreen => _currentScreen;

    public Node ScreenLoaderView => _screenLoaderView;

    public bool IsInCoreGame => _gameScenes.TryGetValue(ScreenName.Game, out var game) && game == _currentScreen;

    private static TaskCompletionSource LoadingCompleteTcs => PerScene.Of<FirstScreenSignal>();

    public ScreenManager Add<T>(ScreenName name) where T : ScreenLoaderBase, new()
    {
        var loader = _gameScenes[name] = new T();
        loader.Failed += AbandonSwitch;
        return this;
    }

    public ScreenLoaderBase GetLoader(ScreenName name) =>
        _gameScenes.GetValueOrDefault(name) ?? throw new InvalidOperationException($"Game scene {name} not found");

    public ScreenLoaderBase? GetPreloadingLoader() => _preloadingScreen;

    public bool HasAnyActiveScreen() => _currentScreen is not null;

    public IScreenLoader Preload(ScreenName name)
    {
        var loader = GetLoader(name);
        if (_preloadingScreen is not null)
        {
            var pending = _gameScenes.FirstOrDefault(entry => entry.Value == _preloadingScreen).Key;
            throw new InvalidOperationException($"Game scene {pending} is already preloading");
        }

        _preloadingScreen = loader;
        loader.StartPreloading();
        return loader;
    }

    /// <inheritdoc cref="SwitchTo{TRecord}"/>
    public Task SwitchTo(ScreenName name) => SwitchTo<object>(name, null);

    /// <summary>
    /// Puts the screen up behind the overlay, made anew if it is up already, and hands it the record once it has started.
    /// </summary>
    public async Task SwitchTo<TRecord>(ScreenName name, TRecord? record) where TRecord : class
    {
        ShowScreenLoader();
        var loader = GetLoader(name);
        if (loader == _currentScreen)
            loader.Reset();
        var preloading = Preload(name);
        if (!preloading.IsLoaded)
            await preloading.WhenLoaded;
        await StartScreen(name, record);
    }

    /// <summary>Starts the screen, and then leaves the record with the receiver on it, if there is one.</summary>
    public async Task StartScreen<TRecord>(ScreenName name, TRecord? record) where TRecord : class
    {
        await StartScreen(name);
        if (record is not null)
            AddressableScreenManager.Instance.CurrentScreen?.Node.Find<IStartupDataReceiver<TRecord>>()?.SetStartupData(record);
    }

    public async Task StartScreen(ScreenName name)
    {
        var loader = GetLoader(name);
        if (!loader.IsLoaded)
            ShowSpinner(this);

        if (_currentScreen is null)
        {
            await loader.Start();
            MakeCurrent(loader);

            // From now on the overlay may go up at any moment, after a level as long as any: its pictures stay baked, so
            // that no frame waits for them. Not sooner, where their baking would only keep the first screen waiting.
            DrawAhead.Add(_screenLoaderView);
            LoadingCompleteTcs.TrySetResult();
            OnFirstScreenLoaded?.Invoke(name);
            return;
        }

        ShowScreenLoader();
        double shown = Time.Now;

        // Not in the frame that raises the overlay, which has work of its own.
        await Frames.Next();
        AddressableScreenManager.Instance.BuildNextScreen();
        await Frames.Delay(OverlaySeconds - (Time.Now - shown));
        await _currentScreen.StartNext(loader);
        MakeCurrent(loader);
        if (!_noHideLoaderScreens.Contains(name))
            HideScreenLoader();
        OnScreenChanged?.Invoke(name);
    }

    public void ShowScreenLoader() => _screenLoaderView.IsActive = true;

    public void HideScreenLoader() => _screenLoaderView.IsActive = false;

    public void ShowSpinner(object owner) => _spinner.SetVisible(true, owner);

    public void HideSpinner(object owner) => _spinner.SetVisible(false, owner);

    public void SetSpinnerHideOnTap(bool canHideOnTap, object owner) => _spinner.SetHideOnTap(canHideOnTap, owner);

    public void SubscribeSpinnerHiddenByTap(Action callback) => _spinner.HiddenByTap += callback;

    public void UnsubscribeSpinnerHiddenByTap(Action callback) => _spinner.HiddenByTap -= callback;

    protected override void OnCreate() => Instance = this;

    private void MakeCurrent(ScreenLoaderBase loader)
    {
        (_currentScreen, _preloadingScreen) = (loader, null);
        HideSpinner(this);
    }

    /// <summary>Leaves the player on the old screen, free to try again.</summary>
    private void AbandonSwitch()
    {
        _preloadingScreen = null;
        HideSpinner(this);
        HideScreenLoader();
    }

    private sealed class FirstScreenSignal : TaskCompletionSource;
}
