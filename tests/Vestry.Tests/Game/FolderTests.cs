using System.Text.RegularExpressions;

namespace Vestry.Tests.Game;

/// <summary>
/// Holds the game's top folders to pointing one way. Namespaces follow folders, so every name of another folder in a file,
/// in a using line, written out in full or from the folder's own name on, is a use of that folder; two folders that use
/// each other are a knot that a change on either side has to untie first, and only the pairs listed here, each with the
/// reason the game has, may be one.
/// </summary>
public sealed partial class FolderTests
{
    private static readonly Dictionary<(string, string), string> BothWaysByNeed = new()
    {
        [("Boosters", "Rooms")] = "the room's own boosters (Rooms/Aids) and its game screen are built on the boosters and the "
            + "level's end (Boosters/Outcome), which follow the level, its clock and its chapter",
        [("CityMap", "Rooms")] = "a map is played on the rooms' game screen, whose loader (Rooms/Play) reads and spawns map "
            + "files, and the map's screen and camera are built on that frame and loader",
        [("Core", "Monetisation")] = "the composition root (Core/Composition) puts the adverts and the shop into the container, "
            + "and they stand on Core's services",
        [("Core", "Player")] = "the composition root puts the login, the profile and the rewards into the container; the "
            + "retrying assets wait for the connection, and sound, haptics and the save hook follow the profile",
        [("Monetisation", "Player")] = "telemetry stamps each record with the player, and the profile and its rewards report to "
            + "it; start-up (Player/Startup) starts the adverts and attribution",
        [("Monetisation", "Rooms")] = "a level reports its start and stages to telemetry, and an advert's report names the level "
            + "it was shown in",
        [("Monetisation", "Ui")] = "telemetry stamps each record with the screen and dialog in view, and the dialogs report "
            + "their opening and closing; the shop's dialogs are built on the kit",
        [("Player", "Retention")] = "start-up starts the reminders, and the chests and daily gifts read the profile and its "
            + "rewards",
        [("Player", "Rooms")] = "start-up opens the first level, whose game screen takes down start-up's view once the level "
            + "is in; the rooms read the profile",
        [("Player", "Ui")] = "start-up drives the screens and dialogs, and consent asks in a window built on the kit; the "
            + "counters, the reward and settings dialogs show the profile",
    };

    private static readonly string Game = Path.Combine(RepositoryRoot(), "src", "Vestry.Game");

    [Fact]
    public void NoTwoFoldersUseEachOtherUnlessTheGameNeedsIt()
    {
        var uses = FolderUses();
        var knots = uses.Keys
            .Where(pair => string.CompareOrdinal(pair.From, pair.To) < 0 && uses.ContainsKey((pair.To, pair.From))).ToList();

        var unlisted = knots.Where(pair => !BothWaysByNeed.ContainsKey((pair.From, pair.To)))
            .Select(pair => $"{pair.From} and {pair.To} use each other:\n"
                + $"  {pair.From} -> {pair.To}: {string.Join(", ", uses[pair])}\n"
                + $"  {pair.To} -> {pair.From}: {string.Join(", ", uses[(pair.To, pair.From)])}");
        var untied = BothWaysByNeed.Keys.Where(pair => !knots.Contains(pair))
            .Select(pair => $"{pair.Item1} and {pair.Item2} no longer use each other: take them off the list.");
        string[] faults = [.. unlisted, .. untied];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>For each folder that names another, the files that do, from the game's folder.</summary>
    private static Dictionary<(string From, string To), List<string>> FolderUses()
    {
        var uses = new Dictionary<(string From, string To), List<string>>();
        var members = FolderMembers();
        foreach (string file in Directory.EnumerateFiles(Game, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string path = Path.GetRelativePath(Game, file).Replace('\\', '/');
            string from = path.Split('/')[0];
            var named = File.ReadLines(file)
                .Where(line => !line.StartsWith("namespace ", StringComparison.Ordinal))
                .SelectMany(line => FoldersNamed(line, members))
                .Where(to => to != from)
                .Distinct();
            foreach (string to in named)
            {
                if (!uses.TryGetValue((from, to), out var files))
                    uses[(from, to)] = files = [];
                files.Add(path);
            }
        }

        return uses;
    }

    /// <summary>
    /// Inside the game's namespace a file can name another folder without the game's prefix, as in Boosters.Boosters: the
    /// folder's name, then one of its own folders or of the types that its files hold.
    /// </summary>
    private static IEnumerable<string> FoldersNamed(string line, Dictionary<string, HashSet<string>> members) =>
        GameFolder().Matches(line).Select(match => match.Groups[1].Value).Concat(ShortName().Matches(line)
            .Where(match => members.TryGetValue(match.Groups[1].Value, out var inside) && inside.Contains(match.Groups[2].Value))
            .Select(match => match.Groups[1].Value));

    /// <summary>For each top folder, the names that may follow its own: its folders, and its files' types by file name.</summary>
    private static Dictionary<string, HashSet<string>> FolderMembers() =>
        Directory.EnumerateDirectories(Game).Select(folder => new DirectoryInfo(folder)).ToDictionary(
            folder => folder.Name,
            folder => folder.EnumerateDirectories().Select(inner => inner.Name)
                .Concat(folder.EnumerateFiles("*.cs").Select(file => file.Name.Split('.')[0])).ToHashSet(StringComparer.Ordinal));

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Vestry.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds Vestry.slnx.");
    }

    [GeneratedRegex(@"\bVestry\.Game\.([A-Z]\w*)")]
    private static partial Regex GameFolder();

    [GeneratedRegex(@"(?<![\w.])([A-Z]\w*)\.([A-Z]\w*)")]
    private static partial Regex ShortName();
}
