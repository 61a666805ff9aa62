namespace Vestry.Desktop.Window;

/// <summary>This machine cannot show the window. The message is fit to show as it stands.</summary>
public sealed class WindowException(string message) : Exception(message);
