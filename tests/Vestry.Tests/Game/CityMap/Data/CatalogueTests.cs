/*
 * Checks the content catalogue's lookups by key and the defaults of a mapper read from JSON. The
 * catalogue is filled by use, so the order of the assertions in the first test matters.
 */
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Tests.Game.CityMap.Data;

public sealed class CatalogueTests
{
    [Fact]
    public void Indexes_are_built_at_the_first_lookup_and_a_key_in_two_packs_is_reported_and_refused()
    {
        ContentObjectsData Entry(string key) => new(key, () => new MapEntity(), ContentObjectsType.Building);
        var group = new ContentObjectsDataGroup("town",
        [
            new("houses", "Houses", ContentObjectsType.Building, [Entry("cottage"), Entry("mill")]),
            new("more", "More", ContentObjectsType.Building, [Entry("mill")]),
        ]);
        var catalogue = new ContentObjectsDataBase("City", [group]);

        // The groups are empty until something is looked up. Even the failed search for "harbour"
        // builds them, so this assertion has to come first.
        Assert.Empty(catalogue.ContentObjectGroups);
        Assert.Null(catalogue.GetContentDataByName("harbour", "mill"));
        Assert.Equal([group], catalogue.ContentObjectGroups);
        Assert.Equal(["houses/mill", "more/mill"], group.FindDuplicateKeysAcrossAllPacks().Single().Value);
        // "mill" is in two packs and is refused as ambiguous, while "cottage" in the same group
        // can still be found.
        Assert.Throws<ArgumentException>(() => group.GetContentDataByName("mill"));
        Assert.Equal("cottage", group.GetContentDataByName("cottage")?.Key);
        Assert.Same(group.ContentObjectPacks, group.GetContentPacksByType());
        Assert.Equal(-1, group.GetPackIndexByName("boats"));
    }

    [Fact]
    public void A_mapper_without_its_keys_keeps_a_pack_of_ten_and_no_pick_ups()
    {
        // The JSON holds links alone, so the other two values come from the defaults of the type.
        var mapper = RecordJson.Read<ContentObjectMapperData>("""{"links":[{"mapFileName":"Town","groupName":"town"}]}""");

        Assert.Equal((10, 0, "town"), (mapper.preloadPackSize, mapper.boosterKeys.Count, mapper.links.Single().groupName));
    }
}
