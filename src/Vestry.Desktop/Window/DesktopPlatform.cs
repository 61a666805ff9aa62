using System.Diagnostics;
using System.Globalization;
using static SDL.SDL3;

namespace Vestry.Desktop.Window;

internal sealed class DesktopPlatform : IPlatform
{
    private const string LinuxOpener = "xdg-open";

    /// <summary>
    /// The opener hands the link on and ends; one that is still running by then has started the browser itself, which
    /// keeps it until the browser closes.
    /// </summary>
    private static readonly TimeSpan OpenerAnswers = TimeSpan.FromSeconds(5);

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public CultureInfo Culture { get; } = DesktopLanguage.Read(Environment.GetEnvironmentVariable);

    /// <summary>All that the game talks to runs on this machine, so it is in reach with or without a cable.</summary>
    public bool HasNetwork => true;

    /// <summary>
    /// The address goes to the system's opener as one argument, never through a shell. On Linux the opener is run here
    /// rather than through SDL, which reports success as soon as it has started one, even one that is not installed.
    /// </summary>
    public Task<bool> TryOpenAsync(Uri link) =>
        OperatingSystem.IsLinux() ? OpenOnLinuxAsync(link) : Task.FromResult((bool)SDL_OpenURL(link.AbsoluteUri));

    private static async Task<bool> OpenOnLinuxAsync(Uri link)
    {
        var start = new ProcessStartInfo(LinuxOpener) { ArgumentList = { link.AbsoluteUri }, UseShellExecute = false };
        Process? opener;
        try
        {
            opener = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false; // No opener on the machine at all.
        }

        if (opener is null)
            return false;
        using (opener)
        {
            using var patience = new CancellationTokenSource(OpenerAnswers);
            try
            {
                await opener.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            return opener.ExitCode == 0;
        }
    }
}
