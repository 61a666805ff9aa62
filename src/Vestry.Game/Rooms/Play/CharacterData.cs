/*
 * Plain mutable data on a character: sprite, count, id and animator.
 */
namespace Vestry.Game.Rooms.Play;

public sealed class CharacterData
{
    public Sprite? sprite;
    public int count;
    public string id = "";
    public Animator? anim;
}
