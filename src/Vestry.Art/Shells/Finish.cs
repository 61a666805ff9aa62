namespace Vestry.Art.Shells;

/// <summary>
/// How a wall or a floor is covered: a method of <see cref="Walls"/> or <see cref="Floors"/>, and its two colours.
/// </summary>
public sealed record Finish(string Style, SKColor Main, SKColor Trim);
