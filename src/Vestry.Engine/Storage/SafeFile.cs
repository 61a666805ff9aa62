using System.Text;

namespace Vestry.Engine.Storage;

/// <summary>The one way to write a file: whenever the process dies, the old content or the new is there, never half.</summary>
public static class SafeFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
#pragma warning disable RS0030 // This is the one routine that writes files.
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
#pragma warning restore RS0030
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // The old file stands; what would have replaced it must not lie about as a stray.
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Moves a file that cannot be read out of the way of the next write, and returns where it went.</summary>
    public static string SetAside(string path)
    {
        string aside = AsideName(path, File.Exists);
        File.Move(path, aside);
        return aside;
    }

    internal static string AsideName(string name, Func<string, bool> isTaken)
    {
        string aside = name + ".unreadable";
        for (int copy = 2; isTaken(aside); copy++)
            aside = $"{name}.unreadable{copy}";
        return aside;
    }
}
