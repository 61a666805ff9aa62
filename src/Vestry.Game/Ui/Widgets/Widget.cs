namespace Vestry.Game.Ui.Widgets;

/// <summary>A small button that stands for a feature. Its views and its button are on a child, the container.</summary>
public class Widget : Component
{
    /// <summary>Its first letter is Cyrillic.</summary>
    public const string ContainerName = "\u0421ontainer";

    internal StandardButton? button;
    internal Node? container;

    public event Action? onClick;

    /// <returns>The view, or null when it could not be added.</returns>
    public Node? AddView(Node? view)
    {
        if (view is not null && container is not null)
            return container.Add(view);

        Log.Error(view is null ? "Cannot add null view to widget" : "Container not found in widget");
        return null;
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnStart()
    {
        container ??= Node.Child(ContainerName);
        button ??= container?.Get<StandardButton>();
        if (button is null)
            Log.Error("StandardButton not found in container");
        else
            button.Clicked += ForwardClick;
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnDestroy()
    {
        button?.Clicked -= ForwardClick;
        foreach (var view in container?.Children ?? [])
            view.Destroy();
        (button, container, onClick) = (null, null, null);
    }

    private void ForwardClick() => onClick?.Invoke();
}
