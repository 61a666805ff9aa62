namespace Vestry.Engine.Loop;

/// <summary>The running application as the game sees it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The engine is released together with the game.</summary>
    public static string EngineVersion => Version;

    /// <summary>A makers' run. This is a setting of the run, not of the build.</summary>
    public static bool IsDevelopment => World.Current.Setup.IsDevelopment;

    public static string DataFolder => World.Current.Setup.DataFolder;

    public static IPlatform Platform => World.Current.Setup.Platform;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void LoadScene(string name) => World.Current.RequestScene(name);

    /// <summary>As <see cref="LoadScene(string)"/>, running <paramref name="between"/> once the old scene has gone.</summary>
    public static void LoadScene(string name, Action between) => World.Current.RequestScene(name, between);

    public static void LoadScene(int index) => LoadScene(World.Current.Setup.Scenes[index].Name);

    /// <summary>Asks the host to close once the frame is finished.</summary>
    public static void Quit() => World.Current.RequestQuit();

    /// <summary>Opens web and mail addresses only: any other kind could start a program.</summary>
    /// <returns>False when the address was refused or nothing on the machine opened it.</returns>
    public static async Task<bool> OpenLinkAsync(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open '{address}': not a web or mail address.");
            return false;
        }

        if (await Platform.TryOpenAsync(link))
            return true;
        Log.Info($"Nothing here opens {link.AbsoluteUri}");
        return false;
    }
}
