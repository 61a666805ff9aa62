using Vestry.Game.Core.Localization;

namespace Vestry.Game.Player.Auth;

/// <summary>Tells the player why the login was refused. No screen exists yet, so it takes a system dialog.</summary>
public sealed class LoginErrorHandler : Component
{
    /// <summary>Its English entry is a text key, not a text.</summary>
    internal LocalisedString _titleText = new() { [Locale.en] = "login_error_title" };

    public void Handle(RequestError requestError)
    {
        string text = Loc.Str(requestError.message) is { Length: > 0 } localised ? localised : requestError.message;
        PerRun.Get<ISystemDialogs>()?.Show(Loc.Str(_titleText[Locale.en]) ?? "", text, new SystemDialogButton(Loc.Str("common_ok") ?? "OK"));
    }
}
