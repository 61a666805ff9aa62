using Vestry.Game.Editor.Maps;
using System.Diagnostics.CodeAnalysis;
using Vestry.Game.Rooms.Play;

namespace Vestry.Game.Editor.Panes;

public sealed partial class UI_TopPanel
{
    /// <summary>
    /// Saves the map and opens it in the play-test scene, which takes the file and the screen to test from the statics of
    /// the game's loader. A refused name saves nothing; a resolution that cannot be played keeps the editor open.
    /// </summary>
    public void OnClickInGame()
    {
        string name = MapName;
        if (_manager.OrNull() is not { } manager || !manager.Save(name))
            return;
        if (!TryReadResolution(out int width, out int height, out string? fault))
        {
            manager.BottomPanel?.OnFailure(fault);
            return;
        }
        SaveLoadManagerGame.LoadWidthResolution = width;
        SaveLoadManagerGame.LoadHeightResolution = height;
        SaveLoadManagerGame.LoadPath = SaveLoadManagerZEVCreator.GetSavePath(name);
        App.LoadScene(PlayTestScene);
    }

    /// <summary>
    /// Both fields are read before either static is set. A width above 0 fits the makers' camera to width ÷ height, so
    /// it needs a height above 0; a width of 0 plays with the game's own camera.
    /// </summary>
    private bool TryReadResolution(out int width, out int height, [NotNullWhen(false)] out string? fault)
    {
        height = 0;
        fault = null;
        if (!EditorNumbers.TryReadWhole(_inpWidthResolution?.Text ?? "", out width)
            || !EditorNumbers.TryReadWhole(_inpHeightResolution?.Text ?? "", out height))
            fault = "Play-test resolution must be two whole numbers";
        else if (width > 0 && height <= 0)
            fault = "Play-test height must be above 0 for a width of " + EditorNumbers.Show(width);
        return fault is null;
    }
}
