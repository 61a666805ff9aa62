using System.Runtime.InteropServices;
using System.Text;

namespace Vestry.Engine.Storage;

/// <summary>
/// The one way to write a file: whenever the process dies, the old content or the new is there, never half. Also the way to
/// read one whose size the game does not control.
/// </summary>
public static class SafeFile
{
    /// <summary>
    /// In bytes. The largest file that the game writes or ships is some fifty kilobytes; one past this is damage, and reading
    /// it whole would take the memory of the game.
    /// </summary>
    public const long MaxReadBytes = 64L * 1024 * 1024;

    private const int ReadOnly = 0;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, isPrivate: false);

    /// <summary>As <see cref="Write(string, string)"/>, for what the player would not have other users of the system read.</summary>
    public static void WritePrivate(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text), isPrivate: true);

    /// <summary>Gives a file that an older game wrote the rights that <see cref="WritePrivate"/> gives. Quiet where it cannot.</summary>
    public static void MakePrivate(string path)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path))
            return;
        try
        {
            if (File.GetUnixFileMode(path) != OwnerOnly)
                File.SetUnixFileMode(path, OwnerOnly);
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            // Someone else's file in the folder: it keeps its rights, and the game reads it all the same.
        }
    }

    /// <summary>The file's text, without a byte-order mark.</summary>
    /// <exception cref="FileTooLargeException">The file is larger than <see cref="MaxReadBytes"/>; nothing of it was read.</exception>
    public static string ReadText(string path) => ReadText(path, MaxReadBytes);

    /// <summary>As <see cref="ReadText(string)"/>, for a kind of file that is never near the general limit.</summary>
    /// <exception cref="FileTooLargeException">The file is larger than <paramref name="maxBytes"/>; nothing of it was read.</exception>
    public static string ReadText(string path, long maxBytes)
    {
        using var stream = File.OpenRead(path);
        if (stream.Length > maxBytes)
            throw new FileTooLargeException(path, stream.Length, maxBytes);
        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static void Write(string path, ReadOnlySpan<byte> bytes, bool isPrivate)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        try
        {
#pragma warning disable RS0030 // This is the one routine that writes files.
            // Unbuffered: the bytes go in one write, and a buffer of the stream's own would be 4 KB of garbage at every save.
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
#pragma warning restore RS0030
            {
                // Before the first byte, and also on a temporary file that a kill left with other rights.
                if (isPrivate && !OperatingSystem.IsWindows())
                    File.SetUnixFileMode(stream.SafeFileHandle, OwnerOnly);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // The old file stands; what would have replaced it must not lie about as a stray, on a full disk least of all.
            DeleteQuietly(temporary);
            throw;
        }

        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Where the temporary file cannot be made at all, or a folder stands in its place, there is nothing to take.</summary>
    private static void DeleteQuietly(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
        }
    }

    /// <summary>
    /// A rename lives in the folder, which the system may hold in memory after the file's own bytes have reached the disk:
    /// until the folder is flushed too, a power cut can bring back the old file. Windows keeps no such gap to close.
    /// </summary>
    /// <returns>False where the system cannot flush a folder; the rename stands all the same.</returns>
    internal static bool FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return true;

        int handle = OpenFolder(folder, ReadOnly);
        if (handle < 0)
            return false;
        bool isFlushed = FlushToDisk(handle) == 0;
        _ = Close(handle);
        return isFlushed;
    }

    /// <summary>
    /// Moves a file that cannot be read, or a folder where the file should be, out of the way of the next write, and returns
    /// where it went.
    /// </summary>
    public static string SetAside(string path)
    {
        string aside = AsideName(path, name => File.Exists(name) || Directory.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>The name that <see cref="SetAside"/> gives: NAME.unreadable, or NAME.unreadable2 and on where that is taken.</summary>
    public static string AsideName(string name, Func<string, bool> isTaken)
    {
        string aside = name + ".unreadable";
        for (int copy = 2; isTaken(aside); copy++)
            aside = $"{name}.unreadable{copy}";
        return aside;
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int OpenFolder([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int FlushToDisk(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
