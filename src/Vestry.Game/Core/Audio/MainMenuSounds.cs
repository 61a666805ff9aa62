/*
 * Looks up the menu's music in the running scene's sound shelf.
 */
namespace Vestry.Game.Core.Audio;

public static class MainMenuSounds
{
    public static Sound MusicMenu => SoundShelf.Get("strings, no drums", volume: 0.2f);

    public static IReadOnlyList<Sound> AllSounds => [MusicMenu];
}
