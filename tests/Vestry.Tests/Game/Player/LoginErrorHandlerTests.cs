/*
 * Checks what the player reads when a login is refused: LoginErrorHandler turns a RequestError
 * into a system dialog, which RecordedDialogs catches as one line of text. The language is set and
 * the recorder installed before the handler runs.
 */
using Vestry.Backend;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player;
using Vestry.Game.Player.Auth;

namespace Vestry.Tests.Game.Player;

public sealed class LoginErrorHandlerTests
{
    /// <summary>
    /// A message that is a known key is translated; any other text, such as "Closed for the night",
    /// is shown as the server sent it.
    /// </summary>
    [Theory]
    [InlineData(Locale.en, Fault.OutdatedVersionKey, "Could not log in | OK | This version of Vestry is out of date.")]
    [InlineData(Locale.en, "Closed for the night", "Could not log in | OK | Closed for the night")]
    [InlineData(Locale.ru, Fault.OutdatedVersionKey, "Не удалось войти | Хорошо | Эта версия Vestry устарела.")]
    public void The_servers_message_is_shown_translated_when_it_is_a_key(Locale language, string message, string shown)
    {
        using var host = new HeadlessHost();
        SceneTree.Add(LocalizationLayout.Build()).Find<LanguageHandler>()!.SetLocale(language);
        var dialogs = new RecordedDialogs();
        PerRun.Set<ISystemDialogs>(dialogs);

        new LoginErrorHandler().Handle(new RequestError { message = message });

        Assert.StartsWith(shown, Assert.Single(dialogs), StringComparison.Ordinal);
    }

    private sealed class RecordedDialogs : List<string>, ISystemDialogs
    {
        /// <summary>
        /// The labels are joined with nothing between them, so an unexpected second button would
        /// spoil the "OK |" that the test looks for.
        /// </summary>
        public void Show(string title, string text, SystemDialogButton first, SystemDialogButton? second) =>
            Add($"{title} | {first.Label}{second?.Label} | {text}");
    }
}
