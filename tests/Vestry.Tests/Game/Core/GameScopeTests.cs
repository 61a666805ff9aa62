/*
 * Starts the game's scope and checks what its container hands out, once with the whole game and
 * once with a small scope that has only the profile feature. In the small one LoginUser stands for
 * a component that needs login, and the container must fill it with dummies.
 */
using Vestry.Engine.Container;
using Vestry.Game.Core;
using Vestry.Game.Core.Composition;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Startup;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Core;

public sealed class GameScopeTests
{
    [Fact]
    public void The_game_builds_its_six_features_and_injects_its_loader()
    {
        using var game = new GameRun();
        var host = game.Host;

        // A few frames let start-up get far enough for the loader and the saved profile that are
        // checked below.
        host.Step(5);

        Assert.Empty(host.Errors);
        Assert.Contains(
            "Фичи зарегистрированы:\n  DeviceInfoFeatureScope\n  AuthFeatureScope\n  UserProfileFeatureScope`1\n"
            + "  RewardsFeatureScope`1\n  ShopFeatureScope\n  AdsFeatureScope\n",
            host.Messages);
        Assert.IsType<AuthManager>(GameScope.Auth);
        var container = SceneTree.Find<GameScope>()!.Container!;
        // Class and interface must lead to one object, or data written through one would be
        // missing from the other.
        Assert.Same(container.Resolve<AuthData>(), container.Resolve<IAuthData>());
        Assert.Null(SceneTree.Find<SceneRestarter>(includeInactive: true));
        Assert.Same(SceneTree.Find<Loader>(), Loader.Instance);
        Assert.True(InternetManager.Instance!.IsAvailable && Preferences.Has("saveProfile_0"));
    }

    [Fact]
    public void A_scene_without_the_login_feature_gets_the_dummies()
    {
        using var host = new HeadlessHost();
        var user = new LoginUser();

        // Adding the node sets off registration and injection; the test itself never calls
        // Construct.
        SceneTree.Add(new Node("Services", user, new ProfileOnlyScope()));

        Assert.Empty(host.Errors);
        Assert.False(user.Auth!.IsSupported);
        Assert.IsType<AuthDataDummy>(user.Auth.AuthData);
    }

    private sealed class LoginUser : Component
    {
        public IAuthManager? Auth { get; private set; }

        public void Construct(IAuthManager auth) => Auth = auth;
    }

    private sealed class ProfileOnlyScope : GameScopeBase
    {
        protected override void RegisterFeatures(IGameFeatureRegistrator registrator) =>
            registrator.RegisterFeature(() => new UserProfileFeatureScope<UserManager>());

        protected override IAPIBaseSettings GetAPISettings() => new APISettings();

        /// <summary>
        /// Makes the component known to the container. Without this Auth would stay null.
        /// </summary>
        protected override void ConfigureScope(ContainerBuilder builder) => builder.RegisterComponentInScene<LoginUser>();
    }
}
