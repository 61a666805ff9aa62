using Vestry.Art.Sound;
using Vestry.Engine.Audio;

namespace Vestry.Playtest.Sheets;

/// <summary>Every clip as a WAV, as it is made: before the volume that the game plays it with.</summary>
internal static class SoundSheets
{
    private const string Theme = "sounds";

    public static void Write(SheetFolder folder)
    {
        foreach (var clip in SoundCatalogue.All.Where(clip => folder.Wants(Theme, clip.Name)))
            folder.Write(Path.Combine(Theme, $"{clip.Name}.wav"), WaveFile.Encode(clip));
    }
}
