namespace Vestry.Game.Ui.Blockers;

/// <summary>Stops taps on the map's objects.</summary>
public sealed class EntityClickBlocker() : InteractionBlocker<EntityClickBlocker>("entity click");
