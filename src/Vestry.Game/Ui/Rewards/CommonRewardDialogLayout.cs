using Vestry.Art.Ui;

namespace Vestry.Game.Ui.Rewards;

internal static class CommonRewardDialogLayout
{
    private const float FirstCardSeconds = 0.15f;
    private const float BetweenCardsSeconds = 0.12f;
    private const float CardSeconds = 0.4f;

    // Over the glow, just clear of two rows of cards.
    private const float TitleHeight = 430;

    // Over the play button of the main screen, which would otherwise show through the backdrop beside it.
    private const float ClaimHeight = -626;

    private static readonly TextStyle TitleStyle = TextStyle.Title with { Size = 104 };

    /// <summary>How one card, two cards and so on are set out.</summary>
    private static readonly (int Columns, float Scale)[] Arrangements =
        [(1, 1.6f), (2, 1.35f), (3, 1.1f), (2, 1.1f), (3, 1), (3, 1)];

    public static CommonRewardDialog Build()
    {
        RewardViewItem[] slots = [.. Arrangements.Select(_ => RewardViewItemLayout.Build())];
        var dialog = new CommonRewardDialog
        {
            _itemIconConfig = ItemIconConfig.Load(),
            _rewardItems = slots,
            _showRewardClips = [.. Enumerable.Range(1, slots.Length).Select(count => Entrance(slots[..count]))],
        };
        dialog._rewardAnimation = new ClipPlayer([.. dialog._showRewardClips]);
        return Kit.Dialog(dialog,
            Kit.Radiance(1240),
            Kit.ArchedCaption("reward_title", TitleStyle).At(Anchor.Center, y: TitleHeight),
            Kit.Layer("Items", dialog._rewardAnimation).With([.. slots.Select(slot => slot.Node)]),
            Kit.LargeButton("common_claim", Tone.Go, dialog.Continue).At(Anchor.Center, y: ClaimHeight));
    }

    /// <summary>The cards spring from the middle to their places, one after the other. Each row is centred.</summary>
    private static Clip Entrance(RewardViewItem[] slots)
    {
        var (columns, scale) = Arrangements[slots.Length - 1];
        var pitch = RewardViewItemLayout.Size * scale + new Vector2(Kit.Gap);
        var rows = slots.Chunk(columns).ToArray();
        var clip = new Clip($"ShowReward_{slots.Length}");
        foreach (var (index, slot) in slots.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var place = pitch * new Vector2(column - (rows[row].Length - 1) / 2f, (rows.Length - 1) / 2f - row);
            float start = FirstCardSeconds + index * BetweenCardsSeconds;
            clip.Position(slot.Node, (start, Vector2.Zero), (start + CardSeconds, place, EasingKind.OutCubic))
                .Scale(slot.Node, (start, 0), (start + CardSeconds, scale, EasingKind.OutBack));
        }

        return clip;
    }
}
