/*
 * Reads the command line and passes one SheetFolder through the sheet writers in turn; the folder
 * holds the filters, the count of files and any digests. Rooms and city maps also return faults,
 * which are printed at the end and make the run fail.
 */
namespace Vestry.Playtest.Sheets;

internal sealed class SheetsCommand : ICommand
{
    public string Name => "sheets";

    /// <summary>Writes only a digest of each file, to compare the sheets of two runs.</summary>
    private const string DigestsOption = "--digests";

    public string Arguments => $"DIR [FILTER...] [{DigestsOption}]";

    public string Summary =>
        "writes sheets of the objects, interface, rooms and city maps and a WAV of each sound, or those with a FILTER in name or theme; "
        + $"with {DigestsOption}, only {SheetFolder.DigestsFile}, the digest of each";

    public int Run(string[] arguments)
    {
        bool digestsOnly = arguments.Contains(DigestsOption);
        // The option may stand anywhere, so it is taken out before the first argument is read as
        // the folder.
        arguments = [.. arguments.Where(argument => argument != DigestsOption)];
        if (arguments.Length == 0)
        {
            Console.Error.WriteLine($"Usage: ./playtest {Name} {Arguments}");
            return 2;
        }

        var folder = new SheetFolder(arguments[0], arguments[1..], digestsOnly);
        ObjectSheets.Write(folder);
        UiSheets.Write(folder);
        SoundSheets.Write(folder);
        var faults = RoomSheets.Write(folder);
        faults.AddRange(CitySheets.Write(folder));
        // Must follow the last writer, since the digests are only gathered until then.
        folder.Close();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{folder.Written} files in {arguments[0]}");
        // Filters that match nothing also give 1, as no file was written.
        return faults.Count == 0 && folder.Written > 0 ? 0 : 1;
    }
}
