/*
 * Builds the nodes behind flying rewards. Manager registers the icon templates and makes the hub
 * that passes on requests; Player makes a page's listener with one effect for each loaded config,
 * and picks the receiver by item key. The hub must exist before a player is switched on.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Engine.Assets;

namespace Vestry.Game.Ui.Flights;

/// <summary>The flying reward icons: their hub for a scene, and a player for each page.</summary>
public static class FlightsLayout
{
    private const string TemplateFolder = "FlyingItems";

    private static readonly ParticleStyle Glitter = new(Effects.Sparkle)
    {
        Colors = [Color.White, Palette.Sun, Palette.Cream],
        PerSecond = 14,
        Shape = EmitterShape.Disc,
        Area = new Vector2(110),
        Lifetime = (0.25f, 0.45f),
        Speed = (10, 70),
        Size = (36, 72),
        Spin = (-120, 120),
        SizeOverLife = new((0, 0), (0.25f, 1), (1, 0)),
    };

    /// <summary>Also puts an icon's template for every item into the asset store.</summary>
    public static Node Manager()
    {
        // A config reaches one of these through its templatePath, which must be the folder, a
        // slash and the key. The lambda builds a new icon on each call.
        foreach (var (key, sprite) in ItemIcons.ByKey)
            AssetStore.AddTemplate($"{TemplateFolder}/{key}", () => Icon(sprite));
        return new Node("FxManager", new FxManager());
    }

    /// <summary>For a screen-space canvas. Each of the three nodes carries an <see cref="IFlyingItemReceiver"/>.</summary>
    /// <param name="boosters">Receives whatever is neither coins nor lives.</param>
    public static RectNode Player(Node coins, Node lives, Node boosters, bool autoStart = false)
    {
        var player = new FlyingFxPlayer { _autoStart = autoStart };
        var canvas = new Canvas { OverridesSorting = true, SortingOrder = CanvasOrder.Flights, TakesHits = false };
        var root = new RectNode("FlyingFx", canvas, player).Fill();
        foreach (var config in FlyingItemFxConfig.LoadAll())
        {
            // The root fills its parent, and its position is where a Play without a source begins.
            var effect = new FlyingItemFx { _config = config, _startTransform = root };
            effect._itemReceiver = effect.ItemKey switch
            {
                "coins" => coins,
                "life" or "lives" or "infiniteLives" => lives,
                _ => boosters,
            };
            root.Add(new RectNode(effect.ItemKey, effect));
            // The player reads this list once, in OnCreate, so the effects must be in it by then.
            player._flyingItemFxs.Add(effect);
        }

        return root;
    }

    /// <summary>
    /// The pop turns and scales the child picture, while FlyingItemFx moves and scales the item's
    /// own node. Animating that node here would make the two compete for one scale. The caller
    /// reaches the node through the returned item.
    /// </summary>
    private static FlyingItem Icon(Sprite sprite)
    {
        var item = new FlyingItem();
        var picture = new RectNode("picture", new Image(sprite).As(out item._image));
        var pop = new Clip("pop")
            .Scale(picture, (0, 0.2f), (0.3f, 1, EasingKind.OutBack))
            .Rotation(picture, (0, -35), (0.3f, 14), (0.6f, -10), (0.9f, 8), (1.2f, -6), (1.5f, 0));
        new RectNode("FlyingItem", item, new ClipPlayer(pop) { PlaysOnEnable = true },
            new ParticleEmitter(Glitter) { IsWorldSpace = true }, picture);
        return item;
    }
}
