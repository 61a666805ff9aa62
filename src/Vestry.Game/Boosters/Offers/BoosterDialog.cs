/*
 * Gives the booster dialogs their shared picture, name and description, and stops the level's
 * timer while they show. SetBoosterType finds the profile item, whose id selects the texts and the
 * icon through Describe, which a subclass can override. Show blocks the timer and Hide releases
 * it.
 */
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Rewards;

namespace Vestry.Game.Boosters.Offers;

/// <summary>A dialog about one kind of booster. In a level it holds the clock until it closes.</summary>
public abstract class BoosterDialog : AbstractDialog
{
    internal ItemIconConfig itemIconConfig = null!;
    internal StandardButton closeButton = null!;
    internal Image itemImage = null!;
    internal Label itemNameText = null!;
    internal Label description = null!;

    private LevelInfoPanel? _levelInfoPanel;

    protected BoosterType _boosterType { get; private set; }

    public void SetBoosterType(BoosterType type)
    {
        _boosterType = type;
        // The type is kept even when it has no item; the texts and the icon then stay as they
        // were.
        if (Boosters.GetItemByType(type) is { } item)
            Describe(item.id);
        else
            Log.Error($"Item not found for booster type: {type}");
    }

    public override void Show(bool isAutoOpen)
    {
        base.Show(isAutoOpen);
        // Where no such panel is found, both timer calls are skipped.
        _levelInfoPanel = SceneTree.Find<LevelInfoPanel>();
        _levelInfoPanel?.BlockTimer(TimerBlocker.TUTORIAL);
    }

    public override void Hide()
    {
        base.Hide();

        // Only once: lessons hold the clock under the same reason.
        _levelInfoPanel.OrNull()?.UnblockTimer(TimerBlocker.TUTORIAL);
        _levelInfoPanel = null;
    }

    protected virtual void Describe(string itemId)
    {
        // A missing text becomes empty, so the previous booster's does not remain.
        itemNameText.Text = Loc.Str($"booster_name_{itemId}") ?? "";
        itemImage.Sprite = itemIconConfig.GetIcon(itemId);
        description.Text = Loc.Str($"booster_description_{itemId}") ?? "";
    }
}
