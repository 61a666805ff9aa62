namespace Vestry.Engine.Storage;

/// <summary>Keeps a second copy of the program out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <exception cref="StorageException">Another copy holds the folder, or the folder cannot be written.</exception>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
#pragma warning disable RS0030 // An empty file that is held, never written.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
#pragma warning restore RS0030
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new StorageException($"Another copy is already running with the data in {folder}.", error);
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            throw new StorageException($"Cannot write to the data folder {folder}: {error.Message}", error);
        }
    }

    public void Dispose() => _file.Dispose();
}
