namespace Vestry.Game.Boosters.Controls;

/// <summary>Turns the taps on a row of boosters and on the pause button into events.</summary>
public sealed class BoostersPanel : Component
{
    internal List<Button> boosterButtons = [];
    internal Button? pauseButton;

    /// <summary>Gives the button's place in the row.</summary>
    public event Action<int>? OnBoosterClicked;

    public event Action? OnPauseClicked;

    protected override void OnCreate()
    {
        foreach (var (index, button) in boosterButtons.Index())
            button.Clicked += () => OnBoosterClicked?.Invoke(index);
        pauseButton?.Clicked += () => OnPauseClicked?.Invoke();
    }
}
