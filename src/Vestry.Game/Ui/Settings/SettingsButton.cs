namespace Vestry.Game.Ui.Settings;

/// <summary>Marks the gear on the main screen. Opening the dialog is the screen's business.</summary>
public sealed class SettingsButton : Component
{
    internal Button? _button;
    internal RectNode? _buttonBodyRect;

    protected override void OnCreate() => _button?.Clicked += OnClicked;

    protected override void OnDestroy() => _button?.Clicked -= OnClicked;

    private static void OnClicked() { }
}
