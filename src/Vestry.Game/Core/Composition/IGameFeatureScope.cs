using Vestry.Engine.Container;

namespace Vestry.Game.Core.Composition;

/// <summary>The services of one feature. It names the scopes it needs with <see cref="DependsOnFeatureAttribute"/>.</summary>
public interface IGameFeatureScope
{
    void RegisterScope(ContainerBuilder builder);
}
