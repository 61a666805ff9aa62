using Vestry.Art.Sound;
using Vestry.Engine.Assets;

namespace Vestry.Game.Core.Audio;

public static class AudioAssets
{
    /// <summary>Must come before the <see cref="AudioManager"/> is created, which looks the clips up only once.</summary>
    public static void Register()
    {
        foreach (var clip in SoundCatalogue.All)
            AssetStore.Add($"Audio/{clip.Name}", () => clip, AudioManager.ClipLabel);
    }
}
