using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Widgets;

public static class ScrollerLayout
{
    public const float SliderWidth = 12;

    /// <summary>
    /// A view whose content is stretched over it and laid from the top, with a slider along its right edge. The rows
    /// come from <paramref name="row"/>.
    /// </summary>
    public static RectNode ScrollList(Template<UI_ScrollAbstractItem> row, out UI_ScrollItemController list, float spacing = 4)
    {
        var scroller = new KV_UI_Scroller();
        list = new UI_ScrollItemController { itemPrefab = row, scroller = scroller };
        var content = new RectNode("Content",
            new StackLayout(Axis.Y) { Spacing = spacing, Stretches = true, Alignment = Anchor.Top }.As(out scroller.contentGroup)).Fill();
        scroller._contentRectTransform = content;
        var handle = new RectNode("Handle", new Image(Panels.Rounded) { Color = ListItemLayout.Accent })
            .At(Anchor.Top).Sized(SliderWidth, SliderWidth);
        var slider = new RectNode("Slider", new Image(Panels.Well),
            new Slider { Direction = SliderDirection.TopToBottom, Handle = handle, ShadesImage = false }.As(out scroller.slider),
            Kit.Layer("Travel", handle)).Dock(Anchor.Right).Wide(SliderWidth);
        return new RectNode("ScrollList", scroller, list,
            Kit.Layer("Viewport", new RectMask(), new HitArea(), content), slider);
    }
}
