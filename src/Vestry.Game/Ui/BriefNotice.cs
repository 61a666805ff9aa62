using Vestry.Game.Core;
using Vestry.Game.Core.Localization;

namespace Vestry.Game.Ui;

/// <summary>
/// A few words over everything, consent included, that go by themselves and never take the pointer: what became of a
/// press whose result the player cannot see, such as a link that nothing on the machine opens.
/// </summary>
public sealed class BriefNotice : Singleton<BriefNotice>
{
    public const string Say = "say";

    internal RectNode _panel = null!;
    internal Label _message = null!;
    internal Label _detail = null!;
    internal ClipPlayer _clips = null!;

    public bool IsShown => _panel.IsActive;

    public string Message => _message.Text;

    public string Detail => _detail.Text;

    /// <summary>Replaces whatever it was saying.</summary>
    /// <param name="detail">Shown as it is, below the text, such as an address to type elsewhere.</param>
    public void Show(string key, string? detail = null)
    {
        _message.Text = Loc.Str(key) ?? key;
        _detail.Text = detail ?? "";
        _detail.Node.IsActive = detail is not null;
        _panel.IsActive = true;
        _clips.Play(Say);
    }

    /// <summary>At the end of <see cref="Say"/>, once it has been read.</summary>
    internal void Hide() => _panel.IsActive = false;

    protected override void OnFirstInited() => Hide();
}
