/*
 * Instantiates a puff under the given parent, with a random turn and size so that repeated puffs
 * differ; without a template or a parent it logs an error and spawns nothing.
 */
namespace Vestry.Game.CityMap.Effects;

/// <summary>A short puff where a tap found nothing to take.</summary>
public sealed class PuffEffect : Component
{
    internal Template<PuffOnMap>? puffPrefab;
    internal Node? parentTransform;

    public void SpawnPuffAt(Vector3 worldPosition)
    {
        if (puffPrefab is null)
        {
            Log.Error("Puff prefab is not assigned!");
            return;
        }

        if (parentTransform is null)
        {
            Log.Error("Parent transform is not set! Call Initialize first.");
            return;
        }

        var puff = puffPrefab.Instantiate(parentTransform);
        puff.Node.Position = new Vector2(worldPosition.X, worldPosition.Y);
        puff.Node.LocalRotation = Dice.Range(-60, 60);
        // Multiplies the instance's own scale, so the template's size is varied by up to a tenth.
        puff.Node.LocalScale *= Dice.Range(0.9f, 1.1f);
    }
}
