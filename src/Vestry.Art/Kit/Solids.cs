namespace Vestry.Art.Kit;

/// <summary>The things with bulk. Unless it says otherwise, each is centred on (x, y) and rises from z.</summary>
public static class Solids
{
    extension(Sketch sketch)
    {
        /// <summary>The hull of two rings; unequal or shifted ones give pots, shades, wedges and roofs.</summary>
        public Solid Solid(Ring bottom, Ring top, SKColor colour)
        {
            var outline = SolidPainter.Hull(sketch.Frame, bottom, top);
            return sketch.Finish(outline, bottom.Width > top.Width ? bottom : top, bottom, top, colour);
        }

        public Solid Box(
            double x, double y, double z, double width, double depth, double height, SKColor colour, double round = 0.05)
        {
            var bottom = new Ring(x, y, z, width, depth, round);
            return sketch.Solid(bottom, bottom.Raised(height), colour);
        }

        /// <param name="top">The radius at the top, where it differs: 0 makes a cone.</param>
        public Solid Cylinder(double x, double y, double z, double radius, double height, SKColor colour, double? top = null) =>
            sketch.Solid(Ring.Circle(x, y, z, radius), Ring.Circle(x, y, z + height, top ?? radius), colour);

        /// <summary>A box with every edge softened: upholstery, mattresses, loaves, rounded appliances.</summary>
        public Solid Cushion(
            double x, double y, double z, double width, double depth, double height, SKColor colour, double round = 0.2)
        {
            var girth = new Ring(x, y, z, width, depth, round);
            double bevel = Math.Min(Math.Min(round * 0.7, height / 2), Math.Min(width, depth) / 3);
            var rings = Enumerable.Range(0, 6).Select(step => Math.SinCos(step * Math.PI / 10)).SelectMany(arc => (Ring[])
            [
                girth.Inset(bevel * (1 - arc.Cos)).Raised(bevel * (1 - arc.Sin)),
                girth.Inset(bevel * (1 - arc.Cos)).Raised(height - bevel * (1 - arc.Sin)),
            ]);
            var outline = SolidPainter.Hull(sketch.Frame, rings);
            bool seesTop = Vector3.Dot(Vector3.TransformNormal(Vector3.UnitZ, sketch.Frame), Iso.TowardsViewer) >= 0;
            var cap = girth.Inset(bevel * 0.35).Raised(seesTop ? height - bevel * 0.25 : bevel * 0.25).Path(sketch.Frame);
            var capColour = Iso.Lit(colour, Vector3.TransformNormal(seesTop ? Vector3.UnitZ : -Vector3.UnitZ, sketch.Frame));
            SolidPainter.Sides(sketch.Paper, sketch.Frame, outline, girth, colour);
            return new Solid(sketch, girth.Raised(height - bevel * 0.2), outline, colour)
                .Within(() => sketch.Paper.Blur(cap, capColour, 1.2f));
        }

        /// <summary>A turned shape through a smooth profile, from the bottom up: vases, bottles, kettles, domes.</summary>
        public Solid Lathe(double x, double y, double z, SKColor colour, params (double Radius, double Height)[] profile)
        {
            var curve = Outlines.Smooth([.. profile.Select(point => Iso.Vector(point.Radius, point.Height, 0))], 5);
            var rings = curve.Select(point => Ring.Circle(x, y, z + point.Y, Math.Max(0.002, point.X))).ToArray();
            var outline = Outlines.Union(rings.Zip(rings[1..], (lower, upper) => SolidPainter.Hull(sketch.Frame, lower, upper)));
            return sketch.Finish(outline, rings.MaxBy(ring => ring.Width), rings[0], rings[^1], colour);
        }

        /// <summary>The near half of a cylinder's side, without an outline: a stripe or a label round something.</summary>
        public void Band(double x, double y, double z, double radius, double height, SKColor colour, double? top = null)
        {
            Ring lower = Ring.Circle(x, y, z, radius), upper = Ring.Circle(x, y, z + height, top ?? radius);
            IEnumerable<SKPoint> NearHalf(Ring ring) => Enumerable.Range(0, 25)
                .Select(step => Math.SinCos((step / 24.0 - 0.25) * Math.PI))
                .Select(arc => Iso.ToPixels(sketch.Place((x + arc.Cos * ring.Round, y + arc.Sin * ring.Round, ring.Z))));
            var band = Outlines.Through(NearHalf(lower).Concat(NearHalf(upper).Reverse()));
            SolidPainter.Sides(sketch.Paper, sketch.Frame, band, lower, colour);
        }

        /// <summary>
        /// Centred on the point. The radius is as seen: a cylinder of radius 1 looks as wide as a ball of 1.22.
        /// </summary>
        public void Ball(double x, double y, double z, double radius, SKColor colour)
        {
            var centre = Iso.ToPixels(sketch.Place((x, y, z)));
            float size = (float)radius * sketch.PixelsPerUnit;
            var outline = Outlines.Oval(centre, size, size);
            var light = Outlines.Oval(centre - new SKPoint(0.14f * size, 0.16f * size), 0.72f * size, 0.72f * size);
            sketch.Paper.Fill(outline, colour.Darker(0.04));
            sketch.Paper.Fill(light, colour.Lighter(0.045));
            sketch.Paper.Outline(outline, colour);
        }

        /// <summary>A round bar with straight runs between the points: legs, rails, handles.</summary>
        public void Rod(double thickness, SKColor colour, params Point3[] points) =>
            sketch.Tube(thickness, colour, points.Select(sketch.Place));

        /// <summary>A round bar that curves through the points: taps, stems, cables.</summary>
        public void Wire(double thickness, SKColor colour, params Point3[] points) =>
            sketch.Tube(thickness, colour, Outlines.Smooth([.. points.Select(sketch.Place)], 8));

        /// <summary>A soft patch of shade in the ring's shape.</summary>
        public void Shadow(Ring ring, double strength = 0.2) =>
            sketch.Paper.Blur(ring.Path(sketch.Frame), Palette.Ink.Faded(strength), 0.035f * sketch.PixelsPerUnit);

        private void Tube(double thickness, SKColor colour, IEnumerable<Vector3> points)
        {
            var path = Outlines.Through(points.Select(Iso.ToPixels), close: false);
            Decal.Tube(sketch.Paper, path, (float)thickness * sketch.PixelsPerUnit, colour);
        }

        private Solid Finish(SKPath outline, Ring girth, Ring bottom, Ring top, SKColor colour)
        {
            SolidPainter.Sides(sketch.Paper, sketch.Frame, outline, girth, colour);
            SolidPainter.Cap(sketch.Paper, sketch.Frame, bottom, top, colour);
            sketch.Paper.Outline(outline, colour);
            return new Solid(sketch, top, outline, colour);
        }
    }
}
