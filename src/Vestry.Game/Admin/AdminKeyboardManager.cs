using Vestry.Game.Core;
using Vestry.Game.Player.Auth;

namespace Vestry.Game.Admin;

/// <summary>
/// Makers' shortcuts, which work while the control key is held, open panel or not. Two of them wipe every stored
/// preference and start again.
/// </summary>
public class AdminKeyboardManager : Singleton<AdminKeyboardManager>
{
    internal Key _controlKeycode = Key.CapsLock;
    internal Key _fullReloadGame = Key.F9;
    internal Key _reloadCurrentScene = Key.F10;

    /// <summary>In the order of registration, which is the order in which a frame checks them.</summary>
    private readonly List<(Key Key, Action Command)> _keyboardCommands = [];

    public IReadOnlyList<Key> Shortcuts => [.. _keyboardCommands.Select(entry => entry.Key)];

    protected override void OnFirstInited()
    {
        _keyboardCommands.Clear();
        Register(_fullReloadGame, FullReloadGame);
        Register(_reloadCurrentScene, ReloadCurrentScene);
    }

    protected override void OnUpdate() => CheckKeyboardCommands();

    /// <exception cref="ArgumentException">The key has a command already.</exception>
    protected void Register(Key key, Action command)
    {
        if (_keyboardCommands.Exists(entry => entry.Key == key))
            throw new ArgumentException($"An item with the same key has already been added. Key: {key}", nameof(key));
        _keyboardCommands.Add((key, command));
    }

    public void FullReloadGame() => Restart(World.Current.Setup.Scenes[0].Name);

    public void ReloadCurrentScene() => Restart(SceneTree.Current.Name);

    /// <summary>The old scene and its pending saves go first, so that nothing rewrites the wiped preferences.</summary>
    private static void Restart(string scene) => App.LoadScene(scene, WipePreferences);

    private static void WipePreferences()
    {
        Preferences.DeleteAll();
        PlayerIdentity.StartAfresh();
        Preferences.Flush();
    }

    private void CheckKeyboardCommands()
    {
        if (!Keyboard.IsHeld(_controlKeycode))
            return;
        foreach (var (key, command) in _keyboardCommands.ToArray())
        {
            if (Keyboard.WentDown(key))
                command();
        }
    }
}
