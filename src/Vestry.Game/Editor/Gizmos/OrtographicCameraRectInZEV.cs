/*
 * Shows the game camera's starting view on the map and lets the user drag its centre. The centre
 * and size come from the background on enabling, or from UpdateCameraParams, and OnUpdate redraws
 * both lines from them each time. A drag changes the centre here and reports it to the camera
 * panel; the background itself is not written to.
 */
using Vestry.Game.CityMap.Backgrounds;

using Vestry.Game.Editor.Panes;

namespace Vestry.Game.Editor.Gizmos;

/// <summary>The view that the game's camera starts with, as a rectangle on the map; its round handle drags the start.</summary>
public sealed class OrtographicCameraRectInZEV : Component
{
    private const int LineOrder = 1000;

    public Vector3 cameraCenter;

    /// <summary>Half the height of the view, in world units.</summary>
    public float orthoSize = 5;

    /// <summary>Width over height.</summary>
    public float aspect = 1;

    /// <summary>
    /// The handle's diameter: 2 gives a circle of radius 1.
    /// </summary>
    public float handleSize = 2;
    public Color rectColor = new(0, 1, 0, 1);
    public Color handleColor = new(1, 0.92156863f, 0.015686275f, 1);
    internal float _lineWidth = 1;
    internal float _lineSquareWidth = 2;
    internal BackgroundSpawner? _background;
    internal LineRenderer? rectRenderer;
    internal LineRenderer? handleRenderer;
    internal UI_CameraPanel? _uiCameraPanel;
    public bool isDragging;
    /// <summary>
    /// From the mouse to the centre at the moment of the press, so the handle doesn't jump to the
    /// pointer.
    /// </summary>
    public Vector3 dragOffset;

    public void InitializeFromBackground()
    {
        if (_background is null)
            return;
        (cameraCenter, orthoSize) = (new Vector3(_background.CameraPos, 0), _background.CameraZoom);
        _uiCameraPanel?.SetCameraParams(cameraCenter, _background.CameraZoom);
    }

    /// <summary>
    /// Redraws without telling the panel; only a drag and InitializeFromBackground report to it.
    /// </summary>
    public void UpdateCameraParams(Vector3 center, float size)
    {
        (cameraCenter, orthoSize) = (center, size);
        UpdateVisual();
    }

    public void ResetCameraParams()
    {
        (orthoSize, cameraCenter) = (5, Vector3.Zero);
        UpdateVisual();
    }

    /// <summary>Makes the lines first if it was enabled before it started.</summary>
    public void UpdateVisual()
    {
        CreateLineRenderers();
        var centre = new Vector2(cameraCenter.X, cameraCenter.Y);
        // Both are half sizes: orthoSize 5 with aspect 1.6 gives h = 5 and w = 8, a rectangle of
        // 16 by 10.
        float h = orthoSize, w = orthoSize * aspect;
        rectRenderer!.Points = [centre + new Vector2(-w, -h), centre + new Vector2(-w, h), centre + new Vector2(w, h),
            centre + new Vector2(w, -h), centre + new Vector2(-w, -h)];
        handleRenderer!.Points = GizmoLines.Circle(centre, handleSize * 0.5f);
        rectRenderer.Node.Z = handleRenderer.Node.Z = cameraCenter.Z;
    }

    /// <summary>
    /// Makes only what is missing, so it can be called before each redraw without adding more child
    /// nodes.
    /// </summary>
    public void CreateLineRenderers()
    {
        rectRenderer ??= Child("CameraRect", GizmoLines.Line(rectColor, _lineWidth, LineOrder, isLoop: true));
        handleRenderer ??= Child("CameraHandle", GizmoLines.Line(handleColor, _lineSquareWidth, LineOrder, isLoop: true));
    }

    public Vector3 GetMouseWorldPos() => new(GizmoLines.MouseWorldPoint(), cameraCenter.Z);

    protected override void OnEnable() => InitializeFromBackground();

    protected override void OnStart()
    {
        CreateLineRenderers();
        UpdateVisual();
    }

    protected override void OnUpdate()
    {
        // Drawn before the drag is handled, so a moved centre shows at the next update.
        UpdateVisual();
        HandleDrag();
    }

    private void HandleDrag()
    {
        var mouse = GetMouseWorldPos();
        float reach = handleSize * 0.5f;
        // The grip is a square, not the drawn circle: with handleSize 2 a press counts when it is
        // less than 1 unit away on both axes.
        if (Mouse.WentDown() && MathF.Abs(mouse.X - cameraCenter.X) < reach && MathF.Abs(mouse.Y - cameraCenter.Y) < reach)
        {
            (isDragging, dragOffset) = (true, cameraCenter - mouse);
        }
        else if (Mouse.WentUp())
        {
            isDragging = false;
        }
        else if (isDragging)
        {
            // With the centre at X 3 and a press at 2.5 the offset is 0.5, so a mouse at 4 puts
            // the centre at 4.5.
            cameraCenter = mouse + dragOffset;
            _uiCameraPanel?.SetCameraParams(cameraCenter, (int)orthoSize);
        }
    }

    private LineRenderer Child(string name, LineRenderer line)
    {
        Node.Add(new Node(name, line));
        return line;
    }
}
