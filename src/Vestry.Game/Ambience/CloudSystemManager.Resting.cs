namespace Vestry.Game.Ambience;

/// <summary>
/// Clouds that have gone their way rest under the manager, switched off, and set out again as the next cloud of their
/// template: the main screen makes one every few seconds for as long as it stands, and a tree built anew each time is
/// garbage for the collector.
/// </summary>
public sealed partial class CloudSystemManager
{
    private readonly Dictionary<CloudTemplate, Stack<CloudController>> _resting = [];

    /// <summary>A cloud of the template under the manager at a world position: one that rests if there is one, else a copy.</summary>
    private CloudController MakeCloud(CloudTemplate template, Vector2 position, string name)
    {
        if (_resting.TryGetValue(template, out var resting) && resting.TryPop(out var cloud) && cloud.Exists())
        {
            // Last among the clouds, and so drawn over them, as a copy just added would be.
            cloud.Node.Name = name;
            cloud.Node.SiblingIndex = int.MaxValue;
            cloud.Node.IsActive = true;
            cloud.Node.Position = position;
            cloud.Renew();
            return cloud;
        }

        var made = template.Instantiate(Node, position, name).GetOrAdd<CloudController>();
        made.Template = template;
        return made;
    }

    /// <summary>One that no template of this manager made is destroyed, as every cloud once was.</summary>
    private void Rest(CloudController cloud)
    {
        if (cloud.Template is not { } template || cloud.Node.Parent != Node)
        {
            DestroyLaterAsync(cloud).Forget();
            return;
        }

        cloud.Node.IsActive = false;
        if (!_resting.TryGetValue(template, out var resting))
            _resting[template] = resting = new Stack<CloudController>();
        resting.Push(cloud);
    }
}
