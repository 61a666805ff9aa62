using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vestry.Engine.Container;
using Vestry.Engine.Net;
using Vestry.Game.Core;
using Vestry.Game.Core.Device;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;
using Vestry.Tests.Engine.Net;

namespace Vestry.Tests.Game.Player;

/// <summary>The profile and reward services against a server whose answers the test writes.</summary>
public sealed class ScriptedPlayer : IDisposable
{
    private readonly ScriptedTransport _server;

    /// <param name="adjust">Changes the run further, such as its calendar.</param>
    public ScriptedPlayer(Func<WorldSetup, WorldSetup>? adjust = null)
    {
        _server = new ScriptedTransport(Answer);
        var scene = SceneDefinition.Empty with { Build = () => new Node("Services", new Scope()) };
        Host = new HeadlessHost(setup =>
        {
            setup = setup with { Scenes = [scene], Prepare = () => WebCall.Transport = _server };
            return adjust?.Invoke(setup) ?? setup;
        });
    }

    public static UserClientData Data => UserManager.Instance.User.clientData;

    public HeadlessHost Host { get; }

    /// <summary>The server's copy of the profile, without its id.</summary>
    public string ServerParts { get; set; } = "\"socialId\":\"s\"";

    public WebAnswer RewardStorage { get; set; } = new(200, "[]");

    /// <summary>
    /// Set, the server keeps the client part of every upload whose stamp is not older than that of the one it holds, as the
    /// local server does, and hands it back at the login.
    /// </summary>
    public bool KeepsUploads { get; set; }

    /// <summary>What the server holds of the client part, when it keeps uploads.</summary>
    public JObject? KeptClientData { get; private set; }

    public List<WebCall> Calls(HttpMethod method, string path) =>
        _server.Calls.FindAll(call => call.Method == method && call.Url.Contains(path, StringComparison.Ordinal));

    public ScriptedPlayer LogIn()
    {
        Host.Step();
        Assert.True(Host.Finish(SceneTree.Find<Scope>()!.Container!.Resolve<IAuthManager>().Login()));
        Host.Step(3);
        return this;
    }

    public void Restart(TimeSpan after = default)
    {
        Host.Restart(() => Host.Clock.Advance(after));
        LogIn();
    }

    public void Dispose() => Host.Dispose();

    private WebAnswer Answer(WebCall call)
    {
        if (call.Url.Contains("/auth/login", StringComparison.Ordinal))
        {
            string kept = KeptClientData is { } data ? $",\"clientData\":{data.ToString(Formatting.None)}" : "";
            return new(200, $$$"""{"token":"t","user":{"_id":"u/1",{{{ServerParts}}}{{{kept}}}}}""");
        }

        if (KeepsUploads && call.Method == HttpMethod.Post && call.Url.Contains("/user/data/", StringComparison.Ordinal))
        {
            var upload = (JObject)JObject.Parse(call.Body!)["clientData"]!;
            if (KeptClientData is null || (double)upload["lastUpdate"]! >= (double)KeptClientData["lastUpdate"]!)
                KeptClientData = upload;
        }

        return call.Method == HttpMethod.Get ? RewardStorage : new(200, "{}");
    }

    private sealed class Scope : ContainerScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            new DeviceInfoFeatureScope().RegisterScope(builder);
            new AuthFeatureScope().RegisterScope(builder);
            new UserProfileFeatureScope<UserManager>().RegisterScope(builder);
            new RewardsFeatureScope<RewardManager>().RegisterScope(builder);
            builder.RegisterInstance<IAPIBaseSettings>(new APISettings());
            builder.RegisterEntryPoint<InternetManager>().WithParameter(new InternetManagerSettings());
            builder.RegisterBuildCallback(APIBase.ConstructStatic);
            builder.RegisterBuildCallback(AsyncUtility.Construct);
        }
    }
}
