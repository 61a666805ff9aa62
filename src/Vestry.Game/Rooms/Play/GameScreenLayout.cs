using Vestry.Game.Rooms.Aids;
using Vestry.Game.Rooms.Guidance;
using Vestry.Game.Rooms.Hud;

namespace Vestry.Game.Rooms.Play;

/// <summary>The game screen of the room levels.</summary>
internal static class GameScreenLayout
{
    public static GameScreen Build()
    {
        var frame = new GameScreenFrame();
        RoomAidsLayout.AddTo(frame);
        var zoom = frame.Hud.Add(HudLayout.ZoomButton());
        frame.Root.With(new RoomService(), new Node("Camera", new Camera(), new CameraRig()),
            VestryTutorialLayout.Build(frame.BoosterRow, zoom));
        return frame.Screen;
    }
}
