/*
 * Lists the three example scenes and builds their node trees. Controllers and views are created
 * first, then the buttons that call their methods; Ref, As and plain assignments hand the built
 * parts to the components' fields, which must be filled before the scene starts and reads them.
 * The login and rewards scenes share Scene, which adds a composition root and telemetry; the
 * language scene has neither and passes its own component as the localization handler.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Core.Localization;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Ui;

namespace Vestry.Game.Scenes.Examples;

/// <summary>The makers' three example scenes, each a page of buttons over a log.</summary>
public static class ExampleScenes
{
    public const string Auth = "ExampleAuth";
    public const string Rewards = "ExampleRewards";
    public const string Language = "ExampleLanguage";

    private const float InnerWidth = 1000;
    private const float LogHeight = 900;

    /// <summary>
    /// The order matters: a name's index is what the dropdown reports and what
    /// ChangeLanguageExample casts to Locale.
    /// </summary>
    private static readonly string[] Languages = ["English", "Deutsch", "Français", "Русский"];

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(Auth, SceneDefinition.Portrait, BuildAuth),
        new(Rewards, SceneDefinition.Portrait, () => BuildRewards(authEnabled: true)),
        new(Language, SceneDefinition.Portrait, BuildLanguage),
    ];

    private static Node BuildAuth()
    {
        var controller = new AuthorizationExampleController();
        var page = Page("Login example", controller,
            Kit.Input("socialId").Wide(InnerWidth).Ref(out controller._socialIdInputField),
            Actions(
                Action("Load socialId", controller.LoadOrCreateSocialId), Action("Set socialId", controller.SetSocialId),
                Action("Copy login request", controller.CreateLoginRequest), Action("Log in", controller.Login, Tone.Go)));
        return Scene(new AuthorizationExampleGameScope { _controller = controller }, page);
    }

    /// <summary>
    /// With authEnabled false the scope leaves out the login feature, and the controller then takes
    /// its path for login that is not supported.
    /// </summary>
    internal static Node BuildRewards(bool authEnabled)
    {
        var controller = new RewardsExampleController();
        var buttons = new RewardsExampleRewardButtons { _buttonPrefab = RewardButton };
        controller._rewardButtons = buttons;
        var page = Page("Rewards example", controller,
            Actions(
                Action("Fetch rewards", controller.FetchRewards), Action("Cached rewards", controller.GetCachedRewards),
                Action("Fast polling", controller.SetFastPolling), Action("Slow polling", controller.SetSlowPolling),
                Action("Add Guaranteed", controller.AddGuaranteedReward, Tone.Go),
                Action("Remove Guaranteed", controller.RemoveGuaranteedReward, Tone.Warn),
                Action("Claim Guaranteed", controller.ClaimGuaranteedReward, Tone.Sun)),
            Actions().Named("Reward buttons").As(out buttons._container).With(buttons));
        return Scene(new RewardsExampleGameScope { _controller = controller, _authEnabled = authEnabled }, page);
    }

    private static Node BuildLanguage()
    {
        var example = new ChangeLanguageExample();
        var dropdown = new ExampleDropdown { _options = Languages };
        example._dropdown = dropdown;
        // Each button hands its own index to Choose, which folds the list, shows the name and then
        // raises OnValueChanged.
        var list = Kit.Column([.. Languages.Select((name, index) =>
                Action(name, () => dropdown.Choose(index), Tone.Cream).Wide(InnerWidth / 2))])
            .Named("Languages").Spaced(8);
        // Starts folded, because Unfold only toggles whether the list is active.
        dropdown._list = list.Inactive();
        var content = Kit.Column(
                Kit.Text("Language example", TextStyle.Title),
                Kit.Button(Tone.Plum, dropdown.Unfold, Kit.Text("", TextStyle.On(Tone.Plum, 44)).Ref(out dropdown._caption))
                    .Named("Language").Wide(InnerWidth / 2).With(dropdown),
                list,
                Kit.Well(
                    Kit.Text("", TextStyle.Heading).Ref(out example._tmpText),
                    Kit.Text("", TextStyle.Body).Ref(out example._legacyText)).Wide(InnerWidth))
            .Spaced(Kit.Gap).Pin(Anchor.Top, 0, 120);
        // The example can be the handler because it derives from LanguageHandler; the content
        // holds its labels and dropdown but is not given the component itself.
        return new Node("Example", LocalizationLayout.Build(handler: example), Canvas(content));
    }

    private static Node Scene(ExamplesGameScopeBase scope, RectNode page) =>
        new("Example", scope, TelemetryLayout.Build(), LocalizationLayout.Build(), Canvas(page));

    private static RectNode Canvas(RectNode content) =>
        new RectNode("Canvas", new Canvas(), Kit.Backdrop(Backdrops.Home), content).Fill();

    private static RectNode Page(string title, ExamplesControllerBase controller, params ReadOnlySpan<SceneObject> controls)
    {
        // Stored in the controller, which finds the surrounding scroll view by walking up from
        // this label; the label must therefore stay inside Kit.Scroll for the log to follow its
        // newest line.
        var log = Kit.Text("", TextStyle.Small with { Size = 28, Alignment = Anchor.TopLeft, Color = Palette.Ink })
            .NoWiderThan(InnerWidth - 80).Ref(out controller._logsText);
        return Kit.Column(Kit.Text(title, TextStyle.Title)).With(controls)
            .With(Kit.Well(Kit.Scroll(Kit.Column(log).Aligned(Anchor.TopLeft)).Sized(InnerWidth - 72, LogHeight)).Wide(InnerWidth))
            .With(controller).Spaced(Kit.Gap).Pin(Anchor.Top, 0, 80);
    }

    private static RectNode Action(string label, Action onClick, Tone tone = Tone.Calm) =>
        Kit.Button(tone, onClick, Kit.Text(label, TextStyle.On(tone, 36))).Named(label);

    /// <summary>
    /// Two columns, each taking half of what the gap leaves: a gap of 20 would give 490 + 20 + 490
    /// = 1000, the inner width.
    /// </summary>
    private static RectNode Actions(params ReadOnlySpan<SceneObject> buttons) =>
        Kit.Grid(2, new Vector2((InnerWidth - Kit.Gap) / 2, 104), buttons);

    /// <summary>
    /// Returns the component, not the node, as the prefab for one reward. The button gets no click
    /// action here because Init subscribes the component's own OnClick to it later.
    /// </summary>
    private static RewardsExampleRewardButton RewardButton()
    {
        var button = new RewardsExampleRewardButton();
        Kit.Button(Tone.Sun, null, Kit.Text("", TextStyle.On(Tone.Sun, 34)).Ref(out button._text))
            .Ref(out button._button).With(button);
        return button;
    }
}
