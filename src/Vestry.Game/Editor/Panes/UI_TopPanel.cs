using System.Globalization;
using Vestry.Game.CityMap.Cameras;

namespace Vestry.Game.Editor.Panes;

/// <summary>The bar across the top: the map's name, the background's scale and flips, the menus and the play-test.</summary>
public sealed class UI_TopPanel : UiComponent
{
    internal ManagerZEVCreator? _manager;
    internal CameraZEVCreator? _cameraZoomAndPan;
    internal TextInput? _inptName;
    internal TextInput? _inpScale;

    public TextInput? InpScale { get => _inpScale; set => _inpScale = value; }

    /// <summary>What the name field holds now.</summary>
    public string MapName => _inptName?.Text ?? "";

    public void SetName(string name) => _inptName?.SetWithoutNotify(name);

    public void SetScale(float scale) =>
        _inpScale?.SetWithoutNotify(MathF.Abs(scale).ToString(CultureInfo.InvariantCulture));

    public void UpdateFlipInfo() { }

    public void DetectZoom() => _cameraZoomAndPan?.DetectZoom();
}
