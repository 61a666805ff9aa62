namespace Vestry.Engine.Particles;

/// <summary>A range from which each particle draws its own value. Written as a number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random chance) => float.Lerp(Min, Max, chance.NextSingle());
}
