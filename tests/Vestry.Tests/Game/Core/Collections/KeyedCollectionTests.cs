using Vestry.Game.Core.Collections;

namespace Vestry.Tests.Game.Core.Collections;

public sealed class KeyedCollectionTests
{
    [Fact]
    public void AGenericMapKeepsTheLastValueOfEachRunTimeType()
    {
        var map = new GenericMap<object>([1, "first"]);

        map.Set<object>("second");

        Assert.Equal((2, "second", 1, 0.0, false), (map.Count, map.Get<string>(), map.Get<int>(), map.Get<double>(), map.Has<object>()));
    }

    [Fact]
    public void ReadingAMissingKeyAddsItExceptInATypeDictionary()
    {
        var (safe, lists, types) = (new SafeDictionary<string, int>(), new DictionaryOfLists<string, int>(), new TypeDictionary<int>());

        lists.Add("twice", 1);
        lists.Add("twice", 1);
        lists.Remove("twice", 1);

        Assert.Equal((0, false, false, 0), (safe["new"], lists.HasValue("twice", 1), lists.HasValue("new", 1), types.Get<string>()));
        Assert.Equal((1, 2, 0), (safe.Count, lists.Count, types.Count));
    }
}
