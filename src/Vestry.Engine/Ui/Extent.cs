namespace Vestry.Engine.Ui;

/// <summary>The room that a node asks for along one axis.</summary>
/// <param name="Flexible">Its weight when spare room is shared out.</param>
public readonly record struct Extent(float Min, float Preferred, float Flexible = 0)
{
    public float Within(float room) => Math.Max(Min, Flexible > 0 ? room : Math.Min(Preferred, room));
}

/// <summary>A component whose content has a size. Heights are asked for once the widths are settled.</summary>
public interface IMeasurable
{
    Extent Measure(Axis axis);
}
