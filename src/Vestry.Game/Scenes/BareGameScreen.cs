/*
 * Builds a game screen of a canvas, a backdrop and a startup data receiver, with no gameplay
 * behind it; on start it only hides the two loading covers so that the screen shows.
 */
using Vestry.Art.Ui;
using Vestry.Game.Player.Startup;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Scenes;

/// <summary>A game screen that takes a level's record and plays nothing.</summary>
internal sealed class BareGameScreen : ScreenComponent
{
    public static ScreenComponent Build() =>
        new RectNode("GameScreen", new Canvas(), new BareGameScreen(), new LevelStartupDataReceiver(), Kit.Backdrop(Backdrops.Game))
            .Require<ScreenComponent>();

    protected override void OnStart()
    {
        ScreenManager.Instance!.HideScreenLoader();
        Loader.Instance!.View.Hide();
    }
}
