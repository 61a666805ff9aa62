namespace Vestry.Game.Core;

/// <summary>A component of which a scene has one. A second destroys its own node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Null until the first is created. Destruction does not clear it, but lets the next one take its place.</summary>
    public static T? Instance { get => PerScene.Get<T>(); private set => PerScene.Set(value); }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = (T)this;
        OnFirstInited();
    }

    /// <summary>Only for the component that has become <see cref="Instance"/>.</summary>
    protected virtual void OnFirstInited() { }
}
