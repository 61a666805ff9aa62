using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Flights;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Ui;

/// <summary>What a scene needs to switch screens, to show dialogs and to fly rewards out of them.</summary>
public static class NavigationLayout
{
    public static Node Build()
    {
        var screens = ScreenManagerLayout.Build();
        var dialogs = DialogManagerLayout.Build();
        var cleaner = new DialogQueueCleaner { _screenManager = screens, _dialogManager = dialogs };
        return new Node("Navigation", cleaner, FlightsLayout.Manager(), screens.Node, dialogs.Node);
    }
}
