using Vestry.Backend;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player;
using Vestry.Game.Player.Auth;

namespace Vestry.Tests.Game.Player;

public sealed class LoginErrorHandlerTests
{
    [Theory]
    [InlineData(Fault.OutdatedVersionKey, "This version of Vestry is out of date.")]
    [InlineData("Closed for the night", "Closed for the night")]
    public void The_servers_message_is_shown_translated_when_it_is_a_key(string message, string shown)
    {
        using var host = new HeadlessHost();
        SceneTree.Add(LocalizationLayout.Build());
        var dialogs = new RecordedDialogs();
        PerRun.Set<ISystemDialogs>(dialogs);

        new LoginErrorHandler().Handle(new RequestError { message = message });

        Assert.StartsWith($"Could not log in | Ok | {shown}", Assert.Single(dialogs), StringComparison.Ordinal);
    }

    private sealed class RecordedDialogs : List<string>, ISystemDialogs
    {
        public void Show(string title, string text, SystemDialogButton first, SystemDialogButton? second) =>
            Add($"{title} | {first.Label}{second?.Label} | {text}");
    }
}
