using Vestry.Game.CityMap.Paths;

namespace Vestry.Game.CityMap.Entities;

/// <summary>An object on a city map. Here are what it is and how it stands; a disabled one still answers every call.</summary>
public partial class MapEntity : Component
{
    private bool _isFlipX;
    private bool _isFlipY;

    public string Key { get; set; } = "";

    public ContentObjectsType Type { get; set; }

    public SortingGroup? SortingGroup { get; set; }

    /// <summary>Walkers do not take their place in the draw order from it.</summary>
    public bool IgnoreDynamicSorting { get; init; }

    public bool IsClickBlocked { get; private set; }

    /// <summary>Of a group's members, the highest is taken first.</summary>
    public int ClickIndex { get; set; }

    public MovePointsController? CurrentPath { get; set; }

    public bool IsEditor { get; set; }

    public PrefabEntity? ParentPrefabEntity { get; set; }

    /// <summary>Unique in its scene, and larger for one placed later: the last tie-break between overlapping entities.</summary>
    public int InstanceId { get; private set; }

    protected override void OnCreate() => InstanceId = ++PerScene.Of<InstanceCount>().Last;

    /// <summary>How many of one key merge in the bar.</summary>
    public virtual int GetMergeCount() => 3;

    /// <summary>Whether map queries count it as something to collect.</summary>
    public virtual bool CanClickByBoosters() => true;

    public void Init(string key, ContentObjectsType type)
    {
        (Key, Type) = (key, type);
        GetSpriteRenderers();
    }

    public int GetSortingOrder() => SortingGroup?.SortingOrder ?? 0;

    /// <summary>Sets the order, not the layer.</summary>
    public void SetBaseSortingLayer(int baseOrder) => SortingGroup?.SortingOrder = baseOrder;

    public int GetSiblingIndex() => Node.SiblingIndex;

    public void SetClickIndex(int clickIndex) => ClickIndex = clickIndex;

    public void SetClickBlocked(bool blocked)
    {
        IsClickBlocked = blocked;
        Log.Info($"[MapEntity] '{Key}' clicks {(blocked ? "blocked" : "unblocked")}");
    }

    public void BlockClicks() => SetClickBlocked(true);

    public void UnblockClicks() => SetClickBlocked(false);

    public bool GetFlipX() => _isFlipX;

    public bool GetFlipY() => _isFlipY;

    /// <param name="backgroundScale">Of what the entity hangs under: a mirrored background is made up for.</param>
    public void SetFlipX(bool flipX, Vector2 backgroundScale)
    {
        _isFlipX = flipX;
        Node.LocalScale = Node.LocalScale with { X = Signed(Node.LocalScale.X, flipX != backgroundScale.X < 0) };
    }

    /// <inheritdoc cref="SetFlipX"/>
    public void SetFlipY(bool flipY, Vector2 backgroundScale)
    {
        _isFlipY = flipY;
        Node.LocalScale = Node.LocalScale with { Y = Signed(Node.LocalScale.Y, flipY != backgroundScale.Y < 0) };
    }

    /// <summary>Shows it mirrored exactly when its own flags say so, whatever it now hangs under.</summary>
    public virtual void ApplyFlips() => SetWorldSize(Node.Scale);

    public void SetScaleX(Vector2 scale, float backgroundScale) =>
        Node.LocalScale = scale with { X = scale.X / MathF.Abs(backgroundScale) };

    public void SetScaleY(Vector2 scale, float backgroundScale) =>
        Node.LocalScale = scale with { Y = scale.Y / MathF.Abs(backgroundScale) };

    /// <summary>The scale that map files keep.</summary>
    public Vector2 GetRealScale(float backgroundScale) => Node.LocalScale * MathF.Abs(backgroundScale);

    /// <param name="size">Its signs give way to the flags.</param>
    internal void SetWorldSize(Vector2 size) => Node.Scale = new Vector2(Signed(size.X, _isFlipX), Signed(size.Y, _isFlipY));

    private static float Signed(float size, bool isNegative) => isNegative ? -MathF.Abs(size) : MathF.Abs(size);

    private sealed class InstanceCount
    {
        public int Last { get; set; }
    }
}
