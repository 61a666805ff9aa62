/*
 * Moves and colours the box: ShowAsync grows it and opens the lid, HideAsync closes the lid, waits
 * and shrinks it, and Refuse squashes and reddens it. OnCreate has to run first, since it finds
 * the animator and the sprites, and sets the scale to zero so that the box stays unseen until it
 * is shown. Showing, hiding and shaking all drive the same node scale.
 */
using Vestry.Game.Core.Audio;

namespace Vestry.Game.Rooms;

// How the box comes, goes and says no.
public sealed partial class ItemBox
{
    public const string Click = "Click";
    public const string Opening = "Opening";
    public const string Closing = "Closing";
    public const string OutOfItems = "OutOfItems";

    private const float ShownScale = 1.5f;
    private const double PauseBeforeHidingSeconds = 1.2;
    private const float RefusalSeconds = 0.1f;

    private static readonly Vector2 RefusalSquash = new(1.05f, 0.95f);
    private static readonly Color RefusalRed = new(1, 0, 0);

    internal float _showDuration = 0.75f;
    internal float _hideDuration = 0.75f;
    internal ClipPlayer _outOfItemsAnimation = null!;

    private Animator _itemBoxAnimator = null!;
    private List<SpriteRenderer> _itemBoxSprites = [];
    private Tween? _shakeTween;
    private Timeline? _colorSequence;

    public async Task ShowAsync(CancellationToken token)
    {
        await Node.ScaleTo(ShownScale, _showDuration).From(Vector2.Zero).Eased(EasingKind.OutBack).KilledBy(token)
            .OnComplete(() => _itemBoxAnimator.Play(Opening)).Ended;
        // A cancelled show ends in an exception, so that a caller does not take it for a finished
        // one.
        token.ThrowIfCancellationRequested();
    }

    public async Task HideAsync(CancellationToken token)
    {
        _itemBoxAnimator.Play(Closing);
        await Frames.Delay(PauseBeforeHidingSeconds, DestroyToken);

        // A shake that outlasted the shrinking would bring the box back to the size at which it was tapped.
        await Node.ScaleTo(0, _hideDuration).Eased(EasingKind.InBack).KilledBy(token)
            .OnComplete(() => _shakeTween?.Kill()).Ended;
        token.ThrowIfCancellationRequested();
    }

    protected override void OnCreate()
    {
        _itemBoxAnimator = Node.Require<Animator>();
        _itemBoxSprites = Node.FindAll<SpriteRenderer>();
        Node.LocalScale = Vector2.Zero;
    }

    private void Refuse()
    {
        CoreSounds.ObjectInvalidSpot.PlaySound().Forget();
        _outOfItemsAnimation.Play(OutOfItems);
        // The old shake is finished before the scale is read. Otherwise a quick second tap would
        // take a half-squashed box for its resting size, and the box would drift out of shape.
        // From 1.5 the squash goes to 1.575 by 1.425.
        _shakeTween?.Complete();
        _shakeTween = Node.ScaleTo(Node.LocalScale * RefusalSquash, RefusalSeconds).Yoyo(2);
        // The same holds for the colours: a tint begun halfway would take a reddish sprite for its
        // normal colour.
        _colorSequence?.Complete();
        _colorSequence = new Timeline(this);
        foreach (var sprite in _itemBoxSprites)
            _colorSequence.Join(sprite.TintTo(RefusalRed, RefusalSeconds).Yoyo(2));
    }
}
