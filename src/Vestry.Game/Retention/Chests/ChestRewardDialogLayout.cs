/*
 * Builds the reward dialog and the clips that ChestRewardDialogBase plays by name. Build makes one
 * slot for each entry of CardScales and one reveal for each possible number of cards, then hands
 * both to the dialog. The chest, the glow, the cards and the claim button start inactive. A tap on
 * the opener calls dialog.Open and removes the opener; the reveal then brings in the button, or
 * the opener does so itself when no reveal plays.
 */
using Vestry.Art.Ui;
using Vestry.Game.Core.Audio;
using Vestry.Game.Retention.Daily;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Rewards;

namespace Vestry.Game.Retention.Chests;

internal static class ChestRewardDialogLayout
{
    private const float GroundY = -430;
    /// <summary>
    /// ChestAnimationLayout measures the mouth from the ground, so here it lies at -430 + 220 =
    /// -210. The glow is centred there and the cards start from it.
    /// </summary>
    private const float MouthY = GroundY + ChestAnimationLayout.MouthY;
    private const float CardsY = 400;
    private const float ButtonY = -730;
    private const float BetweenCardsSeconds = 0.16f;
    private const float CardSeconds = 0.5f;
    private const float ButtonSeconds = 0.3f;

    /// <summary>The scale of one card, of two side by side, and so on.</summary>
    private static readonly float[] CardScales = [1.25f, 1.2f, 1.1f, 0.88f];

    public static ChestRewardDialog Build()
    {
        RewardViewItem[] slots = [.. CardScales.Select(_ => RewardViewItemLayout.Build())];
        var dialog = new ChestRewardDialog { _itemIconConfig = ItemIconConfig.Load(), _rewardItems = slots };
        var claim = Kit.Button("common_claim", Tone.Go, dialog.Continue).At(Anchor.Center, y: ButtonY).Inactive();
        // The clip at index 0 moves the first slot, the one at index 1 the first two, and so on.
        // Their order must match the number of cards.
        dialog._showRewardClips = [.. Enumerable.Range(1, slots.Length).Select(count => Reveal(slots[..count], claim))];
        dialog._rewardAnimation = new ClipPlayer([.. dialog._showRewardClips]);
        return Kit.Dialog(dialog,
            Veil(),
            Glow(out dialog._glowAnimation).At(Anchor.Center, y: MouthY).Inactive(),
            ChestAnimationLayout.Build().At(Anchor.Center, y: GroundY).Ref(out dialog._chestView).Inactive(),
            Kit.Ribbon("chest_earned").At(Anchor.Center, y: 720),
            Kit.Layer("Items", dialog._rewardAnimation).With([.. slots.Select(slot => slot.Node.Inactive())]),
            claim,
            Opener(dialog, claim));
    }

    /// <summary>With no panel, the page would show through between chest and cards. It is larger than the dialog's pop.</summary>
    private static RectNode Veil() => new RectNode("Veil", new Image { Color = DialogManagerLayout.Dusk }).Fill(-300);

    /// <summary>A tap anywhere opens the chest, and only once.</summary>
    private static RectNode Opener(ChestRewardDialog dialog, Node claim)
    {
        var opener = Kit.Pressable("OpenChest", dialog.Open,
            Kit.Caption("chest_tap_to_open", TextStyle.Outlined with { Size = 60 }).At(Anchor.Center, y: ButtonY)
                .With(new FxPulse { pulseSpeed = 4 })).Fill().Ref<StandardButton>(out var button);
        // The test of IsPlaying below needs dialog.Open to have run already, since the reveal
        // starts in there.
        button.Clicked += () =>
        {
            // Besides stopping a second tap, this clears the caption from the spot where the claim
            // button appears.
            opener.IsActive = false;

            // An empty chest has no reveal to bring the button in, and the dialog has no other way out.
            claim.IsActive = !dialog._rewardAnimation.IsPlaying;
        };
        return opener;
    }

    private static RectNode Glow(out ClipPlayer player)
    {
        var (group, light) = (new CanvasGroup(), Kit.Radiance(1100));
        // GlowIn ends at alpha 0.8 and scale 1, and the other two clips start from there. Change
        // these values together, or the light jumps between clips. GlowIdle leaves the alpha as it
        // finds it.
        player = new ClipPlayer(
            new Clip(ChestRewardDialogBase.GlowIn)
                .Alpha(group, (0.3f, 0), (0.7f, 0.8f)).Scale(light, (0.3f, 0.3f), (0.9f, 1, EasingKind.OutBack)),
            new Clip(ChestRewardDialogBase.GlowIdle) { IsLooping = true }.Scale(light, (0, 1), (0.85f, 1.08f), (1.7f, 1)),
            new Clip(ChestRewardDialogBase.GlowOut)
                .Alpha(group, (0, 0.8f), (0.4f, 0)).Scale(light, (0, 1), (0.4f, 0.3f, EasingKind.InBack)));
        return new RectNode("Glow", group, player, light);
    }

    /// <summary>The cards leap out of the chest one after the other, and the button follows the last.</summary>
    private static Clip Reveal(RewardViewItem[] slots, Node claim)
    {
        // Takes one to four slots, as CardScales has no entry for other counts. The pitch grows
        // with the scale, so the gap between cards stays the same.
        float scale = CardScales[slots.Length - 1], pitch = RewardViewItemLayout.Size.X * scale + Kit.Gap / 2;
        float start = ChestAnimationLayout.BurstSeconds;
        var clip = new Clip($"ShowReward_{slots.Length}");
        foreach (var (index, slot) in slots.Index())
        {
            // Added before use, so the first card starts at 0.45 + 0.16 = 0.61 seconds, just after
            // the lid opens, and the second at 0.77.
            start += BetweenCardsSeconds;
            // Centres the row: two cards stand at -0.5 and 0.5 pitches, three at -1, 0 and 1.
            // Dividing by 2f matters, since whole-number division would put a pair at 0 and 1.
            float end = start + CardSeconds, x = pitch * (index - (slots.Length - 1) / 2f);
            clip.X(slot.Node, (start, 0), (end, x, EasingKind.OutCubic))
                .Y(slot.Node, (start, MouthY), (end, CardsY, EasingKind.OutBack))
                .Scale(slot.Node, (start, 0), (end, scale, EasingKind.OutBack))
                .Event(start, () => CoreSounds.OutOfBox1.PlaySound().Forget());
        }

        // After the loop, start belongs to the last card. With two cards they have landed at 0.77
        // + 0.5 = 1.27 seconds, and the button is full size at 1.57.
        float landed = start + CardSeconds;
        // The key at 0 keeps the button away until the last card has landed, so the reward cannot
        // be claimed in mid-flight.
        return clip.Active(claim, (0, false), (landed, true))
            .Scale(claim, (landed, 0), (landed + ButtonSeconds, 1, EasingKind.OutBack));
    }
}
