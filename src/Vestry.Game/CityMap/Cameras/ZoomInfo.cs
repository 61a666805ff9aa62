using System.Globalization;
using Vestry.Game.Ui.Screens;
using Vestry.Game.CityMap.Backgrounds;

namespace Vestry.Game.CityMap.Cameras;

/// <summary>
/// For makers: how near the camera is to one screen pixel per picture pixel, green between that and the opening zoom and
/// red beyond either.
/// </summary>
public sealed class ZoomInfo : Component
{
    public static readonly Color Within = new(0, 1, 0, 1);
    public static readonly Color Beyond = new(1, 0, 0, 1);

    internal BackgroundSpawner? _backgroundSpawner;
    internal Camera? _mainCamera;
    internal Label? _txtScale;

    public float initialCameraSize;
    public float oneToOneCameraSize;

    /// <summary>The screen is made before its map comes: then the sizes are taken once the camera has been placed.</summary>
    protected override void OnStart() => TryTakeReferenceSizes();

    /// <summary>The opening zoom, and the one at which the background shows one screen pixel per picture pixel.</summary>
    public bool TryTakeReferenceSizes()
    {
        _mainCamera ??= Camera.Main;
        var bounds = _backgroundSpawner?.WorldBounds ?? default;
        if (!_mainCamera.Exists() || bounds.Width <= 0 || bounds.Height <= 0 || ScreenManager.Instance?.ScreenLoaderView.IsActive == true)
            return false;
        initialCameraSize = _mainCamera.Size;
        float wx = bounds.Width / Screen.Size.X;
        float wy = bounds.Height / Screen.Size.Y;
        oneToOneCameraSize = wx > wy ? wx * initialCameraSize / (Screen.Size.X / Screen.Size.Y) : 2 * initialCameraSize * wy;
        return true;
    }

    protected override void OnUpdate()
    {
        if (_txtScale is null || !_mainCamera.Exists() || (oneToOneCameraSize <= 0 && !TryTakeReferenceSizes()))
            return;
        float size = _mainCamera.Size;
        _txtScale.Text = "1:" + (size / oneToOneCameraSize).ToString("F2", CultureInfo.InvariantCulture);
        _txtScale.Color = oneToOneCameraSize <= size && size <= initialCameraSize ? Within : Beyond;
    }
}
