/*
 * Tells how a load stands; Loading is zero, so a new handle starts there without being set.
 */
namespace Vestry.Engine.Assets;

public enum AssetLoadStatus
{
    Loading,
    Succeeded,
    Failed,
}
