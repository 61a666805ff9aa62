/*
 * Plays the chest's named clips and returns a task for each, timed by a delay of the clip's
 * duration rather than by the player's own state. Such a task therefore still runs its full time
 * when another clip has replaced its own, and callers must check for that before they go on.
 */
namespace Vestry.Game.Retention.Chests;

/// <summary>The chest as an actor. Each task lasts one pass of its animation.</summary>
public sealed class ChestAnimationView : Component
{
    internal const string AppearClip = "Appear";
    internal const string IdleClip = "Idle";
    internal const string FinishClip = "Finish";

    internal ClipPlayer _chestAnimation = null!;

    public Task Appear() => StartChestAnimation(AppearClip, loop: false);

    public Task Idle() => StartChestAnimation(IdleClip, loop: true);

    public Task Open() => StartChestAnimation(FinishClip, loop: false);

    public Task StartChestAnimation(string animName, bool loop)
    {
        // An unknown name gives a finished task, so the caller goes on at once.
        if (_chestAnimation.Find(animName) is not { } clip)
        {
            Log.Warning("No such animation found: " + animName);
            return Task.CompletedTask;
        }

        clip.IsLooping = loop;
        _chestAnimation.Play(animName);
        return Frames.Delay(clip.Duration, DestroyToken);
    }

    /// <summary>Replaces all animations, and stops the one that plays.</summary>
    public void SetData(params Clip[] animations)
    {
        _chestAnimation.DestroyNow();
        _chestAnimation = Node.Add(new ClipPlayer(animations));
    }
}
