using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vestry.Tests.Desktop;

/// <summary>A program under test, with its output as lines to wait for.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only ends a test that would otherwise hang.</summary>
    private static readonly TimeSpan UsualLimit = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly TimeSpan _limit;
    private readonly BlockingCollection<string> _unread = [];
    private readonly List<string> _passedOver = [];
    private readonly ConcurrentQueue<string> _all = [];

    /// <param name="environment">A null value removes the variable.</param>
    /// <param name="limit">For a program that does more than open a window and play a little.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null,
        TimeSpan? limit = null)
    {
        _limit = limit ?? UsualLimit;
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Lines => _all;

    /// <returns>The rest of the first line that begins that way and was not expected before.</returns>
    public string Expect(string beginning)
    {
        // For the whole wait, not for each line: a program that keeps talking must not keep the test waiting.
        using var deadline = new CancellationTokenSource(_limit);
        int index;
        while ((index = _passedOver.FindIndex(line => line.StartsWith(beginning, StringComparison.Ordinal))) < 0)
        {
            try
            {
                _passedOver.Add(_unread.Take(deadline.Token));
            }
            catch (OperationCanceledException)
            {
                throw new TimeoutException($"No line began with '{beginning}':\n{string.Join('\n', _all)}");
            }
        }

        string rest = _passedOver[index][beginning.Length..].Trim();
        _passedOver.RemoveAt(index);
        return rest;
    }

    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {name} {_process.Id}"]);
        kill.WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(_limit), $"Still running:\n{string.Join('\n', _all)}");

        // Only this form also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs output)
    {
        if (output.Data is not { } line)
            return;
        _all.Enqueue(line);
        _unread.Add(line);
    }
}
