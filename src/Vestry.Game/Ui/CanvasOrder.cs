namespace Vestry.Game.Ui;

/// <summary>The sorting orders of all canvases, from back to front. One that needs several counts up from its own.</summary>
public static class CanvasOrder
{
    public const int Screen = 0;

    /// <summary>The shadows, the dialogs over them and their spinner.</summary>
    public const int Dialogs = 100;

    /// <summary>Reward icons burst out of a dialog that is still fading.</summary>
    public const int Flights = 150;

    /// <summary>Lessons point at dialogs too.</summary>
    public const int Tutorial = 200;

    /// <summary>What covers a switch of screens, and the spinner over it.</summary>
    public const int ScreenOverlay = 300;

    public const int Loading = 400;

    /// <summary>The makers' panel. An advert covers it, as it covers the whole game.</summary>
    public const int Admin = 450;

    /// <summary>What the game must say over any screen, dialog or loading view, without taking the pointer.</summary>
    public const int Notices = 480;

    public const int Adverts = 500;

    /// <summary>Consent, the store's sheet and other messages that stand for the device's own.</summary>
    public const int System = 700;

    /// <summary>What the game says of a press on those messages too, without taking the pointer.</summary>
    public const int OverSystem = 750;
}
