namespace Vestry.Game.Editor.Widgets;

/// <summary>One row of an editor list: what it shows and what it calls back. Rows are found by <see cref="Key"/>.</summary>
public interface IUI_ScrollItem_Data
{
    /// <summary>Most rows run it when their button is pressed; a combobox row runs it when it is bound.</summary>
    Action<UI_ScrollAbstractItem>? Action { get; set; }

    string Key { get; set; }
}
