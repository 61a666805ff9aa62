using System.Text.RegularExpressions;

namespace Vestry.Game.Monetisation.Telemetry.Reports;

/// <summary>Boils a stack trace down to the frames of the game's own code.</summary>
public sealed partial class StackFilter
{
    /// <summary>The engine's and the libraries' namespaces, without a trailing dot.</summary>
    public List<string> namespaces = [];

    /// <summary>How the names of other frames that only pass a call on begin.</summary>
    public List<string> dispatchPrefixes = [];

    [GeneratedRegex(@"Rethrow as \w+: (.*)")]
    private static partial Regex Rethrow { get; }

    [GeneratedRegex(@"\([^)]*\)")]
    private static partial Regex ArgumentList { get; }

    [GeneratedRegex(@"^\s*(at )?")]
    private static partial Regex FrameLead { get; }

    public string CompactifyStack(string stack)
    {
        string[] lines = HandleWrappedException(stack.ReplaceLineEndings("\n").Split('\n'));
        var frames = lines.Skip(1).Where(line => !IsForeign(line)).Select(line => ArgumentList.Replace(line, "").Trim());
        return lines[0] + "\n" + string.Join('\n', frames);
    }

    /// <summary>Names the chain on one line, outermost error first, and keeps the frames of the outermost only.</summary>
    private static string[] HandleWrappedException(string[] lines)
    {
        int outermost = Array.FindLastIndex(lines, Rethrow.IsMatch);
        if (outermost < 0)
            return lines;

        var messages = lines.Where(line => Rethrow.IsMatch(line)).Select(line => Rethrow.Match(line).Groups[1].Value);
        return
        [
            string.Join(" | ", messages.Reverse().Append(lines[0])),
            .. lines.Skip(outermost + 1).TakeWhile(line => !line.Contains("End of stack trace", StringComparison.Ordinal)),
        ];
    }

    private bool IsForeign(string line)
    {
        string name = FrameLead.Replace(line, "");
        return namespaces.Select(space => space + ".").Concat(dispatchPrefixes)
            .Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));
    }
}
