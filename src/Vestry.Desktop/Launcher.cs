using System.Runtime.InteropServices;
using Vestry.Desktop.Window;

namespace Vestry.Desktop;

/// <summary>Takes the data folder, opens the window and runs a world in it until it is closed.</summary>
public static class Launcher
{
    /// <returns>The exit code.</returns>
    public static int Run(LaunchOptions options, Func<IRun> start)
    {
        // Before the backend's threads take heaps of their own.
        NativeHeap.Settle();

        // Not disposed: a second signal, even while the process ends, must not turn a clean close into a kill.
        var closing = new CancellationTokenSource();
        PosixSignalRegistration[] signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(
            signal => PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                closing.Cancel();
            }))];

        int exitCode = ReportingFailure(() =>
        {
            using var folderLock = DataFolderLock.Take(options.DataFolder);
            using var run = start();
            using var window = new GlWindow();
            using var host = new WindowHost(window, options, run.Complete);
            run.Opened(host);
            host.Run(closing.Token);
            return 0;
        }, tell: reason =>
        {
            // A player who started the game from a desktop icon sees no error stream. While the box waits, a signal ends
            // the program as usual.
            foreach (var signal in signals)
                signal.Dispose();
            MessageBox.Show(reason);
        });
        GC.KeepAlive(signals);
        return exitCode;
    }

    /// <summary>What is the machine's fault rather than the program's gets one plain line.</summary>
    /// <param name="tell">Says the line to the player too, where the error stream is not seen.</param>
    public static int ReportingFailure(Func<int> work, Action<string>? tell = null)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is WindowException or StorageException)
        {
            Console.Error.WriteLine(failure.Message);
            tell?.Invoke(failure.Message);
            return 1;
        }
    }
}
