namespace Vestry.Engine.Ui;

public enum CanvasSpace
{
    /// <summary>Covers the screen, unseen by the camera: world positions under it are design pixels.</summary>
    Screen,

    /// <summary>Lies in the world and keeps covering the main camera's view, so world objects can mix with it.</summary>
    Camera,

    /// <summary>Lies in the world wherever its node is.</summary>
    World,
}

/// <summary>Draws the graphics below it as one block of the draw order. Under it, one local unit is one design pixel.</summary>
public sealed class Canvas : Sortable
{
    private const int BeforeItsContent = -1_000;
    private const int AfterCameras = 20_000;

    public Canvas() => SortingLayer = SortingLayer.UI;

    /// <summary>A canvas inside another one shares that one's space.</summary>
    public CanvasSpace Space { get; init; }

    /// <summary>Lifts a canvas inside another one out of it, to its own layer and order.</summary>
    public bool OverridesSorting { get; set => Redraw.Change(ref field, value); }

    public bool TakesHits { get; set; } = true;

    /// <summary>It has its size before its content is created, and later follows a camera that has already moved.</summary>
    public override int ExecutionOrder => IsStarted ? AfterCameras : BeforeItsContent;

    public static Canvas? RootOf(Node? node) => node is null ? null : RootOf(node.Parent) ?? node.Get<Canvas>();

    public static bool IsScreenSpace(Node node) => RootOf(node)?.Space == CanvasSpace.Screen;

    /// <summary>Done every frame; call it to see a camera's move at once.</summary>
    public void Fit()
    {
        if (Space == CanvasSpace.World || RootOf(Node) != this || Node is not RectNode node)
            return;
        var view = Space == CanvasSpace.Camera && Camera.Main is { } camera ? camera.View : Screen.Area;
        node.Size = Screen.Size;
        node.Scale = view.Size / Screen.Size;
        node.Position = view.Min + view.Size * node.Pivot;
    }

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();
}
