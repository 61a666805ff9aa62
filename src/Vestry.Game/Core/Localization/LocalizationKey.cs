/*
 * Wraps a text id; the implicit conversion lets plain strings serve as keys.
 */
namespace Vestry.Game.Core.Localization;

public sealed class LocalizationKey(string id)
{
    public string id = id;

    public LocalizationKey() : this("") { }

    public static implicit operator LocalizationKey(string id) => new(id);
}
