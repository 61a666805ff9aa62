namespace Vestry.Game.Core.Audio;

/// <summary>The interface's sounds.</summary>
public static class CommonSounds
{
    public static Sound ButtonClick => SoundShelf.Get("button_click");

    public static Sound CoinsCounter => SoundShelf.Get("coin_add_to_counter", volume: 1.3f);

    /// <summary>What start-up would have to wait for.</summary>
    public static IReadOnlyList<Sound> RequiredSounds => [];

    /// <summary>What start-up loads in the background.</summary>
    public static IReadOnlyList<Sound> SecondQueueSounds => [ButtonClick, CoinsCounter];

    public static IReadOnlyList<Sound> AllSounds => [.. RequiredSounds, .. SecondQueueSounds];
}
