namespace Vestry.Game.Ui.Flights;

public sealed class FlyingItemFxConfig
{
    public FlyingItemFxData itemFxData = new();

    /// <summary>One for each kind of item that flies.</summary>
    public static List<FlyingItemFxConfig> LoadAll() => ContentFolder.Current.ReadSettings<FlyingItemFxConfigs>().configs;

    private sealed class FlyingItemFxConfigs
    {
        public List<FlyingItemFxConfig> configs = [];
    }
}
