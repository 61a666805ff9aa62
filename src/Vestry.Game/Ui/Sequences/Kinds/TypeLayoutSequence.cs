/*
 * Chooses which pair of sizes CustomTweenLayoutElementSettings tweens.
 */
namespace Vestry.Game.Ui.Sequences.Kinds;

public enum TypeLayoutSequence
{
    FlexibleSize,
    MinSize,
    PreferredSize,
}
