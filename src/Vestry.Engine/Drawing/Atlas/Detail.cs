namespace Vestry.Engine.Drawing.Atlas;

/// <summary>A density of rasterising, in half octaves along each axis, so that a zoom needs only a few of them.</summary>
internal readonly record struct Detail(int X, int Y)
{
    /// <summary>
    /// In half octaves: a density this little above a step, about 0.5 %, is the step's own, left over from the arithmetic
    /// that places the sprite. Art drawn at a step's density, as the screen's is in a window of half or a quarter its
    /// size, is then sampled one pixel to one, where the next step up would read twice as many pixels for no sharper edge.
    /// </summary>
    private const float Tolerance = 1f / 64;

    private const float FewestPixels = 8;
    private const float MostPixels = 32_768;

    /// <summary>Pixels to one art pixel.</summary>
    public Vector2 Density => new(MathF.Pow(2, X / 2f), MathF.Pow(2, Y / 2f));

    /// <summary>The lowest step that holds at least a pixel for each surface pixel, so that nothing is stretched.</summary>
    /// <param name="density">Surface pixels to one art pixel.</param>
    public static Detail For(Vector2 density, Vector2 artSize)
    {
        var wanted = Vector2.Clamp(density * artSize, new(FewestPixels), new(MostPixels)) / artSize;
        return new Detail(StepFor(wanted.X), StepFor(wanted.Y));
    }

    /// <summary>Looks as good as the wanted one, which spares a sprite that only pulses from being rasterised again.</summary>
    public bool Serves(Detail wanted) => X - wanted.X is 0 or 1 && Y - wanted.Y is 0 or 1;

    /// <summary>Passes for the few frames that the wanted one takes.</summary>
    public bool StandsInFor(Detail wanted) => X - wanted.X is >= -4 and <= 6 && Y - wanted.Y is >= -4 and <= 6;

    public int DistanceTo(Detail other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);

    private static int StepFor(float density) => (int)MathF.Ceiling(2 * MathF.Log2(density) - Tolerance);
}
