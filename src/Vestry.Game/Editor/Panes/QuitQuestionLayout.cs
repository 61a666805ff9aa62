using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Panes;

/// <summary>The window that the Quit button opens over a map with unsaved changes, under a shade that keeps the rest out of reach.</summary>
public static class QuitQuestionLayout
{
    private static readonly Color Shade = new(0.24f, 0.16f, 0.27f, 0.45f);

    /// <summary>Wider than any screen that the editor is laid out for.</summary>
    private const float ShadeSide = 6000;

    public static RectNode Build(ManagerZEVCreator manager, out UI_QuitQuestion question)
    {
        question = new UI_QuitQuestion { _manager = manager };
        var shade = new RectNode("Shade", new Image { Color = Shade, IsHitTarget = true }).Sized(ShadeSide);
        var window = Kit.Picture(Panels.Card).Named("Window").Fill().With(
            Kit.Column(
                Kit.Text("", EditorKit.Words with { Alignment = Anchor.Center, Wraps = true }).Sized(460, 64).Ref(out question._txtQuestion),
                Kit.Text("Changes that are not saved are lost.", EditorKit.SmallWords with { Alignment = Anchor.Center }).Sized(460, 28),
                Kit.Row(
                    EditorKit.TextButton("Save", 140, Tone.Go).Ref(out question._btnSave),
                    EditorKit.TextButton("Discard", 140, Tone.Warn).Ref(out question._btnDiscard),
                    EditorKit.TextButton("Stay", 140, Tone.Calm).Ref(out question._btnStay)).Spaced(12))
            .Spaced(16).Fill(new Insets(24)));
        return new RectNode("QuitQuestion", question).Sized(520, 230).With(shade, window).At(Anchor.Center).Inactive();
    }
}
