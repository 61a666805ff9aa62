/*
 * Runs the loading screen's view in a headless host, a frame at a time and without the rest of the
 * game. Both tests build the view from its layout and then step the host. The first samples the
 * bar between steps to tell a glide from a jump, and the second asks the world after a step
 * whether it needs drawing.
 */
using Vestry.Game.Player.Consent;
using Vestry.Game.Player.Startup;

namespace Vestry.Tests.Game.Player.Startup;

public sealed class LoadingViewTests
{
    [Fact]
    public void The_texts_change_at_once_and_the_bar_glides_on_from_where_it_is()
    {
        using var host = new HeadlessHost();
        var view = new Template<LoaderView>(LoaderViewLayout.Build).Instantiate();
        host.Step();

        view.SetLoadingProgress(0.4f, "Logging in");
        host.Step(4);
        float midway = view.GetCurrentPercent();
        view.SetLoadingProgress(1, "Finished");

        Assert.InRange(midway, 0.1f, 0.3f);
        Assert.Equal(("100%", "Finished..."), (view._loadingPercentText.Text, view._currentStepDescription.Text));
        // No frame has run since the second call, so the texts are already new while the bar has
        // not moved.
        Assert.Equal(midway, view.GetCurrentPercent());
        host.Run(0.1);
        Assert.True(view.IsAnimating && view.GetCurrentPercent() > 0.4f);
        host.Run(0.1);
        Assert.Equal((false, 1), (view.IsAnimating, view.GetCurrentPercent()));
    }

    [Fact]
    public void The_picture_rests_while_the_consent_window_hides_it_and_breathes_again_once_it_has_gone()
    {
        using var host = new HeadlessHost();
        new Template<LoaderView>(LoaderViewLayout.Build).Instantiate();
        var window = new Template<GDPRWindowController>(GDPRWindowLayout.Build).Instantiate();
        host.Run(1);
        host.World.TakeRedraw();

        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            Assert.False(host.World.TakeRedraw(), $"hidden, frame {frame}");
        }

        // Its breath is slow, and so is drawn at the gentler rate of ambient motion.
        window.Node.Destroy();
        host.Step(2);
        int drawn = 0;
        for (int frame = 0; frame < 12; frame++)
        {
            host.Step();
            drawn += host.World.TakeRedraw() ? 1 : 0;
        }

        // The lower bound is the ambient rate: were that one drawing in three frames, at least 12
        // / 3 = 4 would be due. The upper bound is one drawing a frame.
        Assert.InRange(drawn, 12 / (int)Math.Round(Redraw.AmbientSeconds / HeadlessHost.FrameSeconds), 12);
    }
}
