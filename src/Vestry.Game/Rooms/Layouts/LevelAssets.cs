using Vestry.Engine.Assets;
using Vestry.Game.Rooms.Levels;

namespace Vestry.Game.Rooms.Layouts;

public static class LevelAssets
{
    /// <summary>Offers every level as a template under its name. Loading reads and checks it, on another thread.</summary>
    public static void Register()
    {
        var library = new LevelLibrary(ContentFolder.Current);
        foreach (string name in library.Names)
        {
            AssetStore.AddHeavy<Template<Level>>(name, () =>
            {
                var plan = library.Load(name);
                return () => LevelLayout.Build(plan);
            });
        }
    }
}
