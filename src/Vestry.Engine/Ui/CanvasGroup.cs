namespace Vestry.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through a whole branch of the UI. Nested groups multiply.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => Redraw.Change(ref field, value, NodeOrNull); } = 1;

    /// <summary>Off, the controls below ignore the pointer but still stop it.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Off, the pointer goes through to what lies behind.</summary>
    public bool BlocksHits { get; set; } = true;

    public static bool AllowsInteraction(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { IsEnabled: true, IsInteractable: false } && AllowsInteraction(node.Parent));
}
