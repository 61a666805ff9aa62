using System.Diagnostics;

namespace Vestry.Playtest.Faults;

/// <summary>The system's own tools that the drills lend a hand from: mounting a small disk, making a folder immutable.</summary>
internal static class SystemCommand
{
    /// <summary>Whether the program ran and said that it did what was asked; a program that is not there did not.</summary>
    public static bool Succeeds(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
