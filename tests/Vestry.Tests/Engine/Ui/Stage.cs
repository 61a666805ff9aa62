namespace Vestry.Tests.Engine.Ui;

internal static class Stage
{
    /// <summary>Puts the node on a canvas of its own and runs a frame.</summary>
    public static RectNode Show(this HeadlessHost host, RectNode node)
    {
        SceneTree.Add(new RectNode("Canvas", new Canvas(), node));
        host.Step();
        return node;
    }
}
