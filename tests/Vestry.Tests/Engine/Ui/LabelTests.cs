/*
 * Checks how labels wrap, shrink, read tags, share a size and draw their letters. Most tests need
 * no host: a label is put on a sized RectNode, and reading its Letters, scales or clipping gives
 * the finished layout. Lines are told apart by the baseline of their letters, which Lines and the
 * first test rely on. The tests of evened sizes and of drawing run frames on a HeadlessHost, since
 * they need a scene.
 */
using SkiaSharp;

namespace Vestry.Tests.Engine.Ui;

public sealed class LabelTests
{
    /// <summary>
    /// The four cases are ample room, one line that shrinks to fit 300, a wrap into two lines at
    /// full size, and a width of 40 where shrinking stops before the text fits, so that it is both
    /// shrunk and clipped.
    /// </summary>
    [Theory]
    [InlineData(2000, 60, false, 1, false, false)]
    [InlineData(300, 60, false, 1, true, false)]
    [InlineData(380, 200, true, 2, false, false)]
    [InlineData(40, 60, false, 1, true, true)]
    public void ATextWrapsOrShrinksAndSaysWhenItIsStillClipped(
        float width, float height, bool wraps, int lines, bool shrinks, bool isClipped)
    {
        var label = new Label("Уютная комната café") { Wraps = wraps };
        var node = new RectNode("label", label).Sized(width, height);

        var letters = label.Letters.ToArray().Where(letter => letter.IsVisible).ToList();

        Assert.Equal(lines, letters.DistinctBy(letter => letter.Baseline).Count());
        Assert.Equal((shrinks, isClipped), (label.FittedScale < 1, label.IsClipped));
        // Checks the flag against the letters themselves: some top right corner lies outside the
        // box, widened by 2 for rounding, exactly when the label calls itself clipped.
        Assert.Equal(isClipped, letters.Any(letter => !node.Rect.Grown(2).Contains(letter.TopRight)));
    }

    /// <param name="fits">The words that the width is made to hold, with a little room to spare.</param>
    [Theory]
    [InlineData("Tap the box to take one.", "Tap the box to take", 2)]
    [InlineData("Ziehe es in das offene Fenster.", "Ziehe es in das offene", 2)]
    [InlineData("Bonus de 10 secondes", "Bonus de 10", 2)]
    [InlineData("Take 3 h of lives and 500 coins", "Take 3 h of lives and 500", 2)]
    public void NoWordStandsAloneOnTheLastLineAndNoNumberPartsFromItsUnit(string text, string fits, int lines)
    {
        var label = new Label(text) { Wraps = true };
        // The width holds all but the last word, so filling each line to the brim would leave that
        // word alone. "Bonus de 10 secondes" must break before "10", which keeps the number with
        // its unit.
        new RectNode("label", label).Sized(Natural(fits) + 4, 400);

        var shown = Lines(label);

        Assert.Equal(lines, shown.Count);
        Assert.Contains(' ', shown[^1].Trim());
        Assert.DoesNotContain(shown, line => char.IsAsciiDigit(line.TrimEnd()[^1]));
        // Joining the lines again proves that no word was lost, doubled or reordered.
        Assert.Equal(text, string.Join(" ", shown.Select(line => line.Trim())));
    }

    /// <summary>
    /// A known tag vanishes even when it closes nothing, as "&lt;/i&gt;" does, and "&lt;br&gt;"
    /// becomes a newline letter. An unknown tag, a bad size or a lone "&lt;" stays as text, and a
    /// label that is not rich shows its tags as typed.
    /// </summary>
    [Theory]
    [InlineData("<b>a<size=50%>b</size></b><br>c</i>", true, "ab\nc")]
    [InlineData("1 < 2 <odd> <size=x>", true, "1 < 2 <odd> <size=x>")]
    [InlineData("<b>😀</b>", false, "<b>😀</b>")]
    public void OnlyKnownTagsOfARichLabelAreSwallowed(string text, bool isRich, string shown)
    {
        var label = new RectNode("label").Add(new Label(text) { IsRich = isRich });

        Assert.Equal(shown, string.Concat(label.Letters.ToArray().Select(letter => char.ConvertFromUtf32(letter.Code))));
    }

    [Fact]
    public void LabelsThatAreEvenedOutShowAtTheSizeThatTheLongestShrinksTo()
    {
        using var host = new HeadlessHost();
        string[] words = ["Buy", "Leave it waiting for a while", "Decline"];
        var labels = words.Select(text => new Label(text)).ToList();
        var row = host.Show(new RectNode("answers", new EvenTextSizes()));
        labels.ForEach(label => row.Add(new RectNode(label.Text, label).Sized(300, 60)));
        host.Step();

        // FreeScale is what a label would shrink to by itself and FittedScale what it is shown at,
        // so the row's common size comes from the longest label's FreeScale.
        float longest = labels[1].FontSize * labels[1].FreeScale;
        Assert.True(labels[1].FreeScale < 0.9f && labels[0].FreeScale == 1, "the long one shrinks on its own");
        Assert.All(labels, label => Assert.Equal(longest, label.FontSize * label.FittedScale, 0.01f));
        Assert.DoesNotContain(labels, label => label.IsClipped);
    }

    private static float Natural(string text) => new RectNode("measure").Add(new Label(text)).Measure(Axis.X).Preferred;

    /// <summary>
    /// GroupBy keeps the order in which baselines first appear, so the last group is the last line
    /// shown.
    /// </summary>
    private static List<string> Lines(Label label) =>
        [.. label.Letters.ToArray().GroupBy(letter => letter.Baseline).Select(line => string.Concat(line.Select(letter => char.ConvertFromUtf32(letter.Code))))];

    [Fact]
    public void LettersAreDrawnInTheirColourWithTheirOutlineWhereverTheyAreMoved()
    {
        using var host = new HeadlessHost();
        var label = new Label("<color=#ff0000ff>I</color>") { FontSize = 400, OutlineWidth = 0.1f, OutlineColor = SKColors.Blue };
        var node = host.Show(new RectNode("label", label, new SizeFitter()));

        // Changes the laid-out letter in place. The frame after it must not lay the text out anew,
        // or the shift of 300 would be lost and the X range below missed.
        label.Letters[0].Transform(Matrix3x2.CreateTranslation(300, 0));
        host.Step();

        using var picture = host.Capture(1);
        var letter = label.Letters[0];
        var middle = node.ToWorld((letter.BottomLeft + letter.TopRight) / 2);
        // Picture rows count down from the top while world Y counts up, hence the flip. The
        // capture at scale 1 lets world units serve as pixels.
        int y = picture.Height - (int)middle.Y;
        Assert.InRange(middle.X, 800, 880);
        Assert.Equal(SKColors.Red, picture.GetPixel((int)middle.X, y));
        // Blue 25 units beyond the letter shows that an OutlineWidth of 0.1 is no width in plain
        // units, which would be far too thin to reach here.
        Assert.Equal(SKColors.Blue, picture.GetPixel((int)node.ToWorld(letter.TopRight).X + 25, y));
    }
}
