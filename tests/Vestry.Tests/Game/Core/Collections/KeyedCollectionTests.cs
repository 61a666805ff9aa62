/*
 * Pins down what four keyed collections do with a repeated or missing key, mostly by their counts
 * afterwards.
 */
using Vestry.Game.Core.Collections;

namespace Vestry.Tests.Game.Core.Collections;

public sealed class KeyedCollectionTests
{
    [Fact]
    public void AGenericMapKeepsTheLastValueOfEachRunTimeType()
    {
        var map = new GenericMap<object>([1, "first"]);

        // The key is the value's own type, string, not the type argument, so this replaces "first"
        // and the count stays 2.
        map.Set<object>("second");

        Assert.Equal((2, false), (map.Count, map.Has<object>()));
        Assert.Equal(("second", 1, 0.0), (map.Get<string>(), map.Get<int>(), map.Get<double>()));
    }

    [Fact]
    public void ReadingAMissingKeyAddsItExceptInATypeDictionary()
    {
        var safe = new SafeDictionary<string, int>();
        var lists = new DictionaryOfLists<string, int>();
        var types = new TypeDictionary<int>();

        lists.Add("twice", 1);
        lists.Add("twice", 1);
        lists.Remove("twice", 1);

        Assert.Equal((0, 0), (safe["new"], types.Get<string>()));
        // The first call returns false, so the second runs too and adds "new"; with the emptied
        // "twice" that makes 2 keys.
        Assert.False(lists.HasValue("twice", 1) || lists.HasValue("new", 1));
        Assert.Equal((1, 2, 0), (safe.Count, lists.Count, types.Count));
    }
}
