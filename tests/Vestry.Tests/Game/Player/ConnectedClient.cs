using System.Text.Json.Nodes;
using Vestry.Backend;
using Vestry.Backend.Storage;
using Vestry.Engine.Container;
using Vestry.Game.Core;
using Vestry.Game.Core.Device;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.ServerConfig;
using Vestry.Tests.Backend;

namespace Vestry.Tests.Game.Player;

/// <summary>The game's login, profile, configuration and telemetry, with no screens, against the real local backend.</summary>
public sealed class ConnectedClient : IDisposable
{
    private readonly TestBackend _backend;

    public ConnectedClient(Func<BackendOptions, BackendOptions>? adjust = null)
    {
        _backend = new TestBackend(adjust);
        var scene = SceneDefinition.Empty with
        {
            Build = () => new Node("Client", new Scope(_backend.Settings), TelemetryLayout.Build()),
        };
        Host = new HeadlessHost(setup => setup with { Scenes = [scene] });
    }

    public HeadlessHost Host { get; }

    public LocalBackend Server => _backend.Server;

    public IAuthManager Auth => SceneTree.Find<Scope>()!.Container!.Resolve<IAuthManager>();

    public void LogIn() => Assert.True(Host.Finish(Auth.Login()));

    public IReadOnlyList<JsonObject> Read(Journal journal) => Server.Journals.Read(journal);

    public void Dispose()
    {
        Host.Dispose();
        _backend.Dispose();
    }

    private sealed class Scope(APISettings settings) : ContainerScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            new DeviceInfoFeatureScope().RegisterScope(builder);
            new AuthFeatureScope().RegisterScope(builder);
            new UserProfileFeatureScope<UserManager>().RegisterScope(builder);
            builder.RegisterInstance<IAPIBaseSettings>(settings);
            builder.RegisterEntryPoint<InternetManager>().WithParameter(new InternetManagerSettings());
            builder.Register<ServerConfigAPI>();
            builder.RegisterEntryPoint<ServerStaticConfigManager>();
            builder.RegisterBuildCallback(APIBase.ConstructStatic);
            builder.RegisterBuildCallback(AsyncUtility.Construct);
        }
    }
}
