namespace Vestry.Game.Core.Composition;

/// <summary>Disposes its members once, in the order they were added. One that comes too late is disposed on arrival.</summary>
public sealed class CompositeDisposable : IDisposable
{
    private List<IDisposable> _disposables = [];
    private bool _isDisposed;

    public void Add(IDisposable disposable)
    {
        ArgumentNullException.ThrowIfNull(disposable);
        if (_isDisposed)
            disposable.Dispose();
        else
            _disposables.Add(disposable);
    }

    public void Dispose()
    {
        _isDisposed = true;
        var members = _disposables;
        _disposables = [];
        members.ForEach(member => member.Dispose());
    }
}
