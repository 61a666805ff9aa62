/*
 * Builds a lightning strike in which one clip both moves the pictures and raises the component's
 * events.
 */
using Vestry.Art.Ui;

namespace Vestry.Game.Boosters;

public static class LightningOnMapLayout
{
    private const float StrikeAt = 0.12f;
    private const float NextAt = 0.25f;
    private const float Seconds = 0.5f;

    /// <summary>The bolt comes down on the node's own place.</summary>
    public static LightningOnMap Build()
    {
        var lightning = new LightningOnMap();
        var flash = new Node("Flash", new SpriteRenderer(Effects.Glow).As(out var glow));
        var bolt = new Node("Bolt", new SpriteRenderer(Icons.Lightning).As(out var picture));
        // The bolt lands at 0.12 s, when the target is to be destroyed. At 0.25 s the flash is
        // full and the next strike is signalled, and by 0.5 s both pictures have faded.
        var strike = new Clip("Strike")
            .Y(bolt, (0, 3), (StrikeAt, 0.6f, EasingKind.InQuad))
            .Alpha(picture, (0, 0), (StrikeAt, 1), (NextAt, 1), (Seconds, 0))
            .Scale(flash, (StrikeAt, 0), (NextAt, 1, EasingKind.OutCubic))
            .Alpha(glow, (NextAt, 1), (Seconds, 0))
            .Event(StrikeAt, lightning.DispatchDestroyTarget)
            .Event(NextAt, lightning.DispatchNextLightning);
        // The component requires a clip player on its own node.
        new Node(nameof(LightningOnMap), new ClipPlayer(strike) { PlaysOnEnable = true }, flash, bolt).Add(lightning);
        return lightning;
    }
}
