namespace Vestry.Game.CityMap.Bar;

/// <summary>The sparkle that plays round an entity as it leaves the map for the bar.</summary>
public sealed class DropItemFx : Component
{
    internal ParticleEmitter[] particleSystems = [];

    /// <summary>The emission shape for each unit of the entity's size.</summary>
    internal float sizeMultiplier = 5;

    /// <summary>Off while the pool warms it up, so that the warm-up shows nothing in the bar.</summary>
    internal bool IsShown
    {
        set
        {
            foreach (var system in particleSystems)
                system.Alpha = value ? 1 : 0;
        }
    }

    /// <remarks>
    /// It rides on its entity. A walker sent back to its path while it still carries the effect turns every emitter under
    /// it to the world's space, as its trails want, so that is undone here for the next entity.
    /// </remarks>
    public void PlayAll()
    {
        foreach (var system in particleSystems)
        {
            system.IsWorldSpace = false;
            system.Play();
        }
    }

    public void SetShapeScale(Vector3 scale)
    {
        foreach (var system in particleSystems)
            system.ShapeScale = scale;
    }

    /// <summary>Lets out nothing more, and ends once the last particle has gone, or at once when none is left.</summary>
    public async Task StopAndWaitParticlesAsync()
    {
        foreach (var system in particleSystems)
            system.Stop();
        while (Array.Exists(particleSystems, system => system.Exists() && system.IsAlive))
            await Frames.Next();
    }
}
