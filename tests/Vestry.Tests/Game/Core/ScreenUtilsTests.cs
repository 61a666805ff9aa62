/*
 * Checks which pointer position ScreenUtils reports: a held mouse counts until a finger touches,
 * and then the finger's place is given instead.
 */
using Vestry.Game.Core;

namespace Vestry.Tests.Game.Core;

public sealed class ScreenUtilsTests
{
    [Fact]
    public void AFingerHidesTheMouseAndCountsOnlyWhileItBeginsOrMoves()
    {
        using var host = new HeadlessHost();
        host.Pointer.MoveTo(Screen.Size);
        host.Pointer.Press();
        Assert.Equal((true, Screen.Size), (ScreenUtils.GetInputDownPosition(out var position), position));

        host.World.Input.Add(InputEvent.Touched(0, Vector2.One, isDown: true));
        host.Step();
        Assert.Equal((true, Vector2.One), (ScreenUtils.GetValidInputPosition(out position), position));

        // The finger now rests, so nothing is reported, though the mouse button is still down.
        host.Step();
        Assert.Equal((false, Vector2.Zero), (ScreenUtils.GetValidInputPosition(out position), position));
    }
}
