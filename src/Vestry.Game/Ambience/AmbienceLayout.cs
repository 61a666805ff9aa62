using Vestry.Art.Ambience;
using Vestry.Game.Ui;

namespace Vestry.Game.Ambience;

/// <summary>
/// The sky of the chapter page: clouds between waypoints beyond its edges, and now and then a shower of rain. Nothing in
/// it catches the pointer, and it lies under the page's controls.
/// </summary>
public static class AmbienceLayout
{
    private const float PageHalfWidth = 540;

    /// <summary>How far beyond the page's edge a cloud begins, so that it slides in whole.</summary>
    private const float BeyondEdge = 220;

    private const float CloudAlpha = 0.72f;
    private const float CloudSpeed = 46;
    private const float SwayPixels = 10;

    // Heights above the page's middle, between the top bar and the play button; the right side is a little staggered.
    private static readonly float[] LeftHeights = [660, 430, 190, -60];
    private static readonly float[] RightHeights = [610, 380, 240, -20];

    private static readonly (string Name, Sprite Picture, float Scale)[] Looks =
    [
        ("cloud_bank", Clouds.Bank, 0.8f), ("cloud_heap", Clouds.Heap, 0.7f), ("cloud_wisp", Clouds.Wisp, 0.85f),
    ];

    /// <param name="overlay">The manager's debug overlay, to lie over the page's controls.</param>
    public static RectNode Build(out RectNode overlay)
    {
        var manager = new CloudSystemManager
        {
            cloudSpeed = CloudSpeed,
            iterationBreakTime = 10,
            maxCloudsOnScreen = 8,
            cloudTemplates = [.. Looks.Select(look => new CloudTemplate(look.Name, () => Cloud(look.Picture, look.Scale)))],
            showDebugInfo = ReadSettings().showDebugInfo,
        };
        var sky = Kit.Layer("Clouds", new RectMask(), manager);
        sky.Ambient = AmbientMotion.Slow;
        foreach (var (index, height) in LeftHeights.Index())
            sky.Add(new Node($"Wp_L{index}") { LocalPosition = new(-PageHalfWidth - BeyondEdge, height) });
        foreach (var (index, height) in RightHeights.Index())
            sky.Add(new Node($"Wp_R{index}") { LocalPosition = new(PageHalfWidth + BeyondEdge, height) });
        manager.ApplyEditedSettings();

        overlay = CloudDebugOverlayLayout.Build(manager);
        return Kit.Layer("Ambience", sky, RainLayout.Build());
    }

    private static CloudSystemSettings ReadSettings()
    {
        try
        {
            return ContentFolder.Current.ReadSettings<CloudSystemSettings>();
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidOperationException)
        {
            return new CloudSystemSettings();
        }
    }

    /// <summary>The effects stand between the cloud and its picture: they rewrite their node, and a flip mirrors the picture.</summary>
    private static Node Cloud(Sprite picture, float scale)
    {
        var body = new RectNode("Body", new Image(picture) { Color = Color.White.WithAlpha(CloudAlpha) }) { Size = picture.PixelSize * scale };
        var effects = new CloudEffects { windStrength = SwayPixels, windSpeed = 0.6f, scaleAmount = 0.04f, scaleSpeed = 0.5f };
        return new RectNode("Cloud", new CloudController(), new RectNode("Drift", effects, body) { Size = body.Size }) { Size = body.Size };
    }
}

/// <summary>The makers' switches for the clouds, in content/settings.</summary>
public sealed class CloudSystemSettings
{
    public bool showDebugInfo;
}
