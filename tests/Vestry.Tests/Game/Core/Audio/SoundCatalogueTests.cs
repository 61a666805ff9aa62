/*
 * Loads the game's sounds and checks the clips behind them: names, length, loudness and quiet
 * ends. LoadAll sets up the assets and the scene and returns the loaded sounds; AssertWellMade
 * takes the default volumes from them and renders the clips it is given.
 */
using Vestry.Art.Sound;
using Vestry.Engine.Audio;
using Vestry.Game.Core;
using Vestry.Game.Core.Audio;

namespace Vestry.Tests.Game.Core.Audio;

[Trait("Category", "Long")]
public sealed class SoundCatalogueTests
{
    [Fact]
    public void EveryClipBelongsToASoundAndAllAreReadyWithinATenthOfASecond()
    {
        using var host = new HeadlessHost();
        var sounds = LoadAll(host);

        // Sorted lists are compared, so a clip without a sound, a sound without a clip and a name
        // used twice each fail.
        Assert.Equal(SoundCatalogue.All.Select(clip => clip.Name).Order(), sounds.Select(sound => sound.Clip?.Name).Order());
        Assert.All(SoundCatalogue.Music, clip => Assert.InRange(clip.Length, 60, 120));
        Assert.InRange(Time.Now, 0, 0.1);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void EffectsAreAudibleUnclippedAndWithoutAClickAtEitherEnd() => AssertWellMade(SoundCatalogue.Effects);

    /// <summary>Each piece in a case of its own, which run side by side: the four made in a row took half a minute.</summary>
    public static TheoryData<string> Music => [.. SoundCatalogue.Music.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Music))]
    public void MusicIsAudibleUnclippedAndLoopsWithoutAClick(string piece) =>
        AssertWellMade([.. SoundCatalogue.Music.Where(clip => clip.Name == piece)]);

    /// <summary>
    /// Looks up a clip's volume by its name, so a sound must bear the name of its clip. A peak of
    /// 0.9 at volume 0.5 gives 0.45 and passes; at volume 0.1 it gives 0.09 and is too quiet.
    /// </summary>
    private static void AssertWellMade(IReadOnlyList<AudioClip> clips)
    {
        using var host = new HeadlessHost();
        var gains = LoadAll(host).ToDictionary(sound => sound.Name, sound => sound.DefaultVolume);
        Assert.All(clips, clip =>
        {
            float[] samples = clip.Render();
            float peak = samples.Max(Math.Abs);
            Assert.InRange(peak, 0, 1);

            // An effect at this peak still leaves room for the music under it.
            Assert.InRange(peak * gains[clip.Name], 0.1f, 0.7f);
            // A jump from or to silence is heard as a click, so the first 2 and last 200 samples
            // must lie near zero.
            Assert.All([.. samples[..2], .. samples[^200..]], sample => Assert.InRange(sample, -0.01f, 0.01f));
        });
    }

    /// <summary>Group after group, as start-up does.</summary>
    private static List<Sound> LoadAll(HeadlessHost host)
    {
        IReadOnlyList<Sound>[] groups = [CommonSounds.AllSounds, CoreSounds.AllSounds, MainMenuSounds.AllSounds];
        AudioAssets.Register();
        SceneTree.Add(FeedbackLayout.Build());
        foreach (var group in groups)
            host.Finish(Task.WhenAll(group.Select(sound => sound.LoadAsync())));
        return [.. groups.SelectMany(group => group)];
    }
}
