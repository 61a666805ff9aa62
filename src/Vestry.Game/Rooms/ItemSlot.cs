namespace Vestry.Game.Rooms;

/// <summary>The place of one object. It takes any item of its node's name, and hides its children until then.</summary>
public sealed class ItemSlot : Component
{
    public const string BodyName = "body";

    private const float PunchAmount = 0.075f;
    private const float PunchSeconds = 0.2f;

    private ItemSlotAnimator? _animator;

    public event Action<ItemSlot>? OnActivate;

    /// <summary>Filled, or reserved by an item that is on its way. Never cleared.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>False under a slot that is not filled yet, and in a look that is not shown.</summary>
    public bool IsAvailable => Node.IsActiveInHierarchy;

    public bool IsVacant => IsAvailable && !IsActivated;

    public SpriteRenderer? BodyRenderer { get; private set; }

    public BoxCollider Collider => field ??= Node.Require<BoxCollider>();

    public void Initialize(Sprite? sprite, bool isMaskable, bool flipX)
    {
        if (sprite is null)
            return;
        if ((BodyRenderer ??= FindBody()) is { } body)
            (body.Sprite, body.FlipX, body.IsMasked) = (sprite, flipX, body.IsMasked || isMaskable);
        Collider.Size = sprite.Bounds.Size;
    }

    public void ReserveForActivation()
    {
        IsActivated = true;
        Collider.IsEnabled = false;
    }

    public void Activate(Sprite? sprite)
    {
        ReserveForActivation();
        BodyRenderer?.Sprite = sprite;
        Node.PunchScale(PunchAmount, PunchSeconds);
        foreach (var child in Node.Children)
        {
            child.IsActive = true;
            child.Get<ItemSlot>()?.Deactivate();
        }

        _animator?.OnSlotActivated().Forget();
        OnActivate?.Invoke(this);
    }

    public void Deactivate()
    {
        foreach (var child in Node.Children)
            child.IsActive = false;
    }

    public Task OnStageCompleted(int slotIndex) => _animator?.OnStageCompleted() ?? Task.CompletedTask;

    public Task OnLevelCompleted(int slotIndex) => _animator?.OnLevelCompleted() ?? Task.CompletedTask;

    protected override void OnCreate()
    {
        BodyRenderer = FindBody();
        _animator = Node.Get<ItemSlotAnimator>();
    }

    private SpriteRenderer? FindBody()
    {
        var body = Node.Child(BodyName)?.Get<SpriteRenderer>();
        if (body is null)
            Log.Error($"Error getting body renderer for {Node.Name}: no child \"{BodyName}\" has one.");
        return body;
    }
}
