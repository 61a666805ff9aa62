namespace Vestry.Game.Core;

/// <summary>A key for makers. It needs no modifier, so keep it out of the player's scene.</summary>
public sealed class SceneRestarter : Component
{
    internal Key restartKey = Key.R;

    protected override void OnUpdate()
    {
        if (!Keyboard.WentDown(restartKey))
            return;
        Log.Info($"Перезапуск сцены: {SceneTree.Current.Name}");
        App.LoadScene(SceneTree.Current.Name);
    }
}
