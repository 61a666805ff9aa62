/*
 * Builds the small scene that the cloud tests share and owns its headless host, which ends with
 * Dispose. A test passes its settings as a callback, then steps Host and reads Manager, Page and
 * Errors.
 */
using Vestry.Game.Ambience;

namespace Vestry.Tests.Game.Ambience;

/// <summary>A page of 1080 × 1920 with a manager at its middle and one waypoint a side at the given heights.</summary>
internal sealed class CloudSky : IDisposable
{
    public CloudSky(Action<CloudSystemManager>? tune = null, float[]? heights = null, string[]? templates = null)
    {
        Host = new HeadlessHost();
        Manager = new CloudSystemManager
        {
            cloudSpeed = 50,
            cloudTemplates = [.. (templates ?? ["cloud_a"]).Select(name => new CloudTemplate(name, Cloud))],
        };
        var sky = new RectNode("Sky", Manager);
        foreach (var (index, height) in (heights ?? [0]).Index())
        {
            sky.Add(new Node($"Wp_L{index}") { LocalPosition = new(-700, height) });
            sky.Add(new Node($"Wp_R{index}") { LocalPosition = new(700, height) });
        }

        // The test's settings go in before they are applied and before the tree gets the page, so
        // the manager starts with them.
        tune?.Invoke(Manager);
        Manager.ApplyEditedSettings();
        Page = new RectNode("Page", sky.Fill());
        SceneTree.Add(new RectNode("Screen", new Canvas(), Page.Fill()));
    }

    public HeadlessHost Host { get; }

    public CloudSystemManager Manager { get; }

    public RectNode Page { get; }

    /// <summary>
    /// Evaluated at each reading, so it includes errors logged since the last one.
    /// </summary>
    public IEnumerable<string> Errors => Host.Errors.Select(entry => entry.Message);

    /// <summary>
    /// Builds new nodes at each call, as templates need a factory and not a shared node.
    /// </summary>
    public static Node Cloud() => new RectNode("Cloud", new CloudController(), new RectNode("Body", new Image()) { Size = new(200, 100) });

    public void Dispose() => Host.Dispose();
}
