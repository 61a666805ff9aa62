/*
 * Tests the two places that show feature widgets: the side containers of the main layer and the
 * row in the win dialog. Both are fed through registries, and the nested Feature stands in for a
 * feature in all its roles, as owner, provider and redirect. The tests register features, let the
 * layer refresh or the dialog's task finish, then check which widgets are there, in what order,
 * and whether they still react to taps.
 */
using Vestry.Game.Home;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Widgets;

namespace Vestry.Tests.Game.Ui.Widgets;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Has to come before the canvas: initializers run in order, and the canvas is added to the
    /// scene that is current once the host exists.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly RectNode _canvas = SceneTree.Current.Root.Add(new RectNode("Canvas", new Canvas()));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARefreshKeepsTheWidgetsThatAreReturnedAgainAndDestroysTheRest()
    {
        var layer = new MainLayerWidgets();
        _canvas.Add(new RectNode("Layer", layer,
            new RectNode("left", new WidgetsContainer().As(out layer.containerLeft)).Pin(Anchor.Left),
            new RectNode("right", new WidgetsContainer().As(out layer.containerRight)).Pin(Anchor.Right)));
        // The first feature leaves its side unset, which is reported as None and puts its widget
        // on the left.
        Feature daily = new("daily"), chest = new("chest") { Side = WidgetPosition.Right };
        int clicks = 0;
        chest.Widget.onClick += () => clicks++;
        WidgetsRegistry.Instance.RegisterWidgetOwner(chest);
        _host.Step();

        WidgetsRegistry.Instance.RegisterWidgetOwner(daily);
        // Registered twice, but the left side must hold its widget once and the report must come
        // once.
        WidgetsRegistry.Instance.RegisterWidgetOwner(daily);
        _host.Pointer.Tap(chest.Widget.Node);
        // The listener was added before two refreshes, so a click that still counts shows that the
        // widget was kept and not rebuilt.
        Assert.Equal(1, clicks);
        Assert.Equal([daily.Widget.Node], layer.containerLeft.Node.Children);
        Assert.Single(_host.Messages, message => message.Contains("вернул позицию None для виджета daily",
            StringComparison.Ordinal));

        WidgetsRegistry.Instance.UnregisterWidgetOwner(chest);
        Assert.Equal((true, false), (chest.Widget.IsDestroyed, daily.Widget.IsDestroyed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWinDialogShowsWidgetsByPriorityAndLeadsHomeOnlyWhenAFeatureAsks(bool redirects)
    {
        // The failing and the unwilling feature sit among the others, to show that neither holds
        // up those after it. By priority, "a" and "b" at 0 come before "late" at 2.
        Feature[] features =
            [new("late") { Priority = 2 }, new("a"), new("broken") { Fails = true }, new("b"), new("idle") { Shows = false }];
        Array.ForEach(features, WinDialogWidgetsRegistry.Instance.RegisterProvider);
        MainScreenRedirectRegistry.Register(new Feature("chest") { Shows = redirects });
        var container = new WinDialogWidgetsContainer { _widgetsParent = Kit.Row().Inactive() };
        _canvas.Add(new RectNode("Widgets", container, container._widgetsParent));
        bool ledHome = false;

        _host.Finish(container.ShowWidgetsAsync(() => ledHome = true), limitSeconds: 0.55);
        _host.Pointer.Tap(features[1].Widget.Node);

        Assert.Equal(["a", "b", "late"], container._widgetsParent.Children.Select(node => node.Name));
        // Shown widgets are updated at full scale, so after any growing in. A 0 means that the
        // update never ran, as for the broken and the idle one.
        Assert.Equal([1, 1, 0, 1, 0], features.Select(feature => feature.ScaleWhenUpdated));
        Assert.Equal("Failed to create widget from provider Feature: no asset", Assert.Single(_host.Errors).Message);
        Assert.Equal(redirects, ledHome);
    }

    private sealed class Feature(string name) : IWidgetOwner, IWinDialogWidgetProvider, IMainScreenRedirectProvider
    {
        /// <summary>
        /// Made once per feature, so each request returns the same widget and a refresh can
        /// recognise it.
        /// </summary>
        public Widget Widget { get; } =
            new RectNode(name, new RectNode(Widget.ContainerName, new Image(), new StandardButton())).Add(new Widget());

        public WidgetPosition Side { get; init; }

        public int Priority { get; init; }

        public bool Shows { get; init; } = true;

        public bool Fails { get; init; }

        public float ScaleWhenUpdated { get; private set; }

        public Widget GetWidget() => Widget;

        public WidgetPosition GetWidgetPosition() => Side;

        /// <summary>
        /// Not async, so the exception is thrown by the call itself and not carried by the returned
        /// task.
        /// </summary>
        public Task<Widget?> GetWinDialogWidgetAsync() =>
            Fails ? throw new IOException("no asset") : Task.FromResult<Widget?>(Widget);

        public bool ShouldShowInWinDialog() => Shows;

        public bool ShouldRedirectToMainScreen() => Shows;

        public int GetDisplayPriority() => Priority;

        public Task UpdateStateAsync(Widget widget)
        {
            ScaleWhenUpdated = widget.Node.LocalScale.X;
            return Task.CompletedTask;
        }
    }
}
