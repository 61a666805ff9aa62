using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters.Start;

public class StartGameDialog : AbstractDialog
{
    public event Action? OnAccept;

    public void SetData(LevelStartupData? data, bool isCloseAllowed) { }

    public void Accept()
    {
        Hide();
        OnAccept?.Invoke();
    }
}
