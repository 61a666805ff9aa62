namespace Vestry.Engine.Ui;

/// <summary>A component that sizes or places nodes in the layout pass.</summary>
public abstract class Arranger : UiComponent
{
    private protected Arranger() { }

    internal abstract void Arrange(Axis axis);

    protected override void OnEnable() => PerScene.Of<Pass>().Running.Add(this);

    protected override void OnDisable() => PerScene.Of<Pass>().Running.Remove(this);

    /// <summary>Measuring is cheap and allocates nothing, so all is measured each frame and no change needs announcing.</summary>
    private sealed class Pass
    {
        public Pass() => SceneTree.Current.LayoutDue += Run;

        public HashSet<Arranger> Running { get; } = [];

        private static Arranger? Outermost(Node? node) => node is null
            ? null
            : Outermost(node.Parent) ?? (node.Get<SizeFitter>() is { IsRunning: true } fitter ? fitter : RunningGroup(node));

        private static Arranger? RunningGroup(Node node) => node.Get<LayoutGroup>() is { IsRunning: true } group ? group : null;

        private void Run()
        {
            foreach (var arranger in Running)
            {
                if (Outermost(arranger.Node) == arranger)
                    Layout.Run(arranger.Node, isForced: false);
            }
        }
    }
}
