namespace Vestry.Game.Rooms.Registry;

public sealed class LevelLoader : Component
{
    /// <summary>Replaces the running scene with the scene of that name.</summary>
    public void LoadLevel(string levelName) => App.LoadScene(levelName);
}
