namespace Vestry.Game.Rooms;

/// <summary>
/// Shows on the box that the wand is armed, from the moment it is used: a wand over the box with a star for each object that
/// it will still send, and sparkles about the box. It goes when the last of them is sent.
/// </summary>
public sealed class WandCharm : Component
{
    private const float PopAmount = 0.25f;
    private const float PopSeconds = 0.3f;

    internal ItemBox _box = null!;
    internal Node _badge = null!;
    internal List<Node> _stars = [];
    internal ParticleEmitter _sparkles = null!;

    private int _shown;

    protected override void OnCreate() => Show(0);

    protected override void OnUpdate()
    {
        int charges = _box.MagicWandCharges;
        if (charges == _shown)
            return;
        if (charges > _shown)
        {
            _badge.PunchScale(PopAmount, PopSeconds);
            _sparkles.Play();
        }

        Show(charges);
    }

    private void Show(int charges)
    {
        _shown = charges;
        _badge.IsActive = charges > 0;
        _sparkles.IsEmitting = charges > 0;
        for (int i = 0; i < _stars.Count; i++)
            _stars[i].IsActive = i < charges;
    }
}
