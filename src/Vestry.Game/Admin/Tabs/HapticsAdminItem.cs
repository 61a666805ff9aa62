using Vestry.Game.Core.Haptics;

namespace Vestry.Game.Admin.Tabs;

/// <summary>Plays one haptic pattern, which stays silent while the player has switched vibration off.</summary>
public sealed class HapticsAdminItem : Component
{
    internal Button _testButton = null!;
    internal Label _hapticName = null!;

    private HapticType _type;

    public void Initialize(HapticType type)
    {
        _type = type;
        Node.Name = type.ToString();
        _hapticName.Text = type.ToString();
        _testButton.Clicked += Play;
    }

    protected override void OnDestroy() => _testButton.Clicked -= Play;

    private void Play() => HapticsManager.Instance?.Play(_type);
}
