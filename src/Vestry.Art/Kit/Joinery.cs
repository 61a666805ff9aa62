namespace Vestry.Art.Kit;

/// <summary>Parts that much furniture is made of.</summary>
public static class Joinery
{
    extension(Sketch sketch)
    {
        /// <summary>Four tapered legs from the floor to the corners of a rectangle about the origin.</summary>
        /// <param name="splay">How much further out the feet are than the tops.</param>
        public void Legs(double width, double depth, double height, SKColor colour, double radius = 0.06, double splay = 0)
        {
            foreach (var (x, y) in ((int, int)[])[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            {
                var foot = Ring.Circle(x * (width / 2 + splay), y * (depth / 2 + splay), 0, radius * 0.75);
                sketch.Solid(foot, Ring.Circle(x * width / 2, y * depth / 2, height, radius), colour);
            }
        }

        /// <summary>The inside of a compartment that is open to the front, as seen through that opening.</summary>
        public void Recess(Ring floor, double height, SKColor colour)
        {
            double middle = floor.Z + height / 2;
            var front = sketch.Front(floor.Y + floor.Depth / 2);
            front.Edged.Rect(floor.X, middle, floor.Width, height, colour.Darker(0.13), 0.02);
            front.Within(floor.X, middle, floor.Width - 0.02, height - 0.02, 0.02, _ =>
            {
                sketch.Side(floor.X - floor.Width / 2).Rect(floor.Y, middle, floor.Depth, height, colour.Darker(0.13), 0);
                sketch.Top(floor.Z).Rect(floor.X, floor.Y, floor.Width, floor.Depth, colour.Darker(0.06), 0);
            });
        }

        /// <summary>A flower pot with a rim and soil, on the origin.</summary>
        public void Pot(double radius, double height, SKColor colour)
        {
            sketch.Cylinder(0, 0, 0, radius * 0.68, height * 0.78, colour, top: radius * 0.92);
            sketch.Cylinder(0, 0, height * 0.76, radius, height * 0.24, colour).Hollow(radius * 0.17, 0.04, Palette.Cocoa);
        }

        /// <summary>An upright book with its spine to the front.</summary>
        public void Book(double x, double y, double z, double thickness, double depth, double height, SKColor colour)
        {
            var book = sketch.Box(x, y, z, thickness, depth, height, colour, 0.02);
            book.Top.Rect(x, y - 0.015, thickness * 0.55, depth - 0.06, Palette.Cream, 0.01);
            book.Front.Rect(x, z + height * 0.76, thickness * 0.7, 0.05, Palette.Cream, 0.01)
                .Rect(x, z + height * 0.2, thickness * 0.7, 0.025, Palette.Cream, 0.01);
        }
    }
}
