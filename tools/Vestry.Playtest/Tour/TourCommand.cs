using Vestry.Game.Core.Localization;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Playtest.Tour;

internal sealed class TourCommand : ICommand
{
    public string Name => "tour";

    public string Arguments => "DIR [LEG...]";

    public string Summary => "saves every screen and dialog as DIR/LANGUAGE/NAME.png, and finds clipped or missing text";

    /// <param name="legNames">The beginnings of the legs' class names; none means the whole tour.</param>
    public static (List<string> Pictures, List<string> Complaints) Walk(Locale language, string folder, params string[] legNames)
    {
        var guide = new TourGuide(language, folder);
        foreach (var leg in KindsOf<ITourLeg>().Where(leg => legNames.Length == 0 || legNames.Any(leg.Name.StartsWith)))
        {
            try
            {
                using (guide)
                    ((ITourLeg)Activator.CreateInstance(leg)!).Walk(guide);
            }
            catch (TimeoutException stall)
            {
                guide.Complaints.Add($"{language}/{leg.Name}: {stall.Message}");
            }
        }

        var unseen = legNames.Length > 0 ? [] : KindsOf<AbstractDialog>().Select(dialog => dialog.Name).Except(guide.Pictures);
        return (guide.Pictures, [.. guide.Complaints, .. unseen.Select(dialog => $"{language}: no leg shows {dialog}.")]);
    }

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var legNames])
        {
            Console.Error.WriteLine($"Usage: ./playtest {Name} {Arguments}");
            return 2;
        }

        var walks = Enum.GetValues<Locale>().AsParallel().Select(language => Walk(language, folder, legNames)).ToList();
        List<string> complaints = [.. walks.SelectMany(walk => walk.Complaints)];
        complaints.ForEach(Console.Error.WriteLine);
        int pictures = walks.Sum(walk => walk.Pictures.Count);
        Console.WriteLine($"pictures {pictures}");
        return complaints.Count == 0 && pictures > 0 ? 0 : 1;
    }

    private static IEnumerable<Type> KindsOf<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T))).OrderBy(type => type.Name);
}
