using Vestry.Game.Player.Economy;

namespace Vestry.Game.Ui.Flights;

public sealed class FlyingItemFxData
{
    public ItemKey itemKey = new();

    /// <summary>The asset key of the icon's template.</summary>
    public string templatePath = "";

    public FxEffectData fxData = new();
}
