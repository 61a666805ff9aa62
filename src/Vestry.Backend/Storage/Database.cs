using Microsoft.Data.Sqlite;

namespace Vestry.Backend.Storage;

/// <summary>One connection, one statement at a time. Values enter a statement only as its parameters $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "backend.db";

    private const int IoError = 10;
    private const int CorruptError = 11;
    private const int FullError = 13;

    /// <summary>Less room than this left when a write fails is taken for a full disk rather than a failing one.</summary>
    private const long NearlyFullBytes = 1 << 20;
    private const int NotADatabaseError = 26;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, social_id TEXT NOT NULL UNIQUE, os TEXT NOT NULL, platform_id INTEGER NOT NULL,
            session_index INTEGER NOT NULL, create_time INTEGER NOT NULL, login_time INTEGER NOT NULL,
            update_time INTEGER NOT NULL, client_stamp REAL, client_data TEXT, social_data TEXT);
        CREATE TABLE IF NOT EXISTS tokens (
            number INTEGER PRIMARY KEY, hash TEXT NOT NULL UNIQUE, player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE);
        CREATE TABLE IF NOT EXISTS rewards (
            number INTEGER PRIMARY KEY, id TEXT NOT NULL, player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            reward TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS journals (number INTEGER PRIMARY KEY, journal TEXT NOT NULL, record TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS journals_in_order ON journals (journal, number);
        CREATE TABLE IF NOT EXISTS settings (name TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS damaged (number INTEGER PRIMARY KEY, place TEXT NOT NULL, record BLOB, found_time INTEGER NOT NULL);
        """;

    /// <summary>Whose analytics record each is, for the bytes that a player may keep; reports and older records have none.</summary>
    private const string JournalOwners = """
        ALTER TABLE journals ADD COLUMN player_id TEXT;
        CREATE INDEX journals_by_player ON journals (player_id);
        """;

    /// <summary>Each player's id and social id looked up through their indexes, which answer for the logins.</summary>
    private const string UnindexedPlayers = """
        SELECT count(*) FROM players AS player
        WHERE NOT EXISTS (SELECT 1 FROM players WHERE id = player.id)
            OR NOT EXISTS (SELECT 1 FROM players WHERE social_id = player.social_id)
        """;

    private static readonly (string Table, string[] Columns)[] Columns =
    [
        ("players", ["id", "social_id", "os", "platform_id", "session_index", "create_time", "login_time", "update_time",
            "client_stamp", "client_data", "social_data"]),
        ("tokens", ["number", "hash", "player_id"]),
        ("rewards", ["number", "id", "player_id", "reward"]),
        ("journals", ["number", "journal", "record", "player_id"]),
        ("settings", ["name", "value"]),
        ("damaged", ["number", "place", "record", "found_time"]),
    ];

    /// <summary>Telemetry records that make way at a time, oldest first, until there is room.</summary>
    private const int RecordsMakingWay = 16;

    private const UnixFileMode OwnerOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly Lock _lock = new();
    private readonly SqliteConnection _connection;
    private readonly string _folder;

    private Database(string path, long bound)
    {
        _folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Bound = bound;
        var address = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true, Pooling = false };
        _connection = new SqliteConnection(address.ToString());
        try
        {
            _connection.Open();
            if (Query("PRAGMA quick_check", row => row.GetString(0)) is not ["ok"])
                throw new SqliteException("The database is damaged.", CorruptError);
            Execute(Schema);
            if (Query("SELECT 1 FROM pragma_table_info('journals') WHERE name = 'player_id'", row => row.GetInt32(0)) is [])
                Execute(JournalOwners);

            // Damage to the stored schema leaves a database that checks out but lacks a column that every request names.
            foreach (var (table, columns) in Columns)
            {
                var found = Query($"SELECT name FROM pragma_table_info('{table}')", row => row.GetString(0));
                if (columns.Except(found, StringComparer.Ordinal).Any())
                    throw new SqliteException($"The database's table {table} is damaged.", CorruptError);
            }

            // The quick check leaves out whether the indexes agree with the rows. A player whose id damage changed is still
            // found by the social id, and every login of that player would then fail on the id that no index holds.
            if (Query(UnindexedPlayers, row => row.GetInt64(0)) is not [0])
                throw new SqliteException("The database's players disagree with their indexes.", CorruptError);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Bytes of pages in use past which <see cref="MakeRoom"/> finds none.</summary>
    public long Bound { get; }

    /// <summary>The pages in use, in bytes; the file may be larger by pages that wait to be used again.</summary>
    public long UsedBytes => Query(
        "SELECT (page_count - freelist_count) * page_size FROM pragma_page_count(), pragma_freelist_count(), pragma_page_size()",
        row => row.GetInt64(0)).Single();

    /// <summary>
    /// A damaged file, or something else where the database should be, is set aside for a new one: the next login's merge
    /// uploads the player's own copy. Of what earlier starts set aside only the newest stays, and only while it is no larger
    /// than a database may be. The folder and its files are the owner's alone, whatever they were: they hold every player's
    /// id and the error reports' credential.
    /// </summary>
    /// <param name="bound">What the database may hold in all: <see cref="Limits.DatabaseBytes"/>.</param>
    public static Database Open(string folder, long bound = Limits.DatabaseBytes)
    {
        Directory.CreateDirectory(folder);
        RetireSetAside(folder, bound);
        string path = Path.Combine(folder, FileName);
        try
        {
            if (Entries(folder).Any(Directory.Exists))
                throw new SqliteException("The database is a folder.", CorruptError);
            return Protected(folder, () => new Database(path, bound));
        }
        catch (SqliteException error) when (error.SqliteErrorCode is CorruptError or NotADatabaseError)
        {
            string aside = Directory.CreateDirectory(Path.Combine(folder, $"{SetAsidePrefix}{Secrets.NewId()}")).FullName;
            foreach (string entry in Entries(folder))
            {
                string to = Path.Combine(aside, Path.GetFileName(entry));
                if (Directory.Exists(entry))
                    Directory.Move(entry, to);
                else
                    File.Move(entry, to);
            }
            return Protected(folder, () => new Database(path, bound));
        }
        catch (SqliteException error) when (IsDiskFull(error, folder))
        {
            // The database's own words for it are "disk I/O error", which sends the player looking for a broken disk.
            throw new IOException("The disk is full. Free some space on it and start the game again.", error);
        }
    }

    /// <summary>The same connection: what <paramref name="work"/> runs is one transaction, which no other request comes between.</summary>
    public T Atomically<T>(Func<T> work)
    {
        lock (_lock)
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                var result = work();
                Execute("COMMIT");
                return result;
            }
            catch
            {
                // Some errors, a full disk among them, have ended the transaction already.
                if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
                    Execute("ROLLBACK");
                throw;
            }
        }
    }

    /// <summary>
    /// Copies a stored value that cannot be read, byte for byte, to the damaged records, which nothing deletes, and then runs
    /// <paramref name="then"/>, which takes it out of the way; both in one transaction. The server's log says so.
    /// </summary>
    /// <param name="select">A query of one value, which may read the row's $1.</param>
    /// <param name="then">A statement which may read the row's $1.</param>
    public void KeepDamaged(string place, string select, object row, string then, string error) => Atomically(() =>
    {
        Execute($"INSERT INTO damaged (place, record, found_time) SELECT $2, CAST(({select}) AS BLOB), strftime('%s', 'now') * 1000",
            row, place);
        Execute(then, row);
        Console.Error.WriteLine($"The local backend could not read {place} ({error}): it was kept in the table of damaged records "
            + "and is answered without it.");
        return 0;
    });

    /// <summary>
    /// Lets the oldest telemetry records make way until <paramref name="bytes"/> more fit within <see cref="Bound"/>. Call it
    /// inside <see cref="Atomically"/>, with the write that needs the room.
    /// </summary>
    /// <returns>Whether they fit; false when the records are gone and they still do not.</returns>
    public bool MakeRoom(long bytes)
    {
        while (UsedBytes + bytes > Bound)
        {
            var gone = Query(
                "DELETE FROM journals WHERE number IN (SELECT number FROM journals ORDER BY number LIMIT $1) RETURNING number",
                row => row.GetInt64(0), RecordsMakingWay);
            if (gone is [])
                return false;
        }

        return true;
    }

    public void Execute(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) => Run(sql, values, command =>
    {
        using var row = command.ExecuteReader();
        List<T> rows = [];
        while (row.Read())
            rows.Add(read(row));
        return rows;
    });

    public void Dispose()
    {
        lock (_lock)
            _connection.Dispose();
    }

    /// <summary>Whether a request failed for want of room on the disk, which the client is told apart from a failing server.</summary>
    public bool IsDiskFull(Exception error) => error is SqliteException sqlite && IsDiskFull(sqlite, _folder);

    /// <summary>A failed write to the shared memory of the log, for one, is told only as an I/O error.</summary>
    private static bool IsDiskFull(SqliteException error, string folder) =>
        error.SqliteErrorCode is FullError
        || (error.SqliteErrorCode is IoError && new DriveInfo(folder).AvailableFreeSpace < NearlyFullBytes);

    private const string SetAsidePrefix = "damaged-";

    /// <summary>The database with its write-ahead log and its shared memory, or whatever stands in their place.</summary>
    private static string[] Entries(string folder) => Directory.GetFileSystemEntries(folder, FileName + "*");

    /// <summary>
    /// The folder is made owner-only before the database opens, and its files after, since the log and the shared memory
    /// come into being as it opens, with the mode of the database file, which an earlier build left open to all.
    /// </summary>
    private static Database Protected(string folder, Func<Database> open)
    {
        if (OperatingSystem.IsWindows())
            return open();
        File.SetUnixFileMode(folder, OwnerOnlyFolder);
        foreach (string file in Directory.GetFiles(folder, FileName + "*"))
            File.SetUnixFileMode(file, OwnerOnlyFile);
        var database = open();
        foreach (string file in Directory.GetFiles(folder, FileName + "*"))
            File.SetUnixFileMode(file, OwnerOnlyFile);
        return database;
    }

    /// <summary>
    /// Each damaged database stays for a person to look into until another is set aside. An earlier build also set one aside
    /// for its size alone, gigabytes each time: one larger than a database may now be is no damaged one, and goes.
    /// </summary>
    private static void RetireSetAside(string folder, long bound)
    {
        var asides = new DirectoryInfo(folder).GetDirectories(SetAsidePrefix + "*").OrderByDescending(aside => aside.CreationTimeUtc).ToList();
        foreach (var aside in asides.Skip(1).Concat(asides.Take(1).Where(aside => Size(aside) > bound)))
            aside.Delete(recursive: true);
    }

    private static long Size(DirectoryInfo folder) =>
        folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);

    private T Run<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        lock (_lock)
        {
            using var command = new SqliteCommand(sql, _connection);
            for (int i = 0; i < values.Length; i++)
                command.Parameters.AddWithValue($"${i + 1}", values[i]);
            return run(command);
        }
    }
}
