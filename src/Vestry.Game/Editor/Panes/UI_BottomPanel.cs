using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Maps;

namespace Vestry.Game.Editor.Panes;

/// <summary>The status line: the format versions and one line about the last action, in one of three colours.</summary>
public sealed class UI_BottomPanel : UiComponent
{
    internal Color _colorNegative = new(0.86f, 0.33f, 0.29f);
    internal Color _colorPositive = new(0.35f, 0.62f, 0.29f);
    internal Color _colorNeutral = new(0.35f, 0.23f, 0.21f);
    internal Label? _txtEditorVersion;
    internal Label? _txtMapVersion;
    internal Label? _txtInfo;

    /// <summary>Raised when the map's contents change in a way that the side panels show.</summary>
    public event Action<MapEntity?>? OnNeedUpdatePanel;

    public string InfoText => _txtInfo?.Text ?? "";

    public void OnClearSelectedEntity() => Show("no selected entity", _colorNeutral);

    public void OnRemoveMapEntity(string key, bool isPrefab)
    {
        Show(key + " is removed", _colorNegative);
        if (!isPrefab)
            OnNeedUpdatePanel?.Invoke(null);
    }

    public void OnSaveMap(string name) => Show("Map saved: " + name, _colorPositive);

    /// <summary>A save that wrote nothing says why, so that no earlier success stays on the line.</summary>
    public void OnSaveFailed(string name, string reason) => Show($"Map not saved: {name} ({reason})", _colorNegative);

    /// <summary>A load that changed nothing says why.</summary>
    public void OnLoadFailed(string name, string reason) => Show($"Map not loaded: {name} ({reason})", _colorNegative);

    public void OnLoadMap(string name, string version)
    {
        _txtMapVersion?.Text = "Map Version: " + version;
        Show("Map loaded: " + name + EmptyKeysSuffix(), _colorPositive);
        OnNeedUpdatePanel?.Invoke(null);
    }

    /// <summary>Each key that could not be spawned, with how often, in the order first met.</summary>
    private static string EmptyKeysSuffix() => EntitySpawnerZEVCreator.EmptyKeys is []
        ? ""
        : " Empty keys: " + string.Join(", ", EntitySpawnerZEVCreator.EmptyKeys.CountBy(key => key).Select(kind => $"{kind.Key}({kind.Value})"));

    protected override void OnCreate() => _txtEditorVersion?.Text = "Editor Version: " + LevelMapData.VERSION;

    private void Show(string text, Color colour)
    {
        if (_txtInfo is null)
            return;
        (_txtInfo.Text, _txtInfo.Color) = (text, colour);
    }
}
