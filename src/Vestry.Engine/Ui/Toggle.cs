namespace Vestry.Engine.Ui;

public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    /// <summary>Only for a real change, be it by a click or from code.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Active while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        Mark?.IsActive = isOn;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (TakesInput)
            IsOn = !IsOn;
    }

    protected override void OnCreate() => SetWithoutNotify(_isOn);
}
