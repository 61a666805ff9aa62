namespace Vestry.Game.Ui.Blockers;

/// <summary>Stops the map camera's pan and zoom.</summary>
public sealed class CameraInteractionBlocker() : InteractionBlocker<CameraInteractionBlocker>("camera");
