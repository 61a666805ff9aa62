/*
 * Builds the kit's value controls from art and input components. Slider extends Bar with a knob,
 * while Switch and Input wire up a Toggle and a TextInput. Each returns the root node, and callers
 * reach the component on it to read or change the value.
 */
using Vestry.Art.Ui;

namespace Vestry.Game.Ui;

public static partial class Kit
{
    /// <summary>A progress bar, set through its <see cref="Engine.Ui.Slider"/>.</summary>
    public static RectNode Bar(Tone tone = Tone.Sun, float value = 0)
    {
        var fill = Picture(Bars.Fill(tone)).Named("Fill").Fill();
        return Picture(Bars.Track).Named("Bar").Sized(600, 64).With(
            new Slider { Fill = fill, IsInteractable = false, ShadesImage = false, Value = value },
            Layer("Groove", fill).Fill(Bars.Inset));
    }

    /// <summary>A bar with a knob to drag.</summary>
    public static RectNode Slider(Tone tone = Tone.Calm, float value = 0)
    {
        // The knob moves on a layer inset by 32 at both ends, so its travel is shorter than the
        // bar.
        var knob = Picture(Buttons.ToggleKnob).At(Anchor.Left);
        // Bar makes its slider display-only, so the handle and the interaction are added
        // afterwards.
        return Bar(tone, value).Named("Slider").With(Layer("Travel", knob).Fill(new Insets(32, 0)))
            .Tune<Slider>(slider => (slider.Handle, slider.IsInteractable) = (knob, true));
    }

    /// <summary>A <see cref="Toggle"/>. Its <see cref="CanvasGroup"/> covers the track while it is off.</summary>
    public static RectNode Switch(bool isOn = false)
    {
        // The on plate stays drawn beneath the off cover, so fading the cover's group is enough to
        // change the look. The knob's layer comes last, to stay above both.
        var view = new SwitchView();
        return new RectNode("Switch", new Toggle { IsOn = isOn }.As(out view._toggle), view,
            Layer("Face",
                new Image(Buttons.ToggleOn),
                Layer("Off", new Image(Buttons.ToggleOff), new CanvasGroup().As(out view._offCover)),
                Layer("Travel", Picture(Buttons.ToggleKnob).At(Anchor.Left).As(out view._knob)).Fill(new Insets(42, 0))))
            .Sized(168, 84);
    }

    /// <summary>A <see cref="TextInput"/> in a hollow.</summary>
    public static RectNode Input(string placeholder = "")
    {
        var style = TextStyle.Line with { Size = 38, Alignment = Anchor.Left };
        // Text and hint share style and insets, so the hint sits just where typed words will
        // appear.
        var text = Text("", style).Fill(new Insets(Gap, 0)).Ref<Label>(out var label);
        var hint = Text(placeholder, style with { Color = style.Color.WithAlpha(0.4f) }).Fill(new Insets(Gap, 0));
        return Picture(Panels.Well).Named("Input").Sized(ButtonWidth, 96)
            .With(new TextInput(label) { Placeholder = hint }, text, hint);
    }
}
