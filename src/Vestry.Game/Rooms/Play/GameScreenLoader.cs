/*
 * Loads the game screen of the room levels by its key and passes on the screen manager's progress.
 */
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Rooms.Play;

public sealed class GameScreenLoader : ScreenLoaderBase
{
    /// <summary>
    /// GameScreenLayout registers its template under this key, so that must happen before Load.
    /// </summary>
    public const string ScreenKey = "VestryGameScreen";

    private const double ShortestLoadSeconds = 0.1;

    protected override float GetLoadingProgress() => AddressableScreenManager.Instance.NextScreenProgress;

    /// <summary>
    /// Ends with the slower of the two: a load of 0.03 seconds still takes 0.1.
    /// </summary>
    protected override Task Load() =>
        Task.WhenAll(AddressableScreenManager.Instance.LoadNextScreenAsync(ScreenKey), Frames.Delay(ShortestLoadSeconds));

    protected override void Unload() { }
}
