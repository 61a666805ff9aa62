/*
 * Raises Clicked only while the control takes input, so a disabled or silenced button ignores
 * clicks.
 */
namespace Vestry.Engine.Ui;

public class Button : Control, IClickHandler
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (TakesInput)
            Clicked?.Invoke();
    }
}
