namespace Vestry.Game.Scenes.Examples;

/// <summary>A choice among a few options: the button shows the chosen one and unfolds the list.</summary>
public sealed class ExampleDropdown : Component
{
    internal Label _caption = null!;
    internal RectNode _list = null!;
    internal IReadOnlyList<string> _options = [];

    public event Action<int>? OnValueChanged;

    public int Value { get; private set; }

    /// <summary>Shows the choice without telling anyone.</summary>
    public void SetValueWithoutNotify(int value)
    {
        Value = value;
        _caption.Text = _options[value];
    }

    public void Unfold() => _list.IsActive = !_list.IsActive;

    public void Choose(int value)
    {
        _list.IsActive = false;
        SetValueWithoutNotify(value);
        OnValueChanged?.Invoke(value);
    }
}
