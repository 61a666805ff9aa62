/*
 * Finds the parts that draw the cloud once, when the component is created, and works from those
 * stored lists afterwards. Initialize and SetProgress fade the cloud through SetAlpha, with
 * originalAlpha as the full value. Mirroring follows another order than fading: it passes over the
 * group and tries the images, then the renderers, then the cloud's own scale. Renew straightens a
 * used cloud before Initialize gives it a new path.
 */
namespace Vestry.Game.Ambience;

/// <summary>A cloud's looks: a group alpha over it all, else its UI images, else its sprite renderers, in that order.</summary>
public sealed partial class CloudController
{
    private CanvasGroup? canvasGroup;
    private CloudEffects? _effects;
    private List<SpriteRenderer> spriteRenderers = [];
    private List<Image> imageComponents = [];
    /// <summary>
    /// The alpha that SetProgress gives a cloud between the ends of its path. It stays 1 when there
    /// is a group, or when nothing that draws was found.
    /// </summary>
    private float originalAlpha = 1;

    public bool IsVisuallyValid() => imageComponents.Count > 0 || spriteRenderers.Count > 0 || canvasGroup is not null;

    public void ApplyRandomSpriteFlip(float flipChance, bool flipX, bool flipY)
    {
        // A roll above the chance leaves the cloud alone; after that each allowed axis has its own
        // roll. With a chance of 0.4 and both axes allowed, rolls of 0.3, 0.6 and 0.2 mirror X
        // only, while 0.3, 0.2 and 0.2 mirror nothing.
        if (Dice.Value > flipChance)
            return;
        bool fx = flipX && Dice.Value > 0.5f;
        bool fy = flipY && Dice.Value > 0.5f;
        if (!fx && !fy)
            return;
        string label = fx && fy ? "X+Y" : fx ? "X" : "Y";

        int images = 0;
        foreach (var image in imageComponents.Where(image => image.Exists()))
        {
            var scale = image.Node.LocalScale;
            // Negating the absolute value makes a repeat harmless: 1.2 becomes -1.2, and -1.2
            // stays. An axis that was not drawn keeps its sign, so an earlier mirror on it
            // remains.
            image.Node.LocalScale = new Vector2(fx ? -Math.Abs(scale.X) : scale.X, fy ? -Math.Abs(scale.Y) : scale.Y);
            images++;
        }

        // Only live images were counted, so when none is left the renderers get their turn.
        if (images > 0)
        {
            if (HasOwnerAndKey)
                Tell(manager, $"[CloudController] Applied UI flip ({label}) to cloud {Node.Name} ({images} images)");
            return;
        }

        int renderers = 0;
        foreach (var renderer in spriteRenderers.Where(renderer => renderer.Exists()))
        {
            renderer.FlipX |= fx;
            renderer.FlipY |= fy;
            renderers++;
        }

        if (renderers > 0)
        {
            Tell(manager, $"[CloudController] Applied sprite flip ({label}) to cloud {Node.Name} ({renderers} renderers)");
            return;
        }

        // Reached only without a live image or renderer.
        var own = Node.LocalScale;
        Node.LocalScale = new Vector2(fx ? -Math.Abs(own.X) : own.X, fy ? -Math.Abs(own.Y) : own.Y);
        Tell(manager, $"[CloudController] Applied transform scale flip ({label}) to cloud {Node.Name}");
    }

    /// <summary>Mirrored images keep their scale: only sprites and the cloud's own scale are set straight.</summary>
    public void ResetSpriteFlip()
    {
        // Searches afresh besides using the stored list, so renderers added since creation are
        // straightened too; one met twice is merely set twice.
        foreach (var renderer in spriteRenderers.Concat(Node.FindAll<SpriteRenderer>(includeInactive: true)).Where(each => each.Exists()))
            renderer.FlipX = renderer.FlipY = false;
        Node.LocalScale = Vector2.Abs(Node.LocalScale);
    }

    public bool IsSpriteFlipped() => spriteRenderers.Count > 0
        ? spriteRenderers[0].Exists() && (spriteRenderers[0].FlipX || spriteRenderers[0].FlipY)
        : Node.LocalScale.X < 0 || Node.LocalScale.Y < 0;

    /// <summary>
    /// Takes a cloud that has gone its way back to how it was made, for a journey of its own: unflipped, and swaying and
    /// breathing from a start of its own. <see cref="Initialize(Vector2, Vector2, float, CloudSystemManager?, string?)"/>
    /// does the rest.
    /// </summary>
    internal void Renew()
    {
        foreach (var image in imageComponents)
        {
            if (image.Exists())
                image.Node.LocalScale = Vector2.Abs(image.Node.LocalScale);
        }

        foreach (var renderer in spriteRenderers)
        {
            if (renderer.Exists())
                renderer.FlipX = renderer.FlipY = false;
        }

        Node.LocalScale = Vector2.Abs(Node.LocalScale);
        // Puts the effects' node back to its recorded placement and rolls a new sway; before their
        // own start it does nothing.
        _effects?.Renew();
    }

    private void FindVisuals()
    {
        canvasGroup = Node.Get<CanvasGroup>();
        _effects = Node.Find<CloudEffects>(includeInactive: true);
        imageComponents = Node.FindAll<Image>(includeInactive: true);
        spriteRenderers = Node.FindAll<SpriteRenderer>(includeInactive: true);
        // The alpha has to be read before Initialize sets it to 0, or 0 would be kept as the full
        // value. A first image at 0.8 makes SetProgress(0.5) show the cloud at 0.8.
        if (canvasGroup is null)
        {
            if (imageComponents.Count > 0)
                originalAlpha = imageComponents[0].Alpha;
            else if (spriteRenderers.Count > 0)
                originalAlpha = spriteRenderers[0].Alpha;
        }

        Log.Info($"[CloudController] {Node.Name} initialized - Images: {imageComponents.Count}, SpriteRenderers: {spriteRenderers.Count}, CanvasGroup: {canvasGroup is not null}");
    }

    private void SetAlpha(float alpha)
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = alpha;
            return;
        }

        // Each live image takes the same alpha, whatever it had before, and renderers are left
        // alone.
        if (imageComponents.Count > 0)
        {
            foreach (var image in imageComponents)
            {
                if (image.Exists())
                    image.Alpha = alpha;
            }

            return;
        }

        foreach (var renderer in spriteRenderers)
        {
            if (renderer.Exists())
                renderer.Alpha = alpha;
        }
    }

    private float GetAlpha() => canvasGroup?.Alpha ?? imageComponents.FirstOrDefault()?.Alpha ?? spriteRenderers.FirstOrDefault()?.Alpha ?? 1;
}
