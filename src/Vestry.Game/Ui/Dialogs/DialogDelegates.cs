/*
 * Gives the events of AbstractDialog their signatures.
 */
namespace Vestry.Game.Ui.Dialogs;

public delegate void DialogShowStartedDelegate(bool fromStack);

public delegate void DialogShownDelegate(AbstractDialog dialog, bool fromStack);

public delegate void DialogHideStartedDelegate(AbstractDialog dialog, bool closing);

/// <summary>
/// With closed false, the dialog has only gone to the stack.
/// </summary>
public delegate void DialogHideEndedDelegate(AbstractDialog dialog, bool closed);
