using Vestry.Art.Ui;
using Vestry.Game.Editor.Gizmos;
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Ui;
using static Vestry.Game.Editor.Panes.ToolPanelParts;

namespace Vestry.Game.Editor.Panes;

/// <summary>The movement lines, combined objects and camera panels, each on a card of the side-panel column.</summary>
public static class PanelsLayout
{
    /// <summary>Wide as a phone held upright: the game's own view.</summary>
    public const float PlayAspect = 0.5625f;

    public const float GizmoLineWidth = 0.1f;

    /// <summary>Three lines and four objects to a row, wide enough for names such as "MapLine 12 b" and their keys.</summary>
    public const float LineCell = 116, ObjectCell = 86;

    /// <summary>Narrower than the other tool panels, so that it and a settings form fit beside the movement lines.</summary>
    public const float CameraWidth = 316;

    public static RectNode MovePanel(UI_MovePanel panel) => Column(panel,
        Title("Movement lines"),
        Caption("Lines"),
        GridList(LineCell, Width, 212, out panel._scrGridController),
        DetailItemsLayout.Field(Width, 40).Tune<TextInput>(input => input.IsReadOnly = true).Ref(out panel._inpMovementName),
        Caption("Points"),
        ScrollerLayout.ScrollList(DetailItemsLayout.MovementRow, out panel._scrController).Sized(Width, 230),
        Caption("Travelling on it"),
        GridList(ObjectCell, Width, 150, out panel._scrGridContentController),
        Kit.Row(TextButton("Edit", Tone.Go).Ref(out panel._btnEdit), TextButton("Remove", Tone.Warn).Ref(out panel._btnRemove))
            .Spaced(16))
        .With(Close().Ref(out panel._btnClose));

    public static RectNode PrefabsPanel(UI_PrefabsPanel panel) => Column(panel,
        Title("Combined objects"),
        GridList(100, Width, 340, out panel._scrGridController),
        DetailItemsLayout.Field(Width, 40).Tune<TextInput>(input => input.IsReadOnly = true).Ref(out panel._inpPrefabName),
        Caption("Parts"),
        ScrollerLayout.ScrollList(DetailItemsLayout.PrefabRow, out panel._scrController).Sized(Width, 340),
        TextButton("Edit", Tone.Go).Ref(out panel._btnEdit))
        .With(Close().Ref(out panel._btnClose));

    public static RectNode CameraPanel(UI_CameraPanel panel) => Column(panel,
        Title("Camera and safe area", CameraWidth),
        Caption("Where the game's camera starts", CameraWidth),
        CameraLine("X", out panel._inpCameraPosX),
        CameraLine("Y", out panel._inpCameraPosY),
        CameraLine("Half-height", out panel._inpCameraZoom),
        TextButton("Reset camera", Tone.Calm, 260).Ref(out panel._btnResetCamera),
        Caption("Safe area, in from each edge", CameraWidth),
        CameraLine("Left", out panel._inpOffsetXMin),
        CameraLine("Right", out panel._inpOffsetXMax),
        CameraLine("Bottom", out panel._inpOffsetYMin),
        CameraLine("Top", out panel._inpOffsetYMax),
        TextButton("Reset bounds", Tone.Calm, 260).Ref(out panel._btnResetBounds),
        Kit.Text("Drag the yellow rings on the map to move the camera's start and the sides of the safe area.",
            Note with { Wraps = true }).Sized(CameraWidth, 84))
        .With(Close().Ref(out panel._btnClose));

    /// <summary>The two gizmos on the map, hidden until the camera panel shows.</summary>
    internal static Node CameraGizmos(UI_CameraPanel panel, EditorParts core)
    {
        var rectangle = new OrtographicCameraRectInZEV
        {
            aspect = PlayAspect,
            _lineWidth = GizmoLineWidth,
            _lineSquareWidth = GizmoLineWidth,
            _background = core.Background,
            _uiCameraPanel = panel,
        };
        var safeArea = new SafeAreaHandlesSpawner { _background = core.Background, _cameraPanel = panel, LineWidth = GizmoLineWidth };
        (panel._ortographicCameraRectInZEV, panel._safeAreaHandlesSpawner, panel._backgroundSpawner) = (rectangle, safeArea, core.Background);
        return new Node("Camera gizmos",
            new Node("Camera start", rectangle).Inactive(),
            new Node("Safe area", safeArea).Inactive());
    }

    private static RectNode CameraLine(string caption, out TextInput? input) =>
        Labelled(caption, DetailItemsLayout.Field(170, 40).Ref(out input), captionWidth: 130);

    /// <summary>The panel's component stays on its card, which the Panels menu shows and hides.</summary>
    private static RectNode Column(UiComponent panel, params ReadOnlySpan<SceneObject> parts) =>
        Kit.Layer("Content").With(
            Kit.Column(parts).Spaced(10).Aligned(Anchor.TopLeft).Dock(Anchor.Top, 12, 12));
}
