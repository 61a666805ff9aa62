/*
 * Checks the object catalogue as a whole: names are unique across themes, and the sprites of drawn
 * looks are wide enough and centred on their origin.
 */
using Vestry.Art.Objects;

namespace Vestry.Tests.Art.Objects;

public sealed class ObjectCatalogueTests
{
    /// <summary>
    /// Recipes are counted, not distinct themes, so a name repeated within one theme fails too.
    /// </summary>
    [Fact]
    public void No_two_objects_share_a_name() => Assert.Empty(
        from recipe in ObjectCatalogue.All
        group recipe.Theme by recipe.Name into themes
        where themes.Count() > 1
        select $"{themes.Key} is in {string.Join(" and ", themes)}");

    [Fact]
    public void Every_object_draws_and_pivots_on_its_middle() => Assert.All(
        ObjectCatalogue.All.SelectMany(recipe => recipe.Draw().Looks),
        look => Assert.True(look.Sprite.Bounds.Width > 0.2f && look.Sprite.Bounds.Center.Length() < 0.001f, look.Sprite.Name));
}
