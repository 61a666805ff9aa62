namespace Vestry.Game.CityMap.Entities;

/// <summary>Where an animator's first layer stood when it was paused.</summary>
public readonly record struct AnimatorState(bool wasEnabled, float normalizedTime, string stateName);
