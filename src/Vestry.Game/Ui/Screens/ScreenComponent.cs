namespace Vestry.Game.Ui.Screens;

/// <summary>Sits on the root of every screen.</summary>
public class ScreenComponent : Component
{
    /// <summary>Left empty, it is the canvas on the screen's own node.</summary>
    internal Canvas? _canvas;

    public void BlockInteractions() => _canvas?.TakesHits = false;

    public void UnblockInteractions() => _canvas?.TakesHits = true;

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate() => _canvas ??= Node.Get<Canvas>();
}
