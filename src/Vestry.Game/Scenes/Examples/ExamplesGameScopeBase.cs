using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;
using Vestry.Game.Player.Backend;

namespace Vestry.Game.Scenes.Examples;

/// <summary>An example scene's composition root: the scene's features and its controller.</summary>
public abstract class ExamplesGameScopeBase : GameScopeBase
{
    internal ExamplesControllerBase _controller = null!;

    protected override IAPIBaseSettings GetAPISettings() => new ExamplesAPIBaseSettings();

    /// <summary>The backend clients read their address and token from statics, which only a scope fills.</summary>
    protected override void ConfigureScope(ContainerBuilder builder)
    {
        builder.RegisterComponent(_controller);
        builder.RegisterBuildCallback(APIBase.ConstructStatic);
    }
}
