/*
 * Sets up the dialog manager over a full screen button and gives the dialog tests short calls to
 * queue, stack, open and close dialogs by name. Loaders create each dialog through the manager,
 * and Settle then runs the host until the animations are over. What the player sees is read from
 * the manager's holder.
 */
using Vestry.Engine.Assets;
using Vestry.Game.Core.Assets;
using Vestry.Game.Core.Localization;
using Vestry.Game.Scenes;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Tests.Game.Ui.Dialogs;

/// <summary>The managers and the game's dialogs over a bare screen, which counts the taps that get through.</summary>
internal sealed class DialogStage : IDisposable
{
    public DialogStage(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        DialogAssets.Register();
        AssetStorage.Instance.RegisterEmbeddedAsset<SimpleDialog>(CommonDialogs.SimpleDialog.Path);
        // Stored under the type's name, where a bare DialogId<Note> finds it.
        AssetStore.AddTemplate(nameof(Note), Note.Build);
        SceneTree.Current.Root.Add(new Node("Stage", LocalizationLayout.Build(), NavigationLayout.Build(),
            new RectNode("Screen", new Canvas(), new Button(() => ScreenTaps++))));
    }

    public HeadlessHost Host { get; }

    public DialogManager Manager => DialogManager.Instance!;

    public int ScreenTaps { get; private set; }

    /// <summary>The names of the dialogs that the player can see.</summary>
    public string InView => string.Join(' ', Manager._dialogsHolder.Children
        .Where(node => node.IsActive && node.Require<CanvasGroup>().Alpha > 0)
        .Select(node => node.Name));

    /// <summary>
    /// The name and the preparation are applied before the manager receives the note, so that
    /// settings such as its shadow hold from its first showing.
    /// </summary>
    public static Func<Task<Note?>> NoteNamed(string name, Action<Note>? prepare = null) => async () =>
    {
        var note = (await DialogManager.Instance!.CreateDialog(new DialogId<Note>()))!;
        note.Node.Name = name;
        prepare?.Invoke(note);
        return note;
    };

    /// <summary>
    /// The notes share one type, so the special name is what tells them apart in the queue.
    /// </summary>
    public void Queue(string name, Action<Note>? prepare = null) =>
        Manager.AddDialogToQueue(NoteNamed(name, prepare), specialName: name);

    public void Stack(string name, Action<Note>? prepare = null) => Manager.AddDialogToStack(NoteNamed(name, prepare));

    /// <summary>
    /// The loader fills in the result, so the queue must get to this dialog within one Settle; call
    /// it when no other dialog is open.
    /// </summary>
    public T Open<T>(DialogId<T> id, Action<T>? prepare = null) where T : AbstractDialog
    {
        T? dialog = null;
        Manager.AddDialogToQueue(async () =>
        {
            dialog = await Manager.CreateDialog(id);
            prepare?.Invoke(dialog!);
            return dialog;
        });
        Settle();
        return dialog!;
    }

    /// <summary>
    /// Finds dialogs that are put aside too, but not those still waiting in the queue.
    /// </summary>
    public Note this[string name] => Manager._dialogsHolder.Child(name)!.Require<Note>();

    /// <summary>
    /// Lasts long enough for one dialog to hide and the next to show. The analytics test reckons
    /// with this length.
    /// </summary>
    public void Settle() => Host.Run(1.5);

    /// <returns>What is in view afterwards.</returns>
    public string Close(string name)
    {
        this[name].Hide();
        Settle();
        return InView;
    }

    public bool TapReachesScreen()
    {
        int before = ScreenTaps;
        Host.Pointer.Tap(new Vector2(20, 20));
        return ScreenTaps > before;
    }

    /// <summary>
    /// Also disposes a host that was passed in, so a caller that keeps its own host must not
    /// dispose the stage.
    /// </summary>
    public void Dispose() => Host.Dispose();

    internal sealed class Note : AbstractDialog
    {
        /// <summary>
        /// The default is spelt out in full because ShadowType alone would mean the method below.
        /// </summary>
        public ShadowType Shadow { get; set; } = Vestry.Game.Ui.Dialogs.ShadowType.Visible;

        public int Taps { get; private set; }

        public static Note Build()
        {
            var note = new Note();
            return Kit.Dialog(note, new RectNode("button", new Button(() => note.Taps++)));
        }

        public override ShadowType ShadowType() => Shadow;
    }
}
