/*
 * Draws garden furniture, potted plants and vegetables, one public method each, on the caller's
 * Model. After declaring the size, a plant method works upwards from its pot or outwards from its
 * stem, and orders the parts so that fruit, petals or leaves hide the joints beneath them. Plants
 * are mostly flat decals from Facing, whose heights count from the z given there and not from the
 * floor.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Lakeside;

public static class Greenhouse
{
    public static void PottingBench(Model m)
    {
        m.Stands(2.8, 1.2, 1.5);
        var paint = m.Colour(Sage);
        m.Legs(2.55, 0.95, 1.3, paint.Darker(), 0.09);
        m.Box(0, 0, 0.3, 2.5, 0.9, 0.08, paint);
        // The pots stand at 0.38, the top of the shelf (0.3 plus 0.08), and are drawn before the
        // drawer box above them.
        foreach (double x in (double[])[-0.8, -0.1, 0.6])
            m.At(x, 0.2, 0.38).Pot(0.22, 0.36, Clay);
        m.Box(0, 0, 1.12, 2.7, 1.1, 0.28, paint).Front.Both(half => half.Drawer(0.65, 1.25, 1, 0.18, paint.Lighter()));
        m.Surface(m.Box(0, 0, 1.4, 2.8, 1.2, 0.1, Birch)).Top.Line("M-1.38 -.2 h2.76 M-1.38 .2 h2.76", Wood);
    }

    public static void RaisedBed(Model m)
    {
        m.Stands(3.2, 1.3, 0.55);
        var wood = m.Colour(Wood);
        var bed = m.Box(0, 0, 0, 3.2, 1.3, 0.55, wood);
        // The line at 0.27 splits the 0.55 side into two planks; the corner posts come after it
        // and cover its ends.
        bed.Front.Line(-1.58, 0.27, 1.58, 0.27, wood.Darker(0.2)).Both(half => half.Panel(1.48, 0.27, 0.2, 0.54, wood.Darker()));
        bed.Side.Line(-0.63, 0.27, 0.63, 0.27, wood.Darker(0.2));
        m.Well("soil", bed, 0.1, 0.06, Cocoa);
    }

    public static void Seedlings(Model m)
    {
        m.Stands(1, 0.5, 0.65);
        m.Box(0, 0, 0, 1, 0.5, 0.22, m.Colour(Teal)).Hollow(0.05, 0.03, Cocoa).Front.Rect(0, 0.11, 0.34, 0.12, Cream);
        // Stems start at 0.2, just below the tray's 0.22 rim, so they seem to rise from the soil.
        foreach (double x in (double[])[-0.32, 0, 0.32])
            m.Facing(x, 0, 0.2).Edged.Line(0, 0, 0, 0.26, Leaf, 0.045).Both(half => half.Leaf(0, 0.24, 0.25, 50, Leaf, 0.8));
    }

    public static void TomatoPlant(Model m)
    {
        m.StandsRound(0.38, 2.2);
        m.Pot(0.36, 0.55, m.Colour(Clay));
        var vine = m.Facing(0, 0, 0.5).Edged.Line(0, 0, 0, 1.7, Birch, 0.07).Line("M0 0 Q-.18 .3 0 .6 T0 1.3", Pine, 0.06);
        // Leaf pairs climb from 0.2 to 1.25 while shrinking from 0.55 to 0.43, and every second
        // pair is mixed halfway to Pine.
        for (int i = 0; i < 4; i++)
            vine.Both(half => half.Leaf(0, 0.2 + i * 0.35, 0.55 - i * 0.04, 62, Leaf.Mix(Pine, i % 2 * 0.5)));
        // Fruit follows the leaves so it stays visible. The star sits 0.11 above the centre,
        // within the 0.15 radius, near the top of the tomato.
        foreach (var (u, v) in ((double, double)[])[(-0.25, 0.3), (0.22, 0.5), (-0.2, 0.85), (0.2, 1.12)])
            vine.Plump.Disc(u, v, 0.15, Cherry).Plain.Star(u, v + 0.11, 0.07, Pine);
    }

    public static void TallSunflower(Model m)
    {
        m.StandsRound(0.36, 2.6);
        m.Pot(0.34, 0.5, m.Colour(Denim));
        // Petals begin 0.16 from the head's centre, so the 0.25 disc must follow them to cover
        // their inner ends and the stem's tip.
        m.Facing(0, 0, 0.45).Edged.Line("M0 0 Q.1 .8 0 1.6", Leaf, 0.09).Leaf(0.03, 0.35, 0.65, 58, Leaf, 0.8)
            .Leaf(0.05, 0.7, 0.6, -58, Leaf, 0.8)
            .At(0, 1.65).Around(13, petal => petal.Oval(0, 0.35, 0.09, 0.19, Sun)).Plump.Disc(0, 0, 0.25, Cocoa).Plain
            .Around(7, seed => seed.Disc(0, 0.13, 0.025, Wood));
    }

    public static void Pumpkin(Model m)
    {
        m.StandsRound(0.42, 0.8);
        var rind = m.Colour(Orange);
        // Lobes run from the outer pair to the single middle one, each overlapping the last. The
        // middle lobe reaches 0.56 and so covers the foot of the stem at 0.5.
        m.Facing().Edged.Line("M0 .5 Q0 .72 .12 .78", Pine, 0.11).Leaf(0, 0.55, 0.38, 65, Leaf, 0.8).Plump
            .Both(half => half.Oval(0.28, 0.24, 0.25, 0.32, rind)).Both(half => half.Oval(0.15, 0.22, 0.21, 0.35, rind))
            .Oval(0, 0.2, 0.15, 0.36, rind);
    }

    public static void Cabbage(Model m)
    {
        m.StandsRound(0.36, 0.65);
        var leaf = m.Colour(Leaf);
        m.Facing().Both(half => half.Leaf(0, 0, 0.66, 38, leaf.Darker(), 1)).Plump.Disc(0, 0.3, 0.3, leaf.Lighter(0.18))
            .Plain.Line("M-.1 .57 Q.12 .4 .1 .1 M.06 .4 L.2 .5", leaf)
            .Both(half => half.Leaf(-0.04, -0.02, 0.58, -68, leaf, 0.9));
    }

    public static void Carrots(Model m)
    {
        m.StandsRound(0.33, 0.95);
        // The upright carrot is last so that it lies in front. Within each one the root follows
        // the leaves and hides where they start.
        foreach (var (u, lean) in ((double, double)[])[(-0.2, 14), (0.2, -14), (0, 0)])
        {
            m.Facing().At(u, -0.05, lean).Both(half => half.Leaf(0, 0.5, 0.4, 22, Leaf, 0.4)).Leaf(0, 0.5, 0.5, 0, Pine, 0.4)
                .Plump.Shape("M-.03 0 L-.13 .45 Q0 .64 .13 .45 L.03 0Z", Orange)
                .Plain.Line("M-.09 .36 h.09 M.06 .22 h-.07", Clay);
        }
    }

    public static void LemonTree(Model m)
    {
        m.StandsRound(0.5, 2.8);
        m.Pot(0.48, 0.7, m.Colour(Denim));
        // The kept decal is centred on the crown, so fruit positions are relative to it: v of -0.2
        // is height 0.65 + 1.4 - 0.2 = 1.85. The crown reaches down to 0.85 on this decal, hiding
        // the trunk's end at 1.
        var tree = m.Facing(0, 0, 0.65).Edged.Line(0, 0, 0, 1, Walnut, 0.14).At(0, 1.4).Plump
            .Cloud(Leaf, (0, 0, 0.55), (-0.45, -0.15, 0.36), (0.45, -0.15, 0.36), (-0.3, 0.35, 0.36), (0.3, 0.35, 0.36));
        foreach (var (u, v) in ((double, double)[])[(-0.5, -0.2), (0.05, -0.25), (0.5, -0.05), (-0.22, 0.25), (0.25, 0.4)])
            tree.Leaf(u, v + 0.08, 0.22, 50, Pine).Oval(u, v, 0.1, 0.135, Sun);
    }
}
