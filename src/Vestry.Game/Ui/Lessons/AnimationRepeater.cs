namespace Vestry.Game.Ui.Lessons;

/// <summary>Plays a clip of the player on its node again and again, with a rest in between.</summary>
public sealed class AnimationRepeater : Component
{
    /// <summary>A change applies from the next rest on.</summary>
    public float intervalSeconds = 1;

    private string? _currentAnimationName;

    /// <param name="name">Null or empty means the player's default clip.</param>
    public void SetCurrentAnimation(string? name) => _currentAnimationName = name is "" ? null : name;

    protected override void OnStart() => RepeatAsync(Node.Require<ClipPlayer>(), DestroyToken).Forget();

    private async Task RepeatAsync(ClipPlayer repeatedAnimation, CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Frames.WaitWhile(() => repeatedAnimation.IsPlaying, token);
            await Frames.Delay(intervalSeconds, token);

            // One that was started by hand during the rest is not cut short.
            if (!repeatedAnimation.IsPlaying)
                repeatedAnimation.Play(_currentAnimationName);
        }
    }
}
