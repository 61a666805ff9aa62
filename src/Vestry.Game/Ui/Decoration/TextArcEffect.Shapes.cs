/*
 * Moves the letters of a label into the shape of the arc type. Horizontal, and Custom unless a
 * subclass overrides ApplyCustomArc, go to BendAlongArc, which surveys the letters, lets Fit
 * choose spacing, arc and radius, and sets each visible letter on an ellipse, turned to match. The
 * other types shift each letter by what ShiftAt gives for its place, without turning it and
 * without the auto fit.
 */
using Vestry.Engine.Text;

namespace Vestry.Game.Ui.Decoration;

public partial class TextArcEffect
{
    private const float MiddleTolerance = 1e-6f;
    private const float LeastCharacterOffsetDegrees = 0.01f;

    /// <summary>
    /// Its unit depends on the reader: whole waves for Wave, degrees for Circular and radians in
    /// Bob.
    /// </summary>
    private float Phase => animateArc ? animationTime * animationSpeed : 0;

    private float Bob => MathF.Sin(Phase) / 2 * waveAmplitude;

    protected virtual void ApplyCustomArc() => BendAlongArc(textMesh!.Letters);

    private void ApplyShape(Label label)
    {
        if (arcType == ArcType.Custom)
        {
            ApplyCustomArc();
        }
        else if (arcType == ArcType.Horizontal)
        {
            BendAlongArc(label.Letters);
        }
        else
        {
            // At least 1 each way, so that an empty rectangle does not lead to a division by zero.
            var size = Vector2.Max(label.RectNode.Size, Vector2.One);
            foreach (ref var letter in label.Letters)
            {
                var middle = (letter.BottomLeft + letter.TopRight) / 2;
                letter.Transform(Matrix3x2.CreateTranslation(ShiftAt(middle / size) + customOffset));
            }
        }
    }

    /// <param name="place">A letter's middle, as a share of the label's size.</param>
    private Vector2 ShiftAt(Vector2 place)
    {
        if (arcType == ArcType.Wave)
            return new Vector2(0, waveAmplitude * MathF.Sin(MathF.Tau * (Phase + waveFrequency * place.X)));
        // Vertical measures from the middle, where the shift is 0 apart from the bob. With 30° and
        // radius 100, a letter at either end is 15° away and moves by 100 * (1 - cos 15°), about
        // 3.4.
        float degrees = arcType == ArcType.Vertical ? arcDegrees * (place.Y - 0.5f) : Phase + arcDegrees * place.X;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return arcType == ArcType.Vertical ? new Vector2(Bob + radius * (1 - cos), 0) : radius * new Vector2(sin, 1 - cos);
    }

    private void BendAlongArc(Span<Letter> letters)
    {
        var (visibleCount, middle, length) = Survey(letters);
        var (spacing, arc, reach) = Fit(visibleCount);
        // The length is held to at least 1 because half divides below.
        float half = Math.Max(length * spacing, 1) / 2, walked = 0;

        // A smile is the rainbow in a mirror: its centre lies above the line.
        float up = arcDegrees < 0 ? -1 : 1;
        var radii = new Vector2(reach, up * reach * verticalRadiusFactor);
        var centre = middle - new Vector2(0, radii.Y);
        for (int i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            float width = (letter.Advance - letter.Origin) * spacing;
            // Runs from -1 at the left end to 1 at the right. Two letters 10 wide at spacing 1
            // have their middles at -0.5 and 0.5, which on a 30° arc means -7.5° and 7.5°.
            float side = Math.Clamp((walked + width / 2 - half) / half, -1, 1);
            // Counted before invisible letters are skipped, so that a space keeps its gap.
            walked += width;
            if (!letter.IsVisible)
                continue;

            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arc) * side / 2);
            var spoke = radii * new Vector2(sin, cos) + customOffset + new Vector2(0, Bob);
            // 0 for a letter straight above the centre, or straight below it in a smile. The angle
            // is taken from the finished spoke, so the custom offset and the bob tilt the letters
            // too.
            float turn = up * (MathF.Atan2(up * spoke.Y, spoke.X) - MathF.PI / 2)
                + float.DegreesToRadians(ExtraDegrees(i, letter.Code, side));
            var foot = new Vector2((letter.Origin + letter.Advance) / 2, letter.Baseline);
            // The left matrix applies first: the letter turns about its foot, then the foot moves
            // onto the curve. The other way round, it would swing about the place it had left.
            letter.Transform(Matrix3x2.CreateRotation(turn, foot) * Matrix3x2.CreateTranslation(centre + spoke - foot));
        }
    }

    /// <summary>
    /// The length includes invisible letters, the count and the middle do not. With no visible
    /// letter the middle's height is 0 / 0, NaN, but then BendAlongArc transforms nothing.
    /// </summary>
    private static (int VisibleCount, Vector2 Middle, float Length) Survey(ReadOnlySpan<Letter> letters)
    {
        float left = float.MaxValue, right = float.MinValue, heights = 0, length = 0;
        int count = 0;
        foreach (var letter in letters)
        {
            length += letter.Advance - letter.Origin;
            if (!letter.IsVisible)
                continue;
            (left, right) = (Math.Min(left, letter.BottomLeft.X), Math.Max(right, letter.TopRight.X));
            heights += (letter.BottomLeft.Y + letter.TopRight.Y) / 2;
            count++;
        }

        return (count, new Vector2((left + right) / 2, heights / count), length);
    }

    private float ExtraDegrees(int index, int code, float side)
    {
        // Find returns the first match, or a default entry with offset 0 when there is none.
        float ofCharacter = perCharOffsets.Find(entry => entry.character is [var first, ..] && first == code).offset;
        // A letter in the very middle belongs to neither side and gets no rotation offset.
        return (Math.Abs(side) > MiddleTolerance ? Math.Sign(side) * characterRotationOffset : 0)
            + indexOffsets.Find(entry => entry.index == index).offset
            + (Math.Abs(ofCharacter) > LeastCharacterOffsetDegrees ? ofCharacter : 0)
            + (flipCharacterRotation ? 180 : 0);
    }
}
