using Vestry.Game.Ui;

namespace Vestry.Game.CityMap.Loading;

internal static class LevelLoaderViewLayout
{
    /// <summary>A line that says which of a city map's assets is being loaded.</summary>
    public static RectNode Build()
    {
        var view = new LevelLoaderView();
        return Kit.Text("", TextStyle.Small).Sized(Kit.PanelWidth, 88).Ref(out view._currentStepDescription).With(view);
    }
}
