/*
 * Checks what the single kinds of tween settings do to a node over time. Play wraps the entries in
 * one definition, places a manager through CustomTweenManagerTests and applies it at once; the
 * test then runs the host to a chosen moment and reads the values. An entry without a target of
 * its own falls back on the definition's rectangle, which some tests rely on and others leave
 * null.
 */
using Vestry.Game.Ui.Sequences;
using Vestry.Game.Ui.Sequences.Kinds;

namespace Vestry.Tests.Game.Ui.Sequences;

public sealed class TweenKindTests
{
    [Fact]
    public void MovesOnDifferentAxesRunSideBySideAndAnOffsetCountsFromThePlay()
    {
        using var host = new HeadlessHost();
        var node = new Node("node") { Position = new(1, 1) };
        Play(null,
            new CustomTweenMoveSettings { targetTransform = node, endPosition = new(9), animateY = false, animateZ = false },
            new CustomTweenOffsetMoveSettings
            {
                name = "hop",
                targetTransform = node,
                offset = new(2),
                animateX = false,
                animateZ = false,
                durationTime = 0.5f,
            },
            new CustomTweenMoveSettings { targetTransform = node, enabled = false, insertTime = 0.5f });
        // Moved after the play began but before any frame. The offset still counts from the old Y,
        // so it ends at 1 + 2 = 3 and not at 102, while X goes to 9.
        node.Position = new(1, 100);

        host.Run(2);

        Assert.Equal((new Vector2(9, 3), 0), (node.Position, node.Z));
        Assert.Equal(
            ["[CustomTweenOffsetMoveSettings] hop: WorldY useCustomCurve=False, customCurve=null, ease=Unset"], host.Messages);
    }

    [Fact]
    public void RelativeScalesBuildOnWhatCameBefore()
    {
        using var host = new HeadlessHost();
        var node = new Node("node");
        // Listed out of order on purpose: time decides. X is resized to 0.5, doubled to 1 and
        // doubled again to 2; Y stays 1 until the last entry doubles it. In list order, X would
        // end at 0.5.
        Play(null,
            new CustomTweenRelativeScaleSettings { targetTransform = node, scaleMultiplier = new(2), insertTime = 2 },
            new CustomTweenRelativeScaleSettings { targetTransform = node, scaleMultiplier = new(2, 1, 1), insertTime = 1 },
            new CustomTweenResizeSettings { targetTransform = node, targX = 0.5f, useY = false });

        host.Run(3);

        Assert.Equal(new Vector2(2, 2), node.LocalScale);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AGroupFadesAndStopsTakingHitsOnlyInADefinitionWithARectangle(bool hasRectangle, float alpha)
    {
        using var host = new HeadlessHost();
        var (group, sprite) = (new CanvasGroup(), new SpriteRenderer());
        var panel = new RectNode("panel", group, sprite);
        Play(hasRectangle ? panel : null,
            new CustomTweenOpacitySettings { canvasGroup = group, spriteRenderers = [null, sprite], startOpacity = 0.4f });

        host.Run(0.5);
        // At half time a quarter of the start is left, 0.4 × 0.25 = 0.1, as under a quadratic
        // ease-out; a linear fade would show 0.2. The sprite fades in both cases, and the null
        // before it is skipped.
        Assert.Equal(0.1f, sprite.Alpha, 0.001f);
        host.Run(0.5);

        // Without a rectangle in the definition the group keeps its alpha of 1 and goes on taking
        // hits.
        Assert.Equal((alpha, !hasRectangle, !hasRectangle), (group.Alpha, group.IsInteractable, group.BlocksHits));
    }

    [Fact]
    public void ASlideComesInFromTheSideOfItsCanvasAndComplainsWithoutOne()
    {
        using var host = new HeadlessHost();
        var (inside, outside) = (new RectNode("inside"), new RectNode("outside"));
        SceneTree.Add(new RectNode("canvas", new Canvas(), inside));
        // The first entry names a rectangle outside any canvas, so it is only reported and stays
        // put. The second names none and moves the definition's own.
        Play(inside,
            new CustomTweenSlidingSettings { useScreenSide = true, rectTransform = outside },
            new CustomTweenSlidingSettings { useScreenSide = true, useStartOffset = true });
        // Read before any frame has run: the start one screen width to the left is set by the play
        // itself, so the panel is not seen at its goal first.
        Assert.Equal(-Screen.Size.X, inside.AnchoredPosition.X);

        host.Run(1);

        Assert.Equal((Vector2.Zero, Vector2.Zero), (inside.AnchoredPosition, outside.AnchoredPosition));
        Assert.Equal(["Custom tween sliding error: No matching canvases found"], host.Messages);
    }

    [Fact]
    public void OnlySomeKindsFollowTheirCurveOrEasing()
    {
        using var host = new HeadlessHost();
        var (image, element) = (new Image(), new LayoutElement());
        var panel = new RectNode("panel", image, element);
        CustomTweenSettings[] entries =
        [
            new CustomTweenColorSettings { image = image, useStartColor = true, endColor = Color.White },
            new CustomTweenAnchorAndPivotSettings { startPivot = Vector2.Zero, endPivot = Vector2.One, animateY = false },
            new CustomTweenLayoutElementSettings { LayoutElement = element, EndValue = Vector2.One },
            new CustomTweenLayoutElementSettings
            {
                LayoutElement = element, EndValue = Vector2.One, TypeLayoutSequence = TypeLayoutSequence.MinSize,
            },
        ];
        // All entries get the same linear easing and the same curve, flat at 0.1, so any
        // difference in progress comes from the kind alone.
        foreach (var entry in entries)
            (entry.ease, entry.useCustomCurve, entry.customCurve) = (EasingKind.Linear, true, new Curve((0, 0.1f)));
        Play(panel, entries);

        host.Run(0.5);

        float[] progress = [image.Color.R, panel.Pivot.X, panel.Pivot.Y, element.FlexibleWidth!.Value, element.MinWidth!.Value];
        // At half time 0.1 means that the curve was followed, 0.5 the linear easing, and 0.75
        // neither, as a quadratic ease-out gives 1 − 0.5² = 0.75. The pivot's Y is 0 because that
        // axis is switched off.
        Assert.Equal([0.1, 0.5, 0, 0.5, 0.75], progress.Select(value => Math.Round(value, 3)));
    }

    /// <summary>
    /// The definition's type is left at its default, which has to be GENERAL for Apply to find it.
    /// </summary>
    private static void Play(RectNode? main, params CustomTweenSettings[] entries) =>
        CustomTweenManagerTests.Place(new CustomSuequenceSettings { rectTransform = main, tweenSettings = [.. entries] })
            .Apply(CustomSequenceType.GENERAL);
}
