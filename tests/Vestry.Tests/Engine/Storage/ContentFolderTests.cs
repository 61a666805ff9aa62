/*
 * Checks that ContentFolder reads lenient JSON into typed settings and that its errors point to
 * the place of the mistake.
 */
namespace Vestry.Tests.Engine.Storage;

public sealed class ContentFolderTests
{
    [Fact]
    public void Settings_may_hold_comments_named_values_and_mixed_kinds()
    {
        // The text starts with a byte order mark, and "kind" picks the subclass of Chore to build.
        var plan = Read("\uFEFF{ // the week\n \"day\": \"Friday\", \"chores\": [{ \"kind\": \"Sweep\", \"rooms\": 2 }] }");

        Assert.Equal(DayOfWeek.Friday, plan.day);
        Assert.Equal(2, Assert.IsType<Sweep>(Assert.Single(plan.chores)).rooms);
    }

    /// <summary>
    /// Each text breaks its line just before the mistake: an unknown key, an unknown day, a kind
    /// that is no Chore, and a word for a number.
    /// </summary>
    [Theory]
    [InlineData("{\n\"dya\": 1 }")]
    [InlineData("{\n\"day\": \"Someday\" }")]
    [InlineData("{ \"chores\": [\n{ \"kind\": \"Plan\" }] }")]
    [InlineData("{ \"chores\": [{ \"kind\": \"Sweep\",\n\"rooms\": \"many\" }] }")]
    public void A_mistake_is_reported_with_its_file_and_line(string json) =>
        Assert.Matches("^content/settings/Plan.json: .*line 2", Assert.Throws<StorageException>(() => Read(json)).Message);

    private static Plan Read(string json)
    {
        using var folder = new TemporaryFolder();
        // The file bears the name of the type, by which ReadSettings finds it.
        SafeFile.Write(folder.PathOf("settings/Plan.json"), json);
        return new ContentFolder(folder.Path).ReadSettings<Plan>();
    }

    public sealed class Plan
    {
        public DayOfWeek day;
        public Chore[] chores = [];
    }

    public abstract class Chore;

    public sealed class Sweep : Chore
    {
        public int rooms;
    }
}
