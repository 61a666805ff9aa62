namespace Vestry.Tests.Desktop;

/// <summary>
/// The tests that open a real window run one at a time, after all others: a software-drawn window on a machine that is
/// busy with the rest of the suite can fall so far behind that a level's clock runs out under the mouse.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealWindows
{
    public const string Name = "Real windows";
}
