namespace Vestry.Game.Rooms;

/// <summary>Makes the sprite on its node fade in together with the room.</summary>
public sealed class ItemFader : Component
{
    private const float FadeSeconds = 0.5f;

    public void FadeIn() => FadeIn(Node.Require<SpriteRenderer>());

    internal static void FadeIn(SpriteRenderer renderer) => renderer.FadeTo(1, FadeSeconds).From(0);
}
