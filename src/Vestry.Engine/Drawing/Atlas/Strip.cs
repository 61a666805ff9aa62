namespace Vestry.Engine.Drawing.Atlas;

/// <summary>Hands out stretches of a length and takes them back.</summary>
/// <remarks>By plain loops: each place that a page finds asks every shelf in turn, and a closure a shelf was garbage.</remarks>
internal sealed class Strip(int length)
{
    private readonly List<(int From, int To)> _gaps = [(0, length)];

    public bool IsEmpty => _gaps is [var gap] && gap == (0, length);

    public int? Take(int size)
    {
        int index = 0;
        while (index < _gaps.Count && _gaps[index].To - _gaps[index].From < size)
            index++;
        if (index == _gaps.Count)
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
        int index = 0;
        while (index < _gaps.Count && _gaps[index].From < from)
            index++;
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
