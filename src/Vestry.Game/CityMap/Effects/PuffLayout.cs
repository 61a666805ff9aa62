using Vestry.Art.Kit;

namespace Vestry.Game.CityMap.Effects;

/// <summary>A little white cloud that swells and fades. Its root is left free to be turned and sized.</summary>
internal static class PuffLayout
{
    private const float Seconds = 0.4f;

    // Like every sprite, drawn once and shared.
    private static readonly Lazy<Sprite> Cloud = new(() =>
    {
        var sketch = new Sketch();
        sketch.Facing().Disc(0, 0.05, 0.3, Palette.White).Disc(-0.26, -0.04, 0.2, Palette.White).Disc(0.26, -0.04, 0.2, Palette.White);
        return sketch.ToCentredSprite("Puff", out _);
    });

    public static PuffOnMap Build()
    {
        var puff = new PuffOnMap();
        var cloud = new SpriteRenderer(Cloud.Value) { SortingLayer = SortingLayer.Default, SortingOrder = 1000 };
        var body = new Node("Cloud", cloud);
        var node = new Node("Puff", puff, body);
        node.Add(new ClipPlayer(new Clip("Puff")
            .Scale(body, (0, 0.4f), (Seconds, 1.1f, EasingKind.OutQuad))
            .Alpha(cloud, (0, 0.9f), (Seconds, 0)))
        { PlaysOnEnable = true }.As(out puff._animation));
        return puff;
    }
}
