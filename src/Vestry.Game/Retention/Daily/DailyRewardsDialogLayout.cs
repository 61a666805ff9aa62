/*
 * Builds the daily rewards dialog and wires its parts. Build makes one slot per day, lays all but
 * the last in a grid with the last below, and ties every slot to one shared particle emitter. Each
 * slot is a pressable card whose state layers are handed to the slot's fields, and the slot then
 * switches them by state. Days, rewards and states come later, from the dialog's Setup.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Core.Audio;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Rewards;

namespace Vestry.Game.Retention.Daily;

/// <summary>Six days in two rows, and the seventh across the whole width.</summary>
internal static class DailyRewardsDialogLayout
{
    private const int Columns = 3;
    private const float RowGap = 44;

    private static readonly Vector2 SlotSize = new(240, 304);

    private static readonly ParticleStyle Cheer = new(Effects.Star, Effects.Sparkle)
    {
        Colors = [Palette.Sun, Palette.Coral, Palette.Teal, Palette.Plum],
        Burst = 26,
        Speed = (500, 1200),
        Drag = 4,
        Gravity = new(0, -500),
        Size = (36, 70),
        Spin = (-200, 200),
        Lifetime = (0.6f, 1),
    };

    public static DailyRewardsDialog Build()
    {
        var icons = ItemIconConfig.Load();
        var dialog = new DailyRewardsDialog
        {
            dailyRewardsConfig = DailyRewardsConfig.Load(),
            rewardSlots = [.. Enumerable.Range(1, DailyRewardsData.DAYS_COUNT).Select(number => Slot(number, icons))],
        };
        // Slot() has already joined each slot to its card, so Node can be read here.
        RectNode[] cards = [.. dialog.rewardSlots.Select(slot => (RectNode)slot.Node)];
        // Stays quiet until a claim; otherwise it would burst as the dialog opens.
        var cheer = new ParticleEmitter(Cheer) { PlaysOnEnable = false };
        // Bound before Setup adds ClaimReward, so the cheer runs first. The dialog's unsubscribing
        // removes only its own handler.
        foreach (var slot in dialog.rewardSlots)
            slot.onClaimed += _ => Celebrate(cheer, slot);

        return Kit.Dialog(dialog,
            Kit.Panel("daily_rewards_title", onClose: null,
                Kit.Caption("daily_rewards_text"),
                Kit.Column(
                    Kit.Grid(Columns, SlotSize, cards[..^1]).Tune<GridLayout>(grid => grid.Spacing = new(Kit.Gap, RowGap)),
                    cards[^1].GrowWide()).Spaced(RowGap).GrowWide(),
                Kit.CornerClose().Ref(out dialog.closeButton)),
            new RectNode("Cheer", cheer).Sized(0));
    }

    /// <summary>
    /// The number runs from 1 and only names the card and picks out the last; the slot's own day
    /// runs from 0.
    /// </summary>
    private static DailyRewardSlot Slot(int number, ItemIconConfig icons)
    {
        var slot = new DailyRewardSlot { _itemIconConfig = icons };
        bool isLast = number == DailyRewardsData.DAYS_COUNT;
        // The order is the stacking order: the prize lies above the locked and available layers
        // and under the taken one.
        Kit.Pressable($"Day{number}", slot.OnClaimClick,
            new Image(isLast ? Panels.TintedCard(Tone.Plum) : Panels.Card),
            Kit.Layer("Locked", Title(slot), Kit.Icon(Icons.Lock, 60).At(Anchor.TopRight, -14, -14)).As(out slot.lockedStatus),
            Available(slot).As(out slot.availableStatus),
            Kit.Layer("Trimmings", isLast ? [Gift(side: -1), Gift(side: 1)] : []),
            Kit.Icon(null, 132).At(Anchor.Center, y: 16).Ref(out slot.rewardIcon),
            Kit.Text("", TextStyle.Line).Tall(56).Dock(Anchor.Bottom, 34, 20).Ref(out slot.countText),
            Taken(slot).As(out slot.takenStatus)).Sized(SlotSize.X, SlotSize.Y).With(slot);
        return slot;
    }

    /// <summary>
    /// Side -1 gives x -230 and a turn of 10, side 1 gives 230 and -10, so the pair is mirrored.
    /// </summary>
    private static RectNode Gift(int side) => Kit.Icon(Icons.Gift, 170).At(Anchor.Center, 230 * side).Turned(-10 * side);

    /// <summary>
    /// At 5 radians a second the button pulses once in about 1.26 seconds.
    /// </summary>
    private static RectNode Available(DailyRewardSlot slot) => Kit.Layer("Available",
        new Image(Panels.TintedCard(Tone.Sun)),
        Loop(Kit.Icon(Effects.Rays, 280).At(Anchor.Center, y: 16).With(new RaysFxRotation())),
        Title(slot),
        Loop(PrizeWidgetLayout.CallToAct("common_claim").Sized(200, 64).At(Anchor.Bottom, y: 2).With(new FxPulse { pulseSpeed = 5 })));

    /// <summary>The turning rays and the pulse of a day to take are drawn at the slow rate, at which they look the same.</summary>
    private static RectNode Loop(RectNode node)
    {
        node.Ambient = AmbientMotion.Loop;
        return node;
    }

    /// <summary>Lies over the prize and pales it.</summary>
    private static RectNode Taken(DailyRewardSlot slot)
    {
        var tick = Kit.Icon(Icons.Done, 100).At(Anchor.Center, 50, -10);
        var stamp = new Clip("stamp").Scale(tick, (0, 0), (0.4f, 1, EasingKind.OutBack));
        return Kit.Layer("Taken", new ClipPlayer(stamp) { PlaysOnEnable = true },
            new Image(Panels.TintedCard(Tone.Go)) { Color = Color.White.WithAlpha(0.55f) }, Title(slot), tick);
    }

    /// <summary>
    /// Called once for each state layer, so a slot collects three labels.
    /// </summary>
    private static RectNode Title(DailyRewardSlot slot)
    {
        var title = Kit.Text("", TextStyle.Line with { Size = 36 }).Tall(52).Dock(Anchor.Top, 16, 20).Ref<Label>(out var label);
        slot.dayTexts.Add(label);
        return title;
    }

    private static void Celebrate(ParticleEmitter cheer, DailyRewardSlot slot)
    {
        // One emitter serves all the slots, so it is cleared and moved before it plays again.
        cheer.Clear();
        cheer.Node.Position = slot.Node.Position;
        cheer.Play();
        CommonSounds.CoinsCounter.PlaySound().Forget();
    }
}
