using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.Editor.Inspector;

/// <summary>A pop-up at the pointer about one map object. It fades in, and fades out at a press anywhere outside it.</summary>
public class Hint : UiComponent
{
    internal float _animDuration = 1;
    internal RectNode? contentRect;
    internal float scaleModificator = 1.3f;
    internal bool isOpen;
    internal bool isAnimating;
    internal Vector2 backgroundScale;
    internal RectNode? UIRoot;

    private static List<Hint> _openHints => PerScene.Of<List<Hint>>();

    public static bool IsAnyHintOpen() => _openHints.Count > 0;

    public static Hint? CreateAndOpen(
        RectNode canvas, RectNode parent, MapEntity entity, Vector2 backgroundScale, Vector2 anchPos, Template<Hint>? hintPref) =>
        null;

    public virtual void SetData(MapEntity entity, Vector2 backgroundScale) => this.backgroundScale = backgroundScale;
}
