namespace Vestry.Engine.Ui;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,

    /// <summary>It was the last control to be pressed.</summary>
    Selected,

    Disabled,
}

/// <summary>A button, toggle, slider or text input: it catches the pointer in its rectangle and shows a state.</summary>
public abstract class Control : UiComponent, IPressHandler, IHoverHandler
{
    private bool _isHovered;
    private bool _isPressed;

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            Review();
        }
    } = true;

    /// <summary>Whether the image on the control's own node darkens with the state.</summary>
    public bool ShadesImage { get; set; } = true;

    public ControlState State { get; private set; }

    /// <summary>A canvas group can silence a control without changing its look.</summary>
    public bool TakesInput => IsRunning && IsInteractable && CanvasGroup.AllowsInteraction(Node);

    private protected virtual bool CatchesPointer => true;

    private static Control? LastPressed { get => PerScene.Get<Control>(); set => PerScene.Set(value); }

    private ControlState DueState =>
        !IsInteractable ? ControlState.Disabled
        : _isPressed ? ControlState.Pressed
        : _isHovered ? ControlState.Highlighted
        : LastPressed == this ? ControlState.Selected
        : ControlState.Normal;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!TakesInput)
            return;
        var former = LastPressed;
        (LastPressed, _isPressed) = (this, true);
        former?.Review();
        Review();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        Review();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        _isHovered = true;
        Review();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        _isHovered = false;
        Review();
    }

    protected override void OnEnable()
    {
        if (CatchesPointer)
            HitArea.Cover(Node);
        (_isHovered, _isPressed) = (false, false);
        State = DueState;
        OnStateChanged(State);
    }

    /// <summary>Also each time that the control is enabled.</summary>
    protected virtual void OnStateChanged(ControlState state)
    {
        if (Node.Get<Image>() is not { } image)
            return;
        image.Shade = !ShadesImage ? 1 : state switch
        {
            ControlState.Highlighted => 0.95f,
            ControlState.Pressed => 0.82f,
            ControlState.Disabled => 0.65f,
            _ => 1,
        };
    }

    private void Review()
    {
        if (!IsRunning || State == DueState)
            return;
        State = DueState;
        OnStateChanged(State);
    }
}
