/*
 * Plays the game from a saved profile in four languages, has the platform refuse to open links,
 * and taps the support button in the settings. The notice that follows must carry the address in
 * full and lie clear of the dialog's ribbon and close button.
 */
using Vestry.Art.Ui;
using Vestry.Game.Core.Localization;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Settings;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Ui;

public sealed class BriefNoticeTests
{
    /// <summary>The settings are the tallest dialog with links, and the support link has the longest address.</summary>
    [Theory]
    [InlineData(Locale.en)]
    [InlineData(Locale.de)]
    [InlineData(Locale.fr)]
    [InlineData(Locale.ru)]
    public void ARefusedLinkLeavesItsAddressReadableAboveTheDialogsRibbonAndCloseButton(Locale language)
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 8, Language = language });
        game.Robot.Tap(Glyphs.Gear.Name);
        var dialog = game.Robot.Find<SettingsDialog>();
        game.Robot.Wait(1);
        // The refusal has to be in place before the tap, since the tap is what asks for the link.
        game.Host.Platform.OpensLinks = false;

        game.Robot.Tap(dialog._contactUsButton);
        game.Robot.Wait(1);

        var notice = BriefNotice.Instance!;
        var panel = notice._panel.Bounds;
        var ribbon = (RectNode)game.Robot.Find("Ribbon", dialog.Node);
        var close = dialog._closeButton.Node;
        Assert.Equal("https://vestry.example/support", notice.Detail);
        // A fitted scale of 1 means that neither text was shrunk, so a long translation cannot
        // pass by becoming tiny.
        Assert.Equal((1f, 1f), (notice._message.FittedScale, notice._detail.FittedScale));
        Assert.False(notice._message.IsClipped || notice._detail.IsClipped);
        Assert.False(panel.Overlaps(ribbon.Bounds), $"{panel} lies on the ribbon at {ribbon.Bounds}");
        Assert.False(panel.Overlaps(((RectNode)close).Bounds), $"{panel} lies on the close button at {((RectNode)close).Bounds}");
    }
}
