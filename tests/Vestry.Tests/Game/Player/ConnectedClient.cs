/*
 * Joins a running game client to a local backend so that tests can follow a request from the
 * client's managers to the server's journals. The constructor starts the backend, then a host
 * whose single scene holds the dependency scope and the telemetry nodes. Scope points the API at
 * the backend's settings and registers login, profile and rewards. Call LogIn before using
 * anything that needs a player.
 */
using System.Text.Json.Nodes;
using Vestry.Backend;
using Vestry.Backend.Storage;
using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;
using Vestry.Tests.Backend;

namespace Vestry.Tests.Game.Player;

/// <summary>The game's login, profile, rewards, configuration and telemetry, against the real local backend.</summary>
public sealed class ConnectedClient : IDisposable
{
    private readonly TestBackend _backend;

    public ConnectedClient(Func<BackendOptions, BackendOptions>? adjust = null)
    {
        // Comes before the scene, whose Build reads the backend's settings.
        _backend = new TestBackend(adjust);
        var scene = SceneDefinition.Empty with
        {
            Build = () => new Node("Client", new Scope(_backend.Settings), TelemetryLayout.Build()),
        };
        Host = new HeadlessHost(setup => setup with { Scenes = [scene] });
    }

    public HeadlessHost Host { get; }

    public LocalBackend Server => _backend.Server;

    /// <summary>
    /// Resolved at each read, because a restart of the host builds a new scene and container; a
    /// manager kept from before would belong to the old run.
    /// </summary>
    public IAuthManager Auth => SceneTree.Find<Scope>()!.Container!.Resolve<IAuthManager>();

    public void LogIn() => Assert.True(Host.Finish(Auth.Login()));

    public IReadOnlyList<JsonObject> Read(Journal journal) => Server.Journals.Read(journal);

    public void Dispose()
    {
        // The client closes first, while its server can still answer.
        Host.Dispose();
        _backend.Dispose();
    }

    private sealed class Scope(APISettings settings) : GameScopeBase
    {
        protected override void RegisterFeatures(IGameFeatureRegistrator registrator)
        {
            registrator.RegisterFeature(() => new AuthFeatureScope());
            registrator.RegisterFeature(() => new UserProfileFeatureScope<UserManager>());
            registrator.RegisterFeature(() => new RewardsFeatureScope<RewardManager>());
        }

        protected override IAPIBaseSettings GetAPISettings() => settings;

        /// <summary>
        /// APIBase is used statically, so it gets its dependencies from the container as soon as
        /// that is built.
        /// </summary>
        protected override void ConfigureScope(ContainerBuilder builder) =>
            builder.RegisterBuildCallback(APIBase.ConstructStatic);
    }
}
