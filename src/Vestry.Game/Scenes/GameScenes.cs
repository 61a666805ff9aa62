using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes.Examples;

namespace Vestry.Game.Scenes;

/// <summary>The scenes that a host can start.</summary>
public static class GameScenes
{
    /// <summary>The game as players get it.</summary>
    public static SceneDefinition First { get; } =
        new("Game", SceneDefinition.Portrait, () => GameLayout.Build(GameScreenLayout.Register));

    public static IReadOnlyList<SceneDefinition> All { get; } = [First, .. ExampleScenes.All];
}
