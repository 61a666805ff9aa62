namespace Vestry.Engine.Scene;

/// <summary>What nodes and components share: a life that ends.</summary>
public abstract class SceneObject
{
    private CancellationTokenSource? _life;

    private protected SceneObject() { }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled by destruction. Every wait that goes on to touch this object takes it.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new CancellationToken(true) : (_life ??= new()).Token;

    internal bool IsDying { get; private protected set; }

    /// <summary>Destroys the object at the end of the frame; until then it works as before.</summary>
    public void Destroy() => SceneTree.Current.Lifecycle.DestroyLater(this);

    public abstract void DestroyNow();

    private protected void MarkDestroyed()
    {
        IsDestroyed = true;
        if (_life is not null)
            Guard.Run(_life, static life => life.Cancel());
    }
}
