using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;

namespace Vestry.Game.Monetisation.Shop;

/// <summary>Lets services reach the scene's <see cref="ShopManager"/>.</summary>
public sealed class ShopFeatureScope : IGameFeatureScope
{
    public void RegisterScope(ContainerBuilder builder) => builder.RegisterComponentInScene<ShopManager>();
}
