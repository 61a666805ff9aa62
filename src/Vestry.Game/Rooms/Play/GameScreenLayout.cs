using Vestry.Engine.Assets;
using Vestry.Game.Rooms.Aids;
using Vestry.Game.Rooms.Guidance;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Layouts;

namespace Vestry.Game.Rooms.Play;

/// <summary>The game screen of the room levels.</summary>
public static class GameScreenLayout
{
    /// <summary>Offers the screen and every level that it may be handed.</summary>
    public static void Register()
    {
        AssetStore.AddTemplate(GameScreenLoader.ScreenKey, Build);
        LevelAssets.Register();
    }

    private static GameScreen Build()
    {
        var frame = new GameScreenFrame();
        RoomAidsLayout.AddTo(frame);
        var zoom = frame.Hud.Add(HudLayout.ZoomButton());
        frame.Root.With(new RoomService(), new Node("Camera", new Camera(), new CameraRig()),
            VestryTutorialLayout.Build(frame.BoosterRow, zoom));
        return frame.Screen;
    }
}
