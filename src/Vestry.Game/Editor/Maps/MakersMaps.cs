namespace Vestry.Game.Editor.Maps;

/// <summary>
/// The one folder of map files that makers write: the editor saves there, its explorer lists it and the play-test reads
/// it. The first use fills it with the maps that the game ships, so that no shipped file is ever written to.
/// </summary>
public static class MakersMaps
{
    public const string FolderName = "Maps";

    /// <summary>The map that every lesson is made for, which a play-test opens when it is given none.</summary>
    public const string DemoMap = "Town";
    private const string ShippedFolder = "maps";

    public static string Folder(string dataFolder) => Path.Combine(dataFolder, FolderName);

    /// <returns>The folder, made and filled if it was not there.</returns>
    public static string Prepare(string dataFolder, ContentFolder shipped)
    {
        string folder = Folder(dataFolder);
        if (Directory.Exists(folder))
            return folder;

        // Filled beside it and then moved, so that a start cut short leaves no folder with half the maps.
        string filling = folder + ".filling";
        if (Directory.Exists(filling))
            Directory.Delete(filling, recursive: true);
        Directory.CreateDirectory(filling);
        foreach (string file in shipped.List(ShippedFolder, "*.json"))
            SafeFile.Write(Path.Combine(filling, Path.GetFileName(file)), shipped.ReadText(file));
        Directory.Move(filling, folder);
        return folder;
    }
}
