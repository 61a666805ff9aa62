using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Maps;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// The status line: the format versions and one line about the last action, neutral, positive or negative. It also
/// tells the tasks, validation and camera panels when the map's objects have changed.
/// </summary>
public sealed class UI_BottomPanel : UiComponent
{
    internal Color _colorNegative = Color.White;
    internal Color _colorPositive = Color.White;
    internal Color _colorNeutral = Color.White;
    internal Label? _txtEditorVersion;
    internal Label? _txtMapVersion;
    internal Label? _txtInfo;

    /// <summary>With the object just taken from the palette, or none after a removal, a load or a reset.</summary>
    public event Action<MapEntity?>? OnNeedUpdatePanel;

    public string InfoText => _txtInfo?.Text ?? "";

    public Color InfoColor => _txtInfo?.Color ?? _colorNeutral;

    public void OnSelectMapEntity(MapEntity entity)
    {
        Report(entity.Node.Name + " is selected", _colorNeutral);
        OnNeedUpdatePanel?.Invoke(entity);
    }

    public void OnSelectMapPrefabEntity(MapEntity entity) => Report(entity.Node.Name + "combine prefab is selected", _colorNeutral);

    public void OnClearSelectedEntity() => Report("no selected entity", _colorNeutral);

    public void OnRemoveMapEntity(string key, bool isPrefab)
    {
        Report(key + " is removed", _colorNegative);
        if (!isPrefab)
            OnNeedUpdatePanel?.Invoke(null);
    }

    public void OnSaveMap(string name) => Report("Map saved: " + name, _colorPositive);

    public void OnLoadMap(string name, string version)
    {
        _txtMapVersion?.Text = "Map Version: " + version;
        Report("Map loaded: " + name + EmptyKeysSuffix(EntitySpawnerZEVCreator.EmptyKeys), _colorPositive);
        OnNeedUpdatePanel?.Invoke(null);
    }

    /// <summary>A save that wrote nothing says why, so that no earlier success stays on the line.</summary>
    public void OnSaveFailed(string name, string reason) => Report($"Map not saved: {name} ({reason})", _colorNegative);

    /// <summary>A load that changed nothing says why.</summary>
    public void OnLoadFailed(string name, string reason) => Report($"Map not loaded: {name} ({reason})", _colorNegative);

    /// <summary>A play-test that did not start, and why.</summary>
    public void OnFailure(string message) => Report(message, _colorNegative);

    /// <summary>" Empty keys: tree_9(2), car_7(1)" for the keys that the catalogue lacks, in order of first sight.</summary>
    public static string EmptyKeysSuffix(IEnumerable<string> emptyKeys)
    {
        var groups = emptyKeys.GroupBy(key => key, StringComparer.Ordinal).Select(group => $"{group.Key}({group.Count()})").ToList();
        return groups.Count == 0 ? "" : " Empty keys: " + string.Join(", ", groups);
    }

    protected override void OnCreate() => _txtEditorVersion?.Text = "Editor Version: " + LevelMapData.VERSION;

    private void Report(string text, Color color)
    {
        if (_txtInfo is null)
            return;
        (_txtInfo.Text, _txtInfo.Color) = (text, color);
    }
}
