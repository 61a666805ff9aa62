namespace Vestry.Engine.Storage;

/// <summary>A file or folder cannot be used. The message names it and is fit to show as it stands.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
