using Vestry.Game.CityMap.Play;
using Vestry.Game.Editor;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes.Examples;

namespace Vestry.Game.Scenes;

/// <summary>The scenes that a host can start.</summary>
public static class GameScenes
{
    /// <summary>The game as players get it, even when it is loaded again after a play-test.</summary>
    public static SceneDefinition First { get; } = new("Game", SceneDefinition.Portrait, () =>
    {
        SaveLoadManagerGame.ForgetPlayTestResolution();
        return GameLayout.Build(GameScreenLayout.Register);
    });

    /// <summary>The play-test of a city map: the first scene again, opening the map of the next level, with the map's lessons.</summary>
    public static SceneDefinition Debug { get; } =
        new(UI_TopPanel.PlayTestScene, SceneDefinition.Portrait,
            () => GameLayout.Build(CityMapGameScreenLayout.Register, alwaysStartsGame: true, teachesMap: true));

    /// <summary>The makers' level editor, in landscape.</summary>
    public static SceneDefinition Editor => EditorLayout.Scene;

    public static IReadOnlyList<SceneDefinition> All { get; } = [First, Debug, Editor, .. ExampleScenes.All];
}
