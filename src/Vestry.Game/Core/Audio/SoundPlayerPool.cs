/*
 * Lends out players that come back through their own Dispose, which stops them, calls Release and
 * then forgets the pool.
 */
namespace Vestry.Game.Core.Audio;

/// <summary>Idle players. It grows whenever all of them are in use.</summary>
public sealed class SoundPlayerPool
{
    private readonly Stack<SoundPlayer> _pool = [];
    private readonly Template<SoundPlayer> _template;
    private readonly Node _parent;

    public SoundPlayerPool(Template<SoundPlayer> template, Node parent, int initialSize)
    {
        _template = template;
        _parent = parent;
        for (int i = 0; i < initialSize; i++)
            _pool.Push(Create());
    }

    public SoundPlayer Get()
    {
        if (!_pool.TryPop(out var player))
            return Create();

        // Dispose cleared the pool reference, without which the player could neither return nor
        // loop. Stop leaves the pitch alone, so it is reset here.
        player.SetPool(this);
        player.SetPitch(1);
        return player;
    }

    public void Release(SoundPlayer soundPlayer) => _pool.Push(soundPlayer);

    private SoundPlayer Create()
    {
        var player = _template.Instantiate(_parent);
        player.SetPool(this);
        return player;
    }
}
