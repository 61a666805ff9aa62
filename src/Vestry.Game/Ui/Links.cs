namespace Vestry.Game.Ui;

/// <summary>Opens the game's links, and tells the player the address when nothing on the machine opens it.</summary>
public static class Links
{
    public const string RefusedKey = "common_link_refused";

    public static void Open(string address) => OpenAsync(address).Forget();

    public static async Task OpenAsync(string address)
    {
        if (!await App.OpenLinkAsync(address))
            BriefNotice.Instance.OrNull()?.Show(RefusedKey, ToType(address));
    }

    /// <summary>A mail address without what the mail program would have filled in; a web address as it is.</summary>
    private static string ToType(string address) =>
        address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)
            ? Uri.UnescapeDataString(address["mailto:".Length..].Split('?')[0])
            : address;
}
