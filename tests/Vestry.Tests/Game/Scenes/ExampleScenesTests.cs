/*
 * Runs the example scenes for login, rewards and language, and checks what they log, pay and
 * store. Most tests start a scene by name through Start, tap its buttons with the robot, and
 * compare the text that the scene's controller has gathered. Login finishes some frames after it
 * is asked for, so tests that need it wait for its line in the log before going on.
 */
using Vestry.Desktop;
using Vestry.Engine.Container;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Profile;
using Vestry.Game.Scenes.Examples;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Scenes;

public sealed class ExampleScenesTests
{
    private static GameRun Start(string scene)
    {
        // The scene gets a second to build itself before a test looks for its controls.
        var game = new GameRun(new GameRunOptions { StartScene = scene });
        game.Host.Run(1);
        return game;
    }

    /// <summary>
    /// Found anew at each read, so a wait on it sees lines that were added since.
    /// </summary>
    private static string Log => SceneTree.Find<ExamplesControllerBase>()!.Logs;

    [Theory]
    [InlineData("auth", ExampleScenes.Auth, true)]
    [InlineData("rewards", ExampleScenes.Rewards, true)]
    [InlineData("language", ExampleScenes.Language, false)]
    public void TheExamplesStartByNameAndOnlyTheLanguageSharesThePlayersData(string name, string scene, bool isApart)
    {
        var player = LaunchOptions.Parse([])!;
        var options = LaunchOptions.Parse(["example", name])!;

        Assert.Equal(scene, options.StartScene);
        // The player's folder comes from a launch without arguments. An example set apart must
        // differ from it, while the language example must share it.
        Assert.Equal(isApart, options.DataFolder != player.DataFolder);
        Assert.Null(LaunchOptions.Parse(["example", "shop"]));
    }

    [Fact]
    public void ALoginShowsItsTokenMaskedEverywhere()
    {
        using var game = Start(ExampleScenes.Auth);
        game.Robot.Tap("Set socialId");
        // Nothing was typed, so the tap has to log that the socialId must not be empty.
        Assert.Contains(game.Host.Errors, entry => entry.Message == "Введенный socialId должен быть не пустым");

        game.Robot.Tap("Log in");
        game.Host.RunUntil(() => Log.Contains("UserProfile: ", StringComparison.Ordinal), what: "the login");

        Assert.Contains("Результат авторизации: True", Log, StringComparison.Ordinal);
        string token = SceneTree.Find<ContainerScope>()!.Container!.Resolve<IAuthManager>().AuthData.Token;
        Assert.True(token.Length > 4);
        Assert.DoesNotContain(token, Log, StringComparison.Ordinal);
        // The masked form must be present as well, since a log that left the token out altogether
        // would pass the check above.
        Assert.Contains(AuthorizationExampleController.Mask(token), Log, StringComparison.Ordinal);
    }

    [Fact]
    public void TheScenesOwnRewardIsPaidThroughTheGamesCoins()
    {
        using var game = Start(ExampleScenes.Rewards);
        game.Host.RunUntil(() => Log.Contains("Вход выполнен", StringComparison.Ordinal), what: "the login");
        // Read after the login and before any claim, so that the difference at the end is the
        // reward alone.
        long coins = UserManager.UserCoins;

        // A claim before the reward has been added finds none; the same button pays 100 once it
        // has.
        game.Robot.Tap("Claim Guaranteed");
        Assert.EndsWith("Гарантированная награда не найдена", Log, StringComparison.Ordinal);
        game.Robot.Tap("Add Guaranteed");
        game.Robot.Tap("Claim Guaranteed");
        game.Robot.Wait(1);

        Assert.Equal(coins + 100, UserManager.UserCoins);
        Assert.EndsWith("Гарантированная награда начислена, см. client data", Log, StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutLoginTheRewardsSceneSaysItIsNotSupported()
    {
        // The scene is built with login switched off and runs on a bare host, without the rest of
        // the game run.
        var scene = new SceneDefinition("Rewards without login", SceneDefinition.Portrait, () => ExampleScenes.BuildRewards(false));
        using var host = new HeadlessHost(setup => setup with { Scenes = [scene] });
        host.Run(1);

        // The whole log is compared, so a further line, such as one from a login that ran after
        // all, would fail here.
        Assert.Equal("Выполняется авторизация...\nФункция авторизации не поддерживается, пропускаем вход", Log);
    }

    [Fact]
    public void TheDropDownSwitchesAndStoresTheLanguage()
    {
        using var game = Start(ExampleScenes.Language);
        var example = SceneTree.Find<ChangeLanguageExample>()!;
        Assert.Equal("English", game.Robot.Find("Language").Find<Label>()!.Text);

        game.Robot.Tap("Language");
        game.Robot.Tap("Deutsch");

        Assert.Equal("Ich habe 2 Äpfel", example._tmpText.Text);
        Assert.Equal("Ich habe 4 Äpfel", example._legacyText.Text);
        // The choice is stored as the number of the enum value, so renumbering Locale would change
        // what a saved preference means.
        Assert.Equal((int)Locale.de, Preferences.GetInt(LanguageHandler.LOCALE));
    }
}
