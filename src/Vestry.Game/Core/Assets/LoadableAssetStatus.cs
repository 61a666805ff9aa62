/*
 * Names the stages of a load, with NotLoaded as the default.
 */
namespace Vestry.Game.Core.Assets;

public enum LoadableAssetStatus
{
    NotLoaded,
    Loading,
    Loaded,
    Failed,
}
