using Vestry.Game.Core.Localization;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Playtest.Tour;

internal sealed class TourCommand : ICommand
{
    public string Name => "tour";

    public string Arguments => "DIR [LEG...]";

    public string Summary => "saves every screen and dialog as DIR/LANGUAGE/NAME.png, and finds clipped or missing text";

    /// <param name="folder">Where the pictures go; none keeps them nowhere, and spares their encoding.</param>
    /// <param name="legNames">The beginnings of the legs' class names; none means the whole tour.</param>
    public static (List<string> Pictures, List<string> Complaints) Walk(Locale language, string? folder, params string[] legNames)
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

        return (guide.Pictures, [.. guide.Complaints, .. legNames.Length > 0 ? [] : Unseen(language, guide.Pictures)]);
    }

    /// <summary>The names of the legs, of which a walk can take any.</summary>
    public static IEnumerable<string> Legs => KindsOf<ITourLeg>().Select(leg => leg.Name);

    /// <summary>A complaint of each dialog that none of the pictures of the language's legs shows.</summary>
    public static IEnumerable<string> Unseen(Locale language, IEnumerable<string> pictures) =>
        KindsOf<AbstractDialog>().Select(dialog => dialog.Name).Except(pictures).Select(dialog => $"{language}: no leg shows {dialog}.");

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
