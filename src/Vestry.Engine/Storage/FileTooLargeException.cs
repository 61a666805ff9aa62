namespace Vestry.Engine.Storage;

/// <summary>A file too large to be one that the game wrote: whoever reads it treats it as damaged.</summary>
public sealed class FileTooLargeException(string path, long bytes, long limit = SafeFile.MaxReadBytes) : IOException(
    $"{Path.GetFileName(path)} holds {bytes} bytes, more than the {limit} that such a file of the game may.");
