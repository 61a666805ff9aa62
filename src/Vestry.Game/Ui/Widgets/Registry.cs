using Vestry.Game.Core;

namespace Vestry.Game.Ui.Widgets;

/// <summary>A singleton that no layout needs to place: its first use does.</summary>
public abstract class Registry<T> : Singleton<T> where T : Registry<T>, new()
{
    public static new T Instance =>
        Singleton<T>.Instance.OrNull() ?? SceneTree.Current.Root.Add(new Node(typeof(T).Name)).Add(new T());
}
