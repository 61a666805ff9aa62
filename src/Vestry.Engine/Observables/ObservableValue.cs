using R3;

namespace Vestry.Engine.Observables;

/// <summary>
/// A value that tells its subscribers of every assignment, at once. Assigning an equal value notifies too: that is how
/// the owner of an array announces a change inside it. A subscriber that throws is logged and stays subscribed.
/// </summary>
public sealed class ObservableValue<T>(T value)
{
    private readonly ReactiveProperty<T> _property = new(value, equalityComparer: null);

    public T Value
    {
        get => _property.Value;
        set => _property.Value = value;
    }

    /// <summary>Calls back with the current value now, then with every later one.</summary>
    public IDisposable Subscribe(Action<T> onValue) => Listen(_property, onValue);

    /// <summary>Calls back with later values only.</summary>
    public IDisposable SubscribeToChanges(Action<T> onValue) => Listen(_property.Skip(1), onValue);

    private static IDisposable Listen(Observable<T> values, Action<T> onValue) =>
        values.Subscribe(onValue, onErrorResume: Log.Exception, onCompleted: static _ => { });
}
