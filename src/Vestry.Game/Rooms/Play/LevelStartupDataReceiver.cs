using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Rooms.Play;

/// <summary>The screen manager puts the game screen up first, and then leaves the level's record here.</summary>
public sealed class LevelStartupDataReceiver : Component, IStartupDataReceiver<LevelStartupData>
{
    public LevelStartupData? LevelStartupData { get; private set; }

    public void SetStartupData(LevelStartupData? data) => LevelStartupData = data;

    /// <summary>Ends at once when the record is here already; cancelled with the screen.</summary>
    public async Task<LevelStartupData> WaitForDataAsync()
    {
        await Frames.WaitUntil(() => LevelStartupData is not null, DestroyToken);
        return LevelStartupData!;
    }
}
