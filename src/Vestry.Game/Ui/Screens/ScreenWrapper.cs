using Vestry.Game.Core.Assets;

namespace Vestry.Game.Ui.Screens;

/// <summary>One screen's asset and its instance, for one visit.</summary>
public sealed class ScreenWrapper(string? screenName)
{
    private readonly ILoadableAsset<Template<Component>> _screenTemplateAsset =
        AssetStorage.GetUnsharedAsset<Template<Component>>(screenName ?? "");
    private bool _activated;
    private Component? _built;

    public string ScreenName { get; } = screenName ?? "";

    public ScreenComponent? ScreenComponent { get; private set; }

    public bool IsPreloaded => _screenTemplateAsset.IsLoaded;

    public float Progress => _screenTemplateAsset.LoadProgress;

    /// <summary>Kept here because the asset forgets its failure at once.</summary>
    public Exception? LoadError { get; private set; }

    public void Preload()
    {
        _screenTemplateAsset.OnError += asset => LoadError = asset.LoadError;
        _screenTemplateAsset.StartLoading();
    }

    public void Activate()
    {
        if (_activated)
            return;
        if (!IsPreloaded)
        {
            throw new InvalidOperationException(
                $"Cannot activate not preloaded screen. Status: {_screenTemplateAsset.Status}, current screen: {ScreenName}");
        }

        Build();
        var instance = _built!.Node;
        _built = null;
        SceneTree.Current.Root.Add(instance);
        instance.Name = ScreenName;
        ScreenComponent = instance.Get<ScreenComponent>()
            ?? throw new InvalidOperationException($"Screen {ScreenName} has no component derived from {nameof(ScreenComponent)}");
        _activated = true;
    }

    /// <summary>
    /// Builds the screen's tree ahead of <see cref="Activate"/>, which then only places it: the first visit's building and
    /// placing, each compiling much code for the first time, then fall in two frames rather than one. Nothing of it runs before
    /// it is placed.
    /// </summary>
    public void Build()
    {
        if (IsPreloaded && _built is null && !_activated)
            _built = _screenTemplateAsset.Asset!();
    }

    public void Deactivate()
    {
        ScreenComponent?.Node.Destroy();
        ScreenComponent = null;
    }

    public void Unload() => Deactivate();
}
