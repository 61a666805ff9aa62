using Vestry.Backend;

namespace Vestry.Tests.Backend;

public sealed class FullDiskTests
{
    /// <summary>
    /// A store with no room left answered 500, as for a fault of the server's own; now the client is told 507 and why, and
    /// the same upload goes through once there is room again.
    /// </summary>
    [Fact]
    public async Task An_upload_that_the_full_store_cannot_keep_is_refused_as_such_and_taken_once_there_is_room()
    {
        using var backend = new TestBackend();
        var (id, bearer, _) = await backend.LogIn();
        string pad = new('x', 64 * 1024);
        string upload = $$$"""{"clientData":{"lastUpdate":20,"pad":"{{{pad}}}"},"socialData":{}}""";

        // No more pages than it has: the next write that needs one fails as on a full disk.
        long pages = backend.Server.Database.Query("PRAGMA page_count", row => row.GetInt64(0))[0];
        backend.Server.Database.Query($"PRAGMA max_page_count = {pages}", row => row.GetInt64(0));
        var (status, body) = await backend.Ask($"POST /user/data/{id}", upload, bearer);
        Assert.Equal((507, LocalBackend.DiskFullMessage), (status, (string?)body["message"]));

        backend.Server.Database.Query($"PRAGMA max_page_count = {pages * 100}", row => row.GetInt64(0));
        Assert.Equal(200, (await backend.Ask($"POST /user/data/{id}", upload, bearer)).Status);
    }
}
