using System.Globalization;
using SkiaSharp;
using Vestry.Art.Kit;

namespace Vestry.Game.Rooms.Levels;

/// <summary>
/// A line of a level file with the lines indented under it. Reading a word uses it up, so that typing slips are left over.
/// </summary>
internal sealed class LevelLine(LevelPlace place, int indent, IEnumerable<string> words)
{
    private readonly int _indent = indent;
    private readonly List<string> _words = [.. words];

    public LevelPlace Place => place;

    public List<LevelLine> Children { get; } = [];

    public bool IsUsedUp => _words.Count == 0;

    /// <summary>Returns a wordless line that holds the unindented ones.</summary>
    public static LevelLine Parse(string level, string text)
    {
        var root = new LevelLine(new LevelPlace(level, 1), -1, []);
        var open = new Stack<LevelLine>([root]);
        foreach (var (index, raw) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            string[] words = raw.Split('#')[0].Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            var line = new LevelLine(new LevelPlace(level, index + 1), raw.Length - raw.TrimStart().Length, words);
            while (open.Peek()._indent >= line._indent)
                open.Pop();
            open.Peek().Children.Add(line);
            open.Push(line);
        }

        return root;
    }

    public LevelException Error(string message) => new(place.Fault(message));

    /// <summary>Takes out the lines below this one that begin with the keyword.</summary>
    public List<LevelLine> Take(string keyword)
    {
        var taken = Children.FindAll(child => child.TakeIfNext(keyword));
        Children.RemoveAll(taken.Contains);
        return taken;
    }

    /// <summary>As <see cref="Take"/>, for a line that may come once at most; an absent one reads as empty.</summary>
    public LevelLine TakeOne(string keyword) => Take(keyword) switch
    {
        [] => new LevelLine(place, _indent, []),
        [var only] => only,
        var several => throw several[1].Error($"\"{keyword}\" is given twice."),
    };

    public bool TakeIfNext(string word) => _words.FirstOrDefault() == word && _words.Remove(word);

    public bool Flag(string name) => _words.Remove(name);

    public string Word(string what)
    {
        string word = _words.FirstOrDefault() ?? throw Error($"{what} is missing.");
        _words.RemoveAt(0);
        return word;
    }

    public float Number(string what) => ToNumber(Word(what));

    public bool IsNumberNext() => _words.Count > 0 && float.TryParse(_words[0], CultureInfo.InvariantCulture, out _);

    /// <summary>The value of a word written as name=value.</summary>
    public string? Option(string name)
    {
        string? word = _words.Find(word => word.StartsWith($"{name}=", StringComparison.Ordinal));
        return word is not null && _words.Remove(word) ? word[(name.Length + 1)..] : null;
    }

    public float Option(string name, float usual) => Option(name) is { } text ? ToNumber(text) : usual;

    public float Positive(string name, float usual) =>
        Option(name, usual) is > 0 and var value ? value : throw Error($"{name} must be above 0.");

    public bool Option(string name, bool usual) => Option(name) switch
    {
        null => usual,
        "yes" => true,
        "no" => false,
        var other => throw Error($"{name} is yes or no, not \"{other}\"."),
    };

    public Vector2 Option(string name, Vector2 usual) => Option(name)?.Split(',') switch
    {
        null => usual,
        [var x, var y] => new Vector2(ToNumber(x), ToNumber(y)),
        _ => throw Error($"{name} takes two numbers, as in {name}=1,2."),
    };

    /// <summary>Takes out every word that names a colour.</summary>
    public List<SKColor> Colours()
    {
        List<SKColor> colours = [.. _words.Where(Palette.Named.ContainsKey).Select(word => Palette.Named[word])];
        _words.RemoveAll(Palette.Named.ContainsKey);
        return colours;
    }

    /// <summary>Rejects whatever nobody has read, here and below.</summary>
    public void Finish()
    {
        if (!IsUsedUp)
            throw Error($"\"{_words[0]}\" means nothing here.");
        Children.ForEach(child => child.Finish());
    }

    private float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && Math.Abs(number) < 1000
            ? number
            : throw Error($"\"{text}\" is not a number below 1000.");
}
