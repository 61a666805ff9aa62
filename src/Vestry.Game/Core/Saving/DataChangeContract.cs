namespace Vestry.Game.Core.Saving;

/// <summary>A scope in which the live record is changed. Leaving it saves, if <see cref="IsDirty"/> is set.</summary>
public class DataChangeContract<T>(ISaveLoadManager<T> instance, bool immediately = false) : IDisposable
{
    public bool IsDirty { get; set; }

    public bool Immediately { get; set; } = immediately;

    public T Data => instance.Data;

    public void Dispose()
    {
        if (!IsDirty)
            return;

        IsDirty = false;
        instance.Save(Immediately, wasJustCreated: false);
    }
}
