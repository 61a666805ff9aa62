using System.Globalization;

namespace Vestry.Engine.Headless;

/// <summary>A machine that is whatever a script says, and remembers what it was asked to open.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public bool HasNetwork { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>False stands for a bare machine, with no browser and no mail program.</summary>
    public bool OpensLinks { get; set; } = true;

    public Task<bool> TryOpenAsync(Uri link)
    {
        OpenedLinks.Add(link);
        return Task.FromResult(OpensLinks);
    }
}
