/*
 * Shows whether haptics are supported and makes one item for each value of HapticType, so a new
 * value gets its button with no change here. Each item then handles its own clicks.
 */
using Vestry.Game.Core.Haptics;

namespace Vestry.Game.Admin.Tabs;

/// <summary>A button for every haptic pattern. A desktop can only write them in its journal.</summary>
public sealed class HapticsAdminTab : AdminPanelTab
{
    internal Label? _hapticsStatusText;
    internal Template<HapticsAdminItem> _hapticsAdminItemPrefab = null!;
    internal RectNode _hapticsAdminItemContainer = null!;

    protected override void OnStart()
    {
        if (_hapticsStatusText is not null)
        {
            // The pattern is false for a missing manager too.
            _hapticsStatusText.Text = HapticsManager.Instance is { IsSupported: true }
                ? "Advanced Haptics supported"
                : "Advanced Haptics not supported";
        }

        foreach (var type in Enum.GetValues<HapticType>())
            _hapticsAdminItemPrefab.Instantiate(_hapticsAdminItemContainer).Initialize(type);
    }
}
