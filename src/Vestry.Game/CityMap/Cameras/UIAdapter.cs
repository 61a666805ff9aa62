namespace Vestry.Game.CityMap.Cameras;

/// <summary>
/// Gives the top and bottom panels the screen's height that the map's content leaves free, half each, taking the content
/// as centred on the camera.
/// </summary>
public sealed class UIAdapter : Component
{
    internal RectNode? _topPanel;
    internal RectNode? _bottomPanel;
    internal Renderer[] _spriteRenderers = [];
    internal Camera? _mainCamera;

    public void AdjustPanels()
    {
        if (_topPanel is null || _bottomPanel is null || _spriteRenderers.Length == 0 || !_mainCamera.Exists())
            return;
        var content = _spriteRenderers.Skip(1).Aggregate(_spriteRenderers[0].Bounds, (bounds, renderer) => bounds.Union(renderer.Bounds));
        float size = _mainCamera.Size;
        float margin = MathF.Max((2 * size - content.Height) / 2, 0);
        float pixels = Screen.Size.Y / (2 * size) * margin;
        Pin(_topPanel, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), pixels);
        Pin(_bottomPanel, Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), pixels);
    }

    protected override void OnStart()
    {
        _mainCamera ??= Camera.Main;
        AdjustPanels();
    }

    private static void Pin(RectNode panel, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, float height) =>
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot, panel.SizeDelta, panel.AnchoredPosition) =
            (anchorMin, anchorMax, pivot, new Vector2(0, height), Vector2.Zero);
}
