namespace Vestry.Game.Admin;

/// <summary>Which tabs the admin panel builds, in the order in which it shows them.</summary>
public sealed class AdminTabsTable
{
    public List<Template<AdminPanelTab>> AdminTabsInOrder { get; init; } = [];
}
