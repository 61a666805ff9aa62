namespace Vestry.Game.Ambience;

/// <summary>What each new cloud is copied from. It builds a fresh tree, so the template itself never lives in the scene.</summary>
public sealed class CloudTemplate(string name, Func<Node> build)
{
    private bool? _hasVisuals;

    public string Name => name;

    /// <summary>Whether any UI image or sprite renderer would show the cloud; a sample is built the first time only.</summary>
    public bool HasVisuals => _hasVisuals ??= build() is var sample
        && (sample.Find<Image>(includeInactive: true) is not null || sample.Find<SpriteRenderer>(includeInactive: true) is not null);

    /// <summary>Places a copy under the parent at a world position; its creation callbacks run inside this call.</summary>
    public Node Instantiate(Node parent, Vector2 position, string copyName)
    {
        var copy = build();
        copy.Name = copyName;
        copy.IsActive = true;
        parent.Add(copy);
        copy.Position = position;
        return copy;
    }

    public override string ToString() => name;
}

/// <summary>Marks a child of the manager as a cloud template, for the manager to find by its "cloud_" name.</summary>
public sealed class CloudTemplateHolder(CloudTemplate template) : Component
{
    public CloudTemplate Template => template;
}
