namespace Vestry.Engine.Drawing;

/// <summary>Gives the <see cref="Camera"/> on its node the place and size of the live <see cref="VirtualCamera"/>.</summary>
public sealed class CameraRig : Component
{
    private const int AfterContentBeforeCanvases = 10_000;

    public override int ExecutionOrder => AfterContentBeforeCanvases;

    /// <summary>Done every frame; call it to see a change at once.</summary>
    public void Follow()
    {
        if (VirtualCamera.Live is not { } live)
            return;
        Node.Position = live.Node.Position;
        Node.Require<Camera>().Size = live.Size;
    }

    protected override void OnLateUpdate() => Follow();
}
