/*
 * Pairs a button's label with an optional action; null attaches none.
 */
namespace Vestry.Game.Player;

public sealed record SystemDialogButton(string Label, Action? OnPressed = null);
