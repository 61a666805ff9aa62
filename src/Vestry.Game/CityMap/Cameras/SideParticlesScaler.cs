/*
 * Records the scale of each effect once at start, then sets every effect's x scale from that
 * record and the ratio of the screen's width to the base width. The two arrays are matched by
 * index, so the effects are found before the scales are recorded, and scaling comes last.
 * ReapplyScaling may be called again after the screen changes.
 */
namespace Vestry.Game.CityMap.Cameras;

/// <summary>Widens the effects along the screen's sides with the screen's width; only x scales.</summary>
public sealed class SideParticlesScaler : Component
{
    public Vector2 baseResolution = new(1920, 1080);
    public Node[] sideParticles = [];
    public bool autoFindSideParticles = true;
    public string[] sideParticleNames = ["Side Particles L", "Side Particles R", "Side Particles T", "Side Particles B"];
    public Vector3[] originalScales = [];

    public void ReapplyScaling()
    {
        // Before OnStart has recorded the scales, a call does nothing.
        if (sideParticles.Length == 0 || originalScales.Length == 0)
            return;
        // A screen 2560 wide against 1920 gives 1.33, so a recorded x of 1.5 becomes 2.
        float factor = Screen.Size.X / baseResolution.X;
        Log.Info(FormattableString.Invariant($"[SideParticlesScaler] Текущее разрешение: {Screen.Size.X}x{Screen.Size.Y}"));
        Log.Info(FormattableString.Invariant($"[SideParticlesScaler] Базовое разрешение: {baseResolution.X}x{baseResolution.Y}"));
        Log.Info(FormattableString.Invariant($"[SideParticlesScaler] Коэффициент масштабирования X: {factor:F2}"));
        for (int i = 0; i < Math.Min(sideParticles.Length, originalScales.Length); i++)
        {
            if (!sideParticles[i].Exists())
                continue;
            var recorded = originalScales[i];
            // Worked out from the record and not from the present scale, so repeated calls do not
            // add up.
            sideParticles[i].LocalScale = new Vector2(factor * recorded.X, recorded.Y);
            Log.Info(FormattableString.Invariant($"[SideParticlesScaler] {sideParticles[i].Name} масштабирован: X = {factor * recorded.X} (коэффициент: {factor:F2})"));
        }
    }

    public void ResetToOriginalScales()
    {
        for (int i = 0; i < Math.Min(sideParticles.Length, originalScales.Length); i++)
        {
            if (sideParticles[i].Exists())
                sideParticles[i].LocalScale = new Vector2(originalScales[i].X, originalScales[i].Y);
        }
    }

    protected override void OnStart()
    {
        if (autoFindSideParticles)
            FindSideParticles();
        // A missing node still gets an entry, which keeps the indexes of both arrays in step.
        // Scales set from outside before this are replaced.
        originalScales = [.. sideParticles.Select(node => node.Exists() ? new Vector3(node.LocalScale, 1) : Vector3.One)];
        ReapplyScaling();
    }

    private void FindSideParticles()
    {
        // A find joins the effects that the screen set by hand.
        List<Node> found = [.. sideParticles];
        foreach (string name in sideParticleNames)
        {
            // Takes the first node of that name below this one; a name without a node is only
            // logged.
            if (Node.Subtree().FirstOrDefault(node => node.Name == name) is { } node)
            {
                Log.Info("[SideParticlesScaler] Найден: " + name);
                found.Add(node);
            }
            else
            {
                Log.Warning("[SideParticlesScaler] Не найден: " + name);
            }
        }

        sideParticles = [.. found];
    }
}
