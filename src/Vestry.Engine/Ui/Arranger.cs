namespace Vestry.Engine.Ui;

/// <summary>A component that sizes or places nodes in the layout pass.</summary>
public abstract class Arranger : UiComponent
{
    private protected Arranger() { }

    internal abstract void Arrange(Axis axis);

    protected override void OnEnable() => PerScene.Of<Pass>().Join(this);

    protected override void OnDisable() => PerScene.Of<Pass>().Leave(this);

    /// <summary>
    /// Measuring is cheap and allocates nothing, so all is measured each frame and no change needs announcing; but under a
    /// running <see cref="StillShade"/>, whose screen beneath stands still, the branches beneath it are laid out again only
    /// after a change there, which every input of a layout reports as a change of what shows.
    /// </summary>
    private sealed class Pass
    {
        private readonly HashSet<Arranger> _running = [];
        private bool _isRunningChanged = true;

        public Pass() => SceneTree.Current.LayoutDue += Run;

        public void Join(Arranger arranger) => _isRunningChanged |= _running.Add(arranger);

        public void Leave(Arranger arranger) => _isRunningChanged |= _running.Remove(arranger);

        private static Arranger? Outermost(Node? node) => node is null
            ? null
            : Outermost(node.Parent) ?? (node.Get<SizeFitter>() is { IsRunning: true } fitter ? fitter : RunningGroup(node));

        private static Arranger? RunningGroup(Node node) => node.Get<LayoutGroup>() is { IsRunning: true } group ? group : null;

        /// <summary>Lies wholly beneath the shade: neither over it nor holding it.</summary>
        private static bool IsBeneath(Node shade, Node node) => !StillShade.IsOver(shade, node) && !shade.IsWithin(node);

        private void Run()
        {
            bool isBeneathChanged = World.Current.TakeChangeBeneathShade() | _isRunningChanged;
            _isRunningChanged = false;
            var shade = isBeneathChanged ? null : SceneTree.Current.StillShade;
            foreach (var arranger in _running)
            {
                if (shade is not null && IsBeneath(shade, arranger.Node))
                    continue;
                if (Outermost(arranger.Node) == arranger)
                    Layout.Run(arranger.Node, isForced: false);
            }
        }
    }
}
