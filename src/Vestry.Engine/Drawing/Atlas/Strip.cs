namespace Vestry.Engine.Drawing.Atlas;

/// <summary>Hands out stretches of a length and takes them back.</summary>
internal sealed class Strip(int length)
{
    private readonly List<(int From, int To)> _gaps = [(0, length)];

    public bool IsEmpty => _gaps is [var gap] && gap == (0, length);

    public int? Take(int size)
    {
        int index = _gaps.FindIndex(gap => gap.To - gap.From >= size);
        if (index < 0)
            return null;
        var (from, to) = _gaps[index];
        _gaps[index] = (from + size, to);
        if (from + size == to)
            _gaps.RemoveAt(index);
        return from;
    }

    public void Release(int from, int size)
    {
        int to = from + size;
        int index = _gaps.Count(gap => gap.From < from);
        if (index < _gaps.Count && _gaps[index].From == to)
        {
            to = _gaps[index].To;
            _gaps.RemoveAt(index);
        }

        if (index > 0 && _gaps[index - 1].To == from)
            _gaps[index - 1] = (_gaps[index - 1].From, to);
        else
            _gaps.Insert(index, (from, to));
    }
}
