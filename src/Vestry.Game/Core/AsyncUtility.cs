using Vestry.Engine.Container;
using Vestry.Engine.Net;
using Vestry.Engine.Observables;
using Vestry.Game.Core.Composition;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Core;

public static class AsyncUtility
{
    /// <summary>Takes the profile service. Must run before any value that was bound for saving changes.</summary>
    public static void Construct(ServiceContainer container) => PerScene.Set(container.Resolve<IUserProfileManager>());

    /// <exception cref="HttpRequestException">Any result but success. The request keeps its status and its body.</exception>
    public static async Task SendWebRequestAsync(this WebCall request)
    {
        await request.SendAsync();
        if (request.Result != WebResult.Success)
            throw new HttpRequestException(request.Error);
    }

    /// <summary>Ends in the first frame that finds nothing playing.</summary>
    public static Task PlayAsync(this ClipPlayer animation, string clipName, CancellationToken ct = default)
    {
        animation.Play(clipName);
        return Frames.WaitWhile(() => animation.IsPlaying, ct);
    }

    public static void TryCancelAndDispose(ref CancellationTokenSource? cts)
    {
        // Emptied first: what the cancellation resumes may put a new source into the same variable.
        using var source = cts;
        cts = null;
        source?.Cancel();
    }

    /// <summary>One way only: the toggle follows the value.</summary>
    public static IDisposable SyncWith(this Toggle toggle, ObservableValue<bool> property) =>
        property.Subscribe(isOn => toggle.IsOn = isOn);

    /// <summary>Keeps a stored field equal to its live value.</summary>
    /// <param name="vornSave">Whether every change also saves the profile at the end of the frame.</param>
    public static IDisposable SyncWith<T>(this ObservableValue<T> property, T initial, Action<T> setter, bool vornSave)
    {
        property.Value = initial;
        var subscriptions = new CompositeDisposable();
        subscriptions.Add(property.Subscribe(setter));
        if (vornSave)
            subscriptions.Add(property.SubscribeToChanges(_ => PerScene.Get<IUserProfileManager>()!.Save(immediately: false)));
        return subscriptions;
    }

    public static ObservableValue<T> AsReactiveProperty<T>(this T value) => new(value);
}
