/*
 * Fills a message dialog from a SimpleDialogData and up to three callbacks, and routes its button
 * presses to them. The layout sets the node fields first, then SetData must run before the dialog
 * is of use, as it replaces the texts, callbacks and button visibility together.
 */
namespace Vestry.Game.Ui.Dialogs;

/// <summary>A message. Each of its ok, cancel and info buttons shows only if it has something to do.</summary>
public sealed class SimpleDialog : AbstractDialog
{
    internal Label _headerText = null!;
    internal Label _descriptionText = null!;
    internal Label _okButtonText = null!;
    internal Label _cancelButtonText = null!;
    internal Image _icon = null!;
    internal RectNode _okButton = null!;
    internal RectNode _cancelButton = null!;
    internal RectNode _closeButton = null!;
    internal RectNode _infoButton = null!;

    private Action? _okAction;
    private Action? _cancelAction;
    private Action? _infoAction;

    public void SetData(
        SimpleDialogData viewData, Action? okAction = null, Action? cancelAction = null, Action? infoAction = null)
    {
        (_okAction, _cancelAction, _infoAction) = (okAction, cancelAction, infoAction);
        _headerText.Text = viewData.Header;
        _descriptionText.Text = viewData.Description;
        _okButtonText.Text = viewData.OkButton;
        _cancelButtonText.Text = viewData.CancelButton;
        _icon.Sprite = viewData.Icon;
        _icon.Node.IsActive = viewData.Icon is not null;

        _okButton.IsActive = okAction is not null;
        _cancelButton.IsActive = cancelAction is not null;
        _infoButton.IsActive = infoAction is not null;
        _closeButton.IsActive = viewData.NeedClose;
        // The layout puts cancel at index 0 and ok at 1, so ok moves to 0.
        if (viewData.SwapButtonsPos)
            _okButton.SiblingIndex = _cancelButton.SiblingIndex;
    }

    /// <summary>
    /// The action runs before the dialog hides, so if it throws, Hide is not reached. With no
    /// action, it only hides.
    /// </summary>
    public void ConfirmButton()
    {
        _okAction?.Invoke();
        Hide();
    }

    public void CancelButton()
    {
        _cancelAction?.Invoke();
        Hide();
    }

    public void CloseButton() => Hide();

    /// <summary>
    /// Unlike the other buttons, this leaves the dialog open.
    /// </summary>
    public void InfoButton() => _infoAction?.Invoke();
}
