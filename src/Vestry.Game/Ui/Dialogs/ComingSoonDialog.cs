namespace Vestry.Game.Ui.Dialogs;

/// <summary>Tells the player who has won every level that there will be more.</summary>
public sealed class ComingSoonDialog : AbstractDialog
{
    public override ShadowType ShadowType() => Dialogs.ShadowType.Invisible;

    public void OnContinueButtonClicked() => Hide();
}
