using Vestry.Art.Kit;
using Vestry.Engine.Drawing;

namespace Vestry.Art.Ui;

public static class Tones
{
    public static SKColor Face(this Tone tone) => tone switch
    {
        Tone.Go => Palette.Leaf,
        Tone.Warn => Palette.Coral,
        Tone.Calm => Palette.Teal,
        Tone.Sun => Palette.Sun,
        Tone.Plum => Palette.Plum,
        Tone.Cream => Palette.Cream,
        _ => Palette.Stone.Paler(0.12),
    };

    /// <summary>The outline of a control in this tone, and of white lettering on it.</summary>
    public static SKColor Edge(this Tone tone) => tone == Tone.Cream ? Panels.Seam : tone.Face().Edge();

    internal static SKColor Paler(this SKColor colour, double share) => colour.Mix(SKColors.White, share);

    /// <summary>Makes one sprite for each tone, once, so that every use shares its place in the atlas.</summary>
    internal static Func<Tone, Sprite> Each(string name, Func<Tone, string, Sprite> make)
    {
        var sprites = Enum.GetValues<Tone>().ToDictionary(tone => tone, tone => make(tone, $"{name}{tone}"));
        return tone => sprites[tone];
    }
}
