/*
 * Checks the JSON form of records, written by RecordJson and RecordWriter and read back by
 * RecordJson. Shelf and Jar hold the cases that matter: a base class, nested records, lists,
 * nullable values and fields left out. Jar keeps its live value in an observable, which its hooks
 * carry to and from the stored count.
 */
using Newtonsoft.Json;
using Vestry.Engine.Observables;

namespace Vestry.Tests.Engine.Storage;

public sealed class RecordJsonTests
{
    [Fact]
    public void Writes_stored_fields_only_with_the_base_class_first()
    {
        var shelf = new Shelf();
        shelf.top.Live.Value = 7;

        // A null string is written as empty text, but a null number as null. Legs, Live and Reads
        // are missing, while the private count is there with the 7 from Live.
        Assert.Equal(
            """{"label":"","top":{"id":"top","count":7},"jars":[],"sizes":[1,2],"day":2,"continue":3.4028235E+38,"tilt":null}""",
            RecordJson.Write(shelf));
    }

    /// <summary>The kept buffer starts afresh at each write, and the hooks run as at a write of its own.</summary>
    [Fact]
    public void A_kept_writer_writes_each_record_as_a_write_of_its_own()
    {
        var shelf = new Shelf { label = "first" };
        var writer = new RecordWriter(warmUp: new Shelf());
        Assert.Equal(RecordJson.Write(shelf), writer.Write(shelf));

        shelf.top.Live.Value = 9;
        // The second text is shorter than the first, so leftovers in the buffer would show at its
        // end.
        shelf.label = null;
        Assert.Equal(RecordJson.Write(shelf), writer.Write(shelf));
        Assert.Equal(RecordJson.Write(shelf.top), writer.Write(shelf.top));
    }

    [Fact]
    public void Reading_fills_the_built_tree_and_replaces_lists()
    {
        // The top jar keeps the id it was built with, sizes becomes [9] and not [1,2,9], a null
        // day leaves Tuesday, and the unknown "odd" is skipped.
        var shelf = RecordJson.Read<Shelf>(
            """{"label":"2026-01-01T00:00:00Z","top":{"count":4},"sizes":[9],"jars":[{"count":5}],"day":null,"odd":[{}]}""");

        Assert.Equal("2026-01-01T00:00:00Z", shelf.label);
        Assert.Equal(("top", 4), (shelf.top.id, shelf.top.Live.Value));
        Assert.Equal([9], shelf.sizes);
        Assert.Equal(("", 5), (shelf.jars[0].id, shelf.jars[0].Live.Value));
        Assert.Equal(DayOfWeek.Tuesday, shelf.day);
        Assert.Equal(float.MaxValue, RecordJson.Read<Shelf>(RecordJson.Write(shelf, indented: true)).@continue);
    }

    [Fact]
    public void The_after_read_hook_also_binds_records_that_the_text_left_out() =>
        Assert.Equal(1, RecordJson.Read<Shelf>("{}").top.Reads);

    /// <summary>
    /// Refused are empty text, a root that is no object, text after the end, a wrong or null
    /// element, an unclosed object and a garbled key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("5")]
    [InlineData("\"text\"")]
    [InlineData("[]")]
    [InlineData("{}{}")]
    [InlineData("""{"sizes":{}}""")]
    [InlineData("""{"jars":[null]}""")]
    [InlineData("""{"top":{"count":4}""")]
    [InlineData("{\"top\":{\"co\uFFFD\u0002nt\":4}}")]
    public void Text_of_another_shape_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Shelf>(json));

    public class Furniture
    {
        public string? label;
    }

    public sealed class Shelf : Furniture
    {
        public readonly int Legs = 4;
        public Jar top = new("top");
        public List<Jar> jars = [];
        public List<int> sizes = [1, 2];
        public DayOfWeek day = DayOfWeek.Tuesday;
        public float @continue = float.MaxValue;
        public float? tilt;
    }

    public sealed class Jar(string name) : IRecordHooks
    {
        public string id = name;
        public ObservableValue<int> Live = new(0);
        [NotStored] public int Reads;
        [Stored] private int count;

        public void OnBeforeSerialize() => count = Live.Value;

        public void OnAfterDeserialize()
        {
            // This is a new observable, so whoever held the earlier one does not see the value
            // read.
            Live = new(count);
            Reads++;
        }
    }
}
