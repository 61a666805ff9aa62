/*
 * Wraps a store load in a factory, so that the handle can start the same load again for each
 * retry.
 */
using Vestry.Engine.Assets;

namespace Vestry.Game.Core.Assets;

public static class AssetRetryUtility
{
    public static AsyncOperationHandleWithRetry<T> LoadAssetAsyncWithRetry<T>(string key) where T : class =>
        new(() => AssetStore.Load<T>(key));

    public static AsyncOperationHandleWithRetry<T> LoadAssetAsyncWithRetry<T>(AssetLocation location) where T : class =>
        new(() => AssetStore.Load<T>(location));
}
