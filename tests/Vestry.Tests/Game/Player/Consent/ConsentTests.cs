using System.Globalization;
using Vestry.Engine.Assets;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Consent;
using Vestry.Game.Player.Consent.Steps;
using Vestry.Game.Ui.Settings;
using Vestry.Playtest;
using Vestry.StandIns;
using Vestry.StandIns.Consent;

namespace Vestry.Tests.Game.Player.Consent;

public sealed class ConsentTests
{
    /// <summary>
    /// Not a plain getter: the first read in a run sets the manager up and throws if the settings
    /// lack a necessary step.
    /// </summary>
    private static UserConsentManager Manager => UserConsentManager.Instance;

    [Fact]
    public void The_window_and_then_the_banner_are_answered_once()
    {
        using var host = NewHost();
        var robot = new Robot(host);
        var flow = StartFlow();

        robot.Tap("Terms");
        robot.Tap("Privacy");
        Assert.Equal(["/terms", "/privacy"], host.Platform.OpenedLinks.Select(link => link.AbsolutePath));
        // Opening both documents is not agreement; only the Accept button is.
        Assert.False(Manager.GdprConsent);
        robot.Tap("Accept");
        robot.Tap(ConsentBanner.Refuse);
        host.Finish(flow);
        // The banner was refused, yet "conscmp" is 1: it records that the banner was answered, not
        // that tracking was allowed. Nor does the refusal undo the consent given in the window.
        Assert.Equal((true, 1, "5.6.1"), (Manager.GdprConsent, Preferences.GetInt("conscmp"), Preferences.GetString("consver")));

        host.Restart();
        // No tap follows, so finishing within 0.1 seconds shows that neither question is asked
        // again.
        host.Finish(StartFlow(), limitSeconds: 0.1);
        Assert.Contains(ConsentLog.Prefix + "AttStep is skipped!", host.Messages);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// A platform that works or fails ends the flow at once. A silent one is given 20 seconds with
    /// a network and 5 without.
    /// </summary>
    [Theory]
    [InlineData(ServiceMood.Works, true, 0)]
    [InlineData(ServiceMood.Fails, true, 0)]
    [InlineData(ServiceMood.Silent, true, 20)]
    [InlineData(ServiceMood.Silent, false, 5)]
    public void The_flow_ends_with_no_banner_when_the_platform_has_nothing_to_ask(ServiceMood mood, bool hasNetwork, int seconds)
    {
        using var host = NewHost(platform => (platform.Mood, platform.IsBannerRequired) = (mood, false));
        host.Platform.HasNetwork = hasNetwork;
        var flow = StartFlow();
        new Robot(host).Tap("Accept");
        // Counting starts at the tap, because the platform's time limit must not include the time
        // the player spends reading the window.
        double accepted = Time.RealNow;

        host.Finish(flow);

        Assert.Equal(seconds, Time.RealNow - accepted, tolerance: 0.1);
        // With no banner shown, "conscmp" stays unset, so a later start can still ask.
        Assert.True(Manager.GdprConsent && !Preferences.Has("conscmp"));
    }

    [Fact]
    public void A_step_that_throws_is_logged_and_the_next_one_follows()
    {
        using var host = NewHost();
        // Making the window fails, so its step throws. The tap on the banner below proves that the
        // flow went on.
        UseSettings(settings => settings.popupTemplate = () => throw new InvalidOperationException("no window"));
        var flow = StartFlow();

        new Robot(host).Tap(ConsentBanner.Allow);
        host.Finish(flow);

        Assert.Contains("no window", Assert.Single(host.Errors).Message, StringComparison.Ordinal);
        // A window that never appeared must not count as accepted.
        Assert.False(Manager.GdprConsent);
    }

    [Fact]
    public void Settings_without_both_necessary_steps_are_refused()
    {
        using var host = NewHost();
        // Leaves only one of the two necessary steps; the check runs when Manager is read.
        UseSettings(settings => settings.steps = [new GdprStep()]);

        Assert.EndsWith("They are necessary!", Assert.Throws<InvalidOperationException>(() => Manager).Message,
            StringComparison.Ordinal);
    }

    /// <summary>
    /// The game itself speaks German or French only when the player picks it; the window and the platform's banner follow
    /// the device from the first start, as the platform's own banner would.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "Willkommen!", "Deine Daten, deine Wahl", "Alle erlauben")]
    [InlineData("fr-CA", "Bienvenue\u00a0!", "Vos données, votre choix", "Tout autoriser")]
    [InlineData("ru", "Добро пожаловать!", "Ваши данные — ваш выбор", "Разрешить всё")]
    [InlineData("ja-JP", "Welcome!", "Your data, your choice", "Allow all")]
    public void The_window_and_the_banner_speak_the_language_of_the_device(string culture, string header, string title, string allow)
    {
        using var host = NewHost();
        // Has to be set before the flow starts, since the window takes its language as it opens.
        // Only the language part counts: "fr-CA" gives French, and "ja-JP", which has no
        // translation, falls back to English.
        host.Platform.Culture = CultureInfo.GetCultureInfo(culture);
        var robot = new Robot(host);
        Manager.StartFlow(null);

        var window = robot.Find<GDPRWindowController>();
        Assert.Equal(header, window._header.Text);
        // The no-break space keeps the two words of the name on one line.
        Assert.Contains("Vestry\u00a0Makers", window._description.Text, StringComparison.Ordinal);
        // Translations differ in length, so each label has to fit in each language.
        Assert.DoesNotContain(window.Node.FindAll<Label>(), label => label.IsClipped);

        robot.Tap("Accept");
        var banner = robot.Find(nameof(ConsentBanner));
        Assert.Equal([title, allow], new[] { "consent_banner_title", ConsentBanner.Allow }
            .Select(key => robot.Find(key, banner).FindAll<Label>()[0].Text));
        Assert.DoesNotContain(banner.FindAll<Label>(), label => label.IsClipped);
    }

    [Fact]
    public void The_banner_can_be_shown_again_one_at_a_time_and_consent_can_be_taken_back()
    {
        // The platform demands nothing, so the flow ends without a banner and leaves it ready to
        // be opened from the settings.
        using var host = NewHost(platform => platform.IsBannerRequired = false);
        var robot = new Robot(host);
        var flow = StartFlow();
        robot.Tap("Accept");
        host.Finish(flow);
        Assert.Equal((true, false), (Manager.CmpIsReadyButNotShown, Manager.NeedShowCmpButton));

        var asking = Manager.ShowCmpFromSettings();
        // The first banner is still open, so the second request ends at once instead of stacking
        // another on top.
        Assert.True(Manager.ShowCmpFromSettings().IsCompleted);
        robot.Tap(ConsentBanner.Allow);
        host.Finish(asking);
        // Once answered, the banner no longer counts as never shown, so this call has nothing to
        // wait for.
        Assert.True(Manager.NeedShowCmpButton && Manager.TryShowCmpIfNeverShown().IsCompleted);

        Manager.RemoveConsent();
        host.Step(2);
        Assert.False(Preferences.Has("cons") || Preferences.Has("conscmp"));
    }

    [Fact]
    public void The_privacy_dialog_returns_after_its_link_until_it_is_agreed_to()
    {
        using var host = NewHost();
        var robot = new Robot(host);
        var manager = SceneTree.Current.Root.Add(new GDPRManager { _settingsConfig = SettingsConfig.Load() });
        var agreement = manager.WaitAgreement();

        robot.Tap("Privacy policy");
        Assert.Equal("/privacy", Assert.Single(host.Platform.OpenedLinks).AbsolutePath);
        // Reading the policy leaves the agreement pending. The next tap can only succeed if the
        // dialog has come back.
        Assert.False(agreement.IsCompleted);
        robot.Tap(Loc.Str("common_ok")!);
        host.Finish(agreement);

        host.Restart();
        // Complete without a single host step: the agreement was remembered, and no dialog opens.
        Assert.True(SceneTree.Current.Root.Add(new GDPRManager { _settingsConfig = SettingsConfig.Load() }).WaitAgreement().IsCompletedSuccessfully);
    }

    private static HeadlessHost NewHost(Action<ConsentPlatform>? adjust = null) => new(setup => setup with
    {
        Scenes = [new("Consent", SceneDefinition.Portrait, () => LocalizationLayout.Build())],
        Prepare = () =>
        {
            var standIns = new StandInServices();
            adjust?.Invoke(standIns.Consent);
            // Installed after adjust, so that the game meets the platform already in the state the
            // test wants.
            standIns.With(new()).Install();
            ConsentAssets.Register();
        },
    });

    /// <summary>
    /// Registers changed settings under the name the manager loads. Call it after NewHost, whose
    /// Prepare registers the usual ones, and before the first read of Manager.
    /// </summary>
    private static void UseSettings(Action<UserConsentSettings> adjust)
    {
        var settings = ConsentAssets.ReadSettings();
        adjust(settings);
        EmbeddedResources.Add(UserConsentSettings.GdprSettingsFileName, () => settings);
    }

    private static Task StartFlow()
    {
        // SetResult throws when called twice, so a flow that reported its end more than once would
        // not pass unnoticed.
        var finished = new TaskCompletionSource();
        Manager.StartFlow(finished.SetResult);
        return finished.Task;
    }
}
