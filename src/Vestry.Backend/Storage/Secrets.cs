using System.Security.Cryptography;

namespace Vestry.Backend.Storage;

/// <summary>Values that nobody must be able to guess.</summary>
internal static class Secrets
{
    private const int IdDigits = 24;
    private const int SecretDigits = 48;

#pragma warning disable RS0030 // Secrets must not follow a seed.
    public static string NewId() => RandomNumberGenerator.GetHexString(IdDigits, lowercase: true);

    public static string NewSecret() => RandomNumberGenerator.GetHexString(SecretDigits, lowercase: true);
#pragma warning restore RS0030

    /// <summary>Made at the first start and kept, in a folder that only its owner can read.</summary>
    public static string InstallationCredential(Database database)
    {
        database.Execute("INSERT OR IGNORE INTO settings VALUES ('report_credential', $1)", $"reporter:{NewSecret()}");
        return database.Query("SELECT value FROM settings WHERE name = 'report_credential'", row => row.GetString(0)).Single();
    }
}
