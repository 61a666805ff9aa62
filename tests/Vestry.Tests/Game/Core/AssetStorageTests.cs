/*
 * Exercises the shared asset storage: joint loads, retries, waiting while offline, cancelling, and
 * embedded templates. Most tests register a song whose factory fails a set number of times, then
 * fetch it anew through the Song property, so callbacks and state must survive between lookups of
 * the same key. Loads advance only as the HeadlessHost is stepped, run or told to finish a task.
 */
using Vestry.Engine.Assets;
using Vestry.Engine.Net;
using Vestry.Game.Core.Assets;
using Vestry.Game.Player.Backend;
using Vestry.Tests.Engine.Net;

namespace Vestry.Tests.Game.Core;

public sealed class AssetStorageTests
{
    /// <summary>
    /// Counts factory calls. xUnit makes a new instance of the class for each test, so it starts
    /// from 0.
    /// </summary>
    private int _attempts;

    private static ILoadableAsset<string> Song => AssetStorage.Instance.GetAsset<string>("song");

    [Fact]
    public void All_who_ask_for_a_key_share_one_load()
    {
        using var host = new HeadlessHost();
        AddSong(failures: 0);
        List<string> told = [];
        Song.WhenLoaded(song => told.Add($"once {song.Asset}"));
        Song.OnComplete += _ => told.Add("every time");

        host.Finish(Task.WhenAll(Song.LoadAsync(), Song.LoadAsync()));
        // Once loaded, a further request completes without the host being stepped.
        Assert.True(Song.LoadAsync().IsCompletedSuccessfully);
        Assert.Equal((1, 1f), (_attempts, Song.LoadProgress));

        Song.Unload();
        Assert.Equal(0, Song.LoadProgress);
        host.Finish(Song.LoadAsync());
        // OnComplete is raised before the WhenLoaded callback although it was subscribed later.
        // After the unload and second load it fires again, while the one-time callback does not.
        Assert.Equal(["every time", "once la", "every time"], told);
        Assert.Throws<InvalidCastException>(() => AssetStorage.Instance.GetAsset<Sprite>("song"));
    }

    [Fact]
    public void The_fourth_failure_ends_a_load_and_the_next_starts_afresh()
    {
        using var host = new HeadlessHost();
        // Seven failures span two loads: attempts 1 to 4 use up the first, 5 to 7 fail in the
        // second and attempt 8 succeeds.
        AddSong(failures: 7);
        Exception? reported = null;
        Song.OnError += song => reported = song.LoadError;

        Assert.Same(Assert.Throws<IOException>(() => host.Finish(Song.LoadAsync())), reported);
        // The last character of each message is the number of retries left. It must be read before
        // the second load logs its own countdown.
        Assert.Equal("210", string.Concat(host.Messages.Select(message => message[^1])));
        Assert.Equal(LoadableAssetStatus.NotLoaded, Song.Status);

        host.Finish(Song.LoadAsync());
        Assert.Equal("la", Song.Asset);
    }

    /// <summary>
    /// The first failure happens offline and is free. Attempts 2, 3 and 4 then fail online, and the
    /// last of the three retries succeeds as attempt 5. An unload during the wait leaves the count
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void A_failure_while_offline_waits_for_the_backend_and_costs_no_retry(bool isUnloadedMeanwhile, int attempts)
    {
        using var host = new HeadlessHost();
        WebCall.Transport = new ScriptedTransport(_ => new WebAnswer(200));
        using var monitor = new InternetManager();
        monitor.Construct(new APISettings(), new InternetManagerSettings());
        AddSong(failures: 4);

        Song.StartLoading();
        host.Run(1);
        // The monitor has not been started, so the load sits waiting instead of spending its
        // retries.
        Assert.Equal(1, _attempts);
        if (isUnloadedMeanwhile)
            Song.Unload();
        monitor.Start();
        host.Run(1);

        Assert.Equal((attempts, !isUnloadedMeanwhile), (_attempts, Song.IsLoaded));
    }

    [Fact]
    public void An_unknown_key_fails_without_a_retry()
    {
        using var host = new HeadlessHost();

        Assert.Throws<InvalidKeyException>(() => host.Finish(Song.LoadAsync()));
        // A single log entry, the error itself, shows that no retry was announced.
        Assert.True(Assert.Single(host.LogEntries).IsError);
    }

    [Fact]
    public void Unloading_cancels_those_who_wait()
    {
        using var host = new HeadlessHost();
        AddSong(failures: 0);
        var waiting = Song.LoadAsync();

        Song.Unload();
        // These steps give the abandoned load time to finish; its late result must not turn the
        // status to loaded.
        host.Step(3);

        Assert.True(waiting.IsCanceled);
        Assert.Equal(LoadableAssetStatus.NotLoaded, Song.Status);
    }

    [Fact]
    public void A_factory_that_throws_at_once_is_reported_after_the_caller_has_subscribed()
    {
        using var host = new HeadlessHost();
        var handle = new AsyncOperationHandleWithRetry<string>(() => throw new InvalidKeyException("song", typeof(string)));
        int completions = 0;
        // The factory has already thrown inside the constructor's reach, so this subscriber is
        // told only because completion is put off to a later step.
        handle.Completed += _ => completions++;

        host.Step(3);

        Assert.Equal((1, AssetLoadStatus.Failed), (completions, handle.Status));
    }

    [Fact]
    public void An_embedded_key_loads_at_once_when_asked_to_and_fails_when_it_is_missing()
    {
        using var host = new HeadlessHost();
        EmbeddedResources.AddTemplate("Box", () => new Node("Box").Add(new BoxCollider()));
        var (box, missing) = (Embedded("Box"), Embedded("Crate"));

        box.StartLoading();

        // No step has been taken since StartLoading, so the load must have finished within that
        // call.
        Assert.True(box.IsLoaded);
        Assert.EndsWith("path Crate", Assert.Throws<InvalidOperationException>(() => host.Finish(missing.LoadAsync())).Message,
            StringComparison.Ordinal);
        Assert.True(missing.IsFailed);

        static ILoadableAsset Embedded(string key)
        {
            // The key is registered by component type but fetched as a template of that type.
            AssetStorage.Instance.RegisterEmbeddedAsset<Component>(key);
            return AssetStorage.Instance.GetAsset<Template<Component>>(key);
        }
    }

    /// <summary>
    /// Throws while the running count is at most the given failures: with 4, calls 1 to 4 throw and
    /// call 5 returns the song.
    /// </summary>
    private void AddSong(int failures) => AssetStore.Add("song", () => ++_attempts > failures ? "la" : throw new IOException());
}
