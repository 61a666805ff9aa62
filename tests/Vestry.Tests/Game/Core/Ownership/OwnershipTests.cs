/*
 * Checks a flag and a value that several owners share. The flag is on while it has an owner, or
 * off if inverse; the value is chosen from those the owners have set. The tests collect the change
 * events, so a superfluous event fails as surely as a missing one.
 */
using Vestry.Game.Core.Ownership;

namespace Vestry.Tests.Game.Core.Ownership;

public class OwnershipTests
{
    // Equal by value, so that only identity tells them apart.
    private readonly object _first = new Version(1, 0);
    private readonly object _second = new Version(1, 0);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlagChangesOnlyWithItsFirstAndLastOwner(bool inverse)
    {
        var flag = new OwnershipStateManager(inverse);
        List<bool> changes = [];
        flag.StateChanged += changes.Add;

        flag.SetState(false, _first);
        flag.SetState(true, _first);
        flag.SetState(true, _second);
        // The second owner still holds the flag, so no event is raised.
        flag.SetState(false, _first);
        Assert.Equal([!inverse], changes);

        flag.ClearAllOwners();
        flag.ClearAllOwners();
        Assert.Equal([!inverse, inverse], changes);
    }

    [Fact]
    public void APropertyCountsWhileEveryCurrentOwnerHasIt()
    {
        var flag = new OwnershipStateManager();
        flag.SetOwnerProperty(_second, "HideOnTap", true);
        Assert.False(flag.AllOwnersHaveProperty("HideOnTap", true));

        flag.SetState(true, _first);
        flag.SetState(true, _second);
        List<bool> changes = [];
        flag.StateChanged += changes.Add;
        flag.SetOwnerProperty(_first, "HideOnTap", true);
        // Setting a property raises the event again although the flag itself stays on.
        Assert.Equal([true], changes);
        // The second owner's property was set before it owned the flag and does not count.
        Assert.False(flag.AllOwnersHaveProperty("HideOnTap", true));

        flag.SetState(false, _second);
        Assert.True(flag.AllOwnersHaveProperty("HideOnTap", true));

        flag.SetState(false, _first);
        flag.SetState(true, _first);
        // An owner that leaves and returns has lost its property.
        Assert.False(flag.AllOwnersHaveProperty("HideOnTap", true));
    }

    [Fact]
    public void TheSmallestValueCountsAndTheDefaultReturnsWithoutOwners()
    {
        var volume = new OwnershipValueManager<float>(new OwnershipValueStrategyChooseMinimal<float>(), 1);
        List<float> changes = [];
        volume.ValueChanged += changes.Add;

        volume.SetValue(0.5f, _first);
        volume.SetValue(0.5f, _first);
        volume.SetValue(0.8f, _second);
        volume.UnsetValue(_first);
        volume.UnsetValue(_second);

        // Repeating 0.5 and adding 0.8 leave the minimum alone. Removing 0.5 gives 0.8, and
        // without owners the default 1 returns.
        Assert.Equal([0.5f, 0.8f, 1], changes);
        Assert.False(volume.HasOwner(null));
        Assert.Throws<ArgumentNullException>("owner", () => volume.SetValue(0, null!));
    }
}
