/*
 * Builds a modal with a title, a text and one or two buttons, and adds it to the scene tree.
 * Pressing either button destroys the dialog and runs that button's action.
 */
using Vestry.Art.Ui;
using Vestry.Game.Player;
using Vestry.Game.Ui;

namespace Vestry.StandIns.Dialogs;

/// <summary>Shows the system's messages inside the game's window.</summary>
public sealed class SystemDialogs : ISystemDialogs
{
    /// <summary>Of the dialog's node. Each button's node is named after its label.</summary>
    public const string NodeName = "SystemDialog";

    public void Show(string title, string text, SystemDialogButton first, SystemDialogButton? second = null)
    {
        Log.Info($"[SystemDialog] {title}: {text}");
        var buttons = Kit.Column().Spaced(18);
        var dialog = Kit.Modal(NodeName, Kit.Panel(ribbon: null, onClose: null,
            Kit.Text(title, TextStyle.Heading), Kit.Text(text), buttons));
        // Added only now because each button needs the finished dialog in order to close it.
        buttons.Add(Button(first, Tone.Go, dialog));
        if (second is not null)
            buttons.Add(Button(second, Tone.Calm, dialog));
        SceneTree.Add(dialog);
    }

    /// <summary>
    /// The joined delegate runs in order, closing first, so the button's action may itself show
    /// another dialog.
    /// </summary>
    private static RectNode Button(SystemDialogButton button, Tone tone, Node dialog) =>
        Kit.Button(tone, dialog.Destroy + button.OnPressed, Kit.Text(button.Label, TextStyle.On(tone))).Named(button.Label);
}
