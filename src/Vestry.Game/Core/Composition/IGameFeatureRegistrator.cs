/*
 * Collects feature factories, which GameScopeBase then validates and registers together.
 */
namespace Vestry.Game.Core.Composition;

public interface IGameFeatureRegistrator
{
    void RegisterFeature<TFeatureScope>(Func<TFeatureScope> factory) where TFeatureScope : class, IGameFeatureScope;
}
