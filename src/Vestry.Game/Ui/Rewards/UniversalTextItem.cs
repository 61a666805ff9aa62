namespace Vestry.Game.Ui.Rewards;

/// <summary>Writes a text to whichever of its two labels it has.</summary>
public class UniversalTextItem : Component
{
    internal Label? valueTextMesh;
    internal Label? valueText;

    public string text
    {
        get => (valueTextMesh ?? valueText)?.Text ?? "";
        set => SetText(value);
    }

    public virtual void SetText(string text)
    {
        valueTextMesh?.Text = text;
        valueText?.Text = text;
    }

    public virtual void SetFontSize(int size)
    {
        valueTextMesh?.FontSize = size;
        valueText?.FontSize = size;
    }
}
