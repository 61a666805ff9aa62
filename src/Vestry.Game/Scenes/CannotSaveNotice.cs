namespace Vestry.Game.Scenes;

/// <summary>
/// Tells the player, over every screen and without taking the pointer, that the game cannot save: the message shows long
/// enough to be read, and then folds into a mark that stays until a save gets through. Whoever saves tries again.
/// </summary>
public sealed class CannotSaveNotice : Component
{
    public const string Appear = "appear";
    public const string Leave = "leave";

    internal RectNode _message = null!;
    internal RectNode _mark = null!;
    internal ClipPlayer _clips = null!;
    private bool _isShown;

    public bool IsShown => _isShown;

    /// <summary>At the end of <see cref="Appear"/>, once the message has been read.</summary>
    internal void Fold() => (_message.IsActive, _mark.IsActive) = (false, true);

    protected override void OnCreate() => (_message.IsActive, _mark.IsActive) = (false, false);

    protected override void OnUpdate()
    {
        // The preferences may get through on a disk that is all but full while the queues and the server's store do not.
        if (_isShown == UnsavedPlaces.IsAny)
            return;

        _isShown = !_isShown;
        if (_isShown)
        {
            (_message.IsActive, _mark.IsActive) = (true, false);
            _clips.Play(Appear);
        }
        else
        {
            LeaveAsync().Forget();
        }
    }

    private async Task LeaveAsync()
    {
        await _clips.PlayAsync(Leave);
        if (!_isShown)
            (_message.IsActive, _mark.IsActive) = (false, false);
    }
}
