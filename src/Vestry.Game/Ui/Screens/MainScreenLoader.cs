/*
 * Loads the main screen by its key through the shared AddressableScreenManager; the base class
 * decides when each step runs.
 */
namespace Vestry.Game.Ui.Screens;

public sealed class MainScreenLoader : ScreenLoaderBase
{
    public const string ScreenKey = "VestryMainScreen";

    protected override float GetLoadingProgress() => AddressableScreenManager.Instance.NextScreenProgress;

    protected override Task Load() => AddressableScreenManager.Instance.LoadNextScreenAsync(ScreenKey);

    protected override void Unload() { }
}
