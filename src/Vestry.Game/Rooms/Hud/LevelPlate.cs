using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Rooms.Play;

namespace Vestry.Game.Rooms.Hud;

/// <summary>Shows the number of the level in play; of a replay, the number that it has in its chapter's list.</summary>
public sealed class LevelPlate(LevelStartupDataReceiver receiver) : Component
{
    internal CombinedRichLabelLocSync _caption = null!;

    protected override void OnStart() => ShowAsync().Forget();

    private async Task ShowAsync() => _caption.SetExternalText(NumberFormatter.FormatNumber((await receiver.WaitForDataAsync()).LevelNumber, Loc.Culture));
}
