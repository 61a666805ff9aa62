using System.Globalization;
using Vestry.Game.Core.Localization;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Playtest.Tour;

/// <summary>Starts games in one language, takes their pictures, and notes what a player should not have seen.</summary>
/// <param name="folder">
/// Where the pictures go; without one each is drawn all the same, every sprite and text of it, but small and not encoded, as
/// nobody looks at it.
/// </param>
internal sealed class TourGuide(Locale language, string? folder) : IDisposable
{
    /// <summary>Long enough for a dialog's entrance.</summary>
    private const double SettleSeconds = 0.8;

    /// <summary>
    /// Picture pixels to a design pixel of a picture that nobody looks at: every sprite and text goes through the drawing as
    /// for a kept picture, at a fifth of its size, where the pixels had cost a third of a walk.
    /// </summary>
    private const float UnseenDensity = 0.1f;

    private GameRun? _game;

    public GameRun Game => _game ?? throw new InvalidOperationException("The leg has started no game.");

    public Robot Robot => Game.Robot;

    public List<string> Pictures { get; } = [];

    public List<string> Complaints { get; } = [];

    /// <summary>Ends the game before, and opens a new one on its first screen.</summary>
    public void Start(SavedPlayer player) => Launch(new GameRunOptions { Player = player }).Open();

    /// <summary>Like <see cref="Start"/>, but steps no frame.</summary>
    public GameRun Launch(GameRunOptions options)
    {
        Dispose();
        _game = new GameRun(options with
        {
            Prepare = (standIns, server) =>
            {
                Preferences.SetInt(LanguageHandler.LOCALE, (int)language);
                options.Prepare?.Invoke(standIns, server);
            },
        });

        // A player of the language, on a desktop of its region: what follows the region, such as the consent, speaks it too.
        _game.Host.Platform.Culture = CultureInfo.GetCultureInfo(Loc.CultureOf(language).Name);
        return _game;
    }

    public void Snap(string name, double afterSeconds = SettleSeconds)
    {
        Robot.Wait(afterSeconds);
        if (folder is null)
            Game.Host.Capture(UnseenDensity).Dispose();
        else
            Robot.SavePicture(Path.Combine(folder, language.ToString(), name + ".png"));
        Pictures.Add(name);
        Complaints.AddRange(PictureFaults.Find().Distinct().Select(fault => $"{language}/{name}: {fault}"));
        foreach (var (label, words) in language == Locale.en ? [] : ForeignWords.OnScreen())
            Complaints.Add($"{language}/{name}: \"{label.Text}\" in '{label.Node}' has words of no {language} text: {words}.");
    }

    /// <summary>Waits for the dialog, and saves it under the name of its class.</summary>
    public T Snap<T>(double afterSeconds = SettleSeconds) where T : AbstractDialog
    {
        var dialog = Robot.Find<T>();
        Snap(typeof(T).Name, afterSeconds);
        return dialog;
    }

    /// <summary>For a dialog to which no button leads.</summary>
    public T Summon<T>(DialogId<T> id, Action<T> giveData, double afterSeconds = SettleSeconds) where T : AbstractDialog
    {
        var dialogs = DialogManager.Instance!;
        dialogs.CloseAllAndClear();
        dialogs.AddDialogToQueue(async () =>
        {
            var dialog = await dialogs.CreateDialog(id);
            giveData(dialog!);
            return dialog;
        });
        return Snap<T>(afterSeconds);
    }

    public void Dispose()
    {
        if (_game is null)
            return;
        Complaints.AddRange(_game.Host.Messages.Where(line => line.Contains("Loc not found", StringComparison.Ordinal)).Distinct().Select(line => $"{language}: {line}"));
        _game.Dispose();
        _game = null;
    }
}
