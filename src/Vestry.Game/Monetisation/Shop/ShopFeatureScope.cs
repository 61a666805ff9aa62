using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;

namespace Vestry.Game.Monetisation.Shop;

public sealed class ShopFeatureScope : IGameFeatureScope
{
    public void RegisterScope(ContainerBuilder builder) { }
}
