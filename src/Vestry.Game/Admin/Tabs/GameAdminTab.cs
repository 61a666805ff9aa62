/*
 * Forces the end of the running level, applies the hint at the item box and sets the room camera.
 * Targets are looked up when needed, since they may be missing outside a level: the end-of-game
 * manager and the item box then leave a warning, the camera methods do nothing. OnUpdate rewrites
 * the camera size on each frame, so the camera buttons need no refresh of their own.
 */
using System.Globalization;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Core.Localization;
using Vestry.Game.Rooms;

namespace Vestry.Game.Admin.Tabs;

/// <summary>The running room level: its end, a hint's jump and the room camera.</summary>
public sealed class GameAdminTab : AdminPanelTab
{
    internal Label? _sizeInfoLabel;
    internal TextInput? _cameraSize;

    /// <summary>The service outlives its screen's nodes.</summary>
    private static RoomCamera? CurrentCamera => RoomService.Instance.OrNull()?.CurrentRoom.OrNull()?.Camera.OrNull();

    protected override void OnUpdate()
    {
        // With no camera the label keeps the last size it showed.
        if (_sizeInfoLabel is not null && CurrentCamera is { } camera)
            _sizeInfoLabel.Text = string.Create(Loc.Culture, $"Size: {camera.GetCameraSize()}");
    }

    public void WinGame()
    {
        Log.Info("The game has been won!");
        if (FindEndGameManager() is { } manager)
            manager.AdminForceWin();
    }

    public void Defeat()
    {
        Log.Info("Defeat the game");
        if (FindEndGameManager() is { } manager)
            manager.AdminForceLose();
    }

    public void SlotJump()
    {
        if (SceneTree.Find<ItemBox>() is { } box)
            box.ApplyHintBooster();
        else
            Log.Warning("ItemBox not found on scene!");
    }

    /// <summary>A size that is not a positive, finite number counts as unreadable: the camera keeps its size.</summary>
    public void SetCameraSize()
    {
        if (CurrentCamera is not { } camera)
            return;
        // "NaN" and "Infinity" parse as floats, which is why the finite check follows. The decimal
        // sign is a point in every language: "1.5" reads, "1,5" does not.
        bool reads = float.TryParse(_cameraSize?.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float size)
            && float.IsFinite(size) && size > 0;
        camera.SetCameraSize(reads ? size : camera.GetCameraSize());
    }

    public void ZoomIn() => CurrentCamera?.ZoomIn();

    public void ZoomOut() => CurrentCamera?.ZoomOut();

    private static EndGameManager? FindEndGameManager()
    {
        var manager = SceneTree.Find<EndGameManager>();
        if (manager is null)
            Log.Warning("EndGameManager not found on scene!");
        return manager;
    }
}
