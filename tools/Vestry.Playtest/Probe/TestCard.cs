using SkiaSharp;
using Vestry.Art.Sound;
using Vestry.Engine.Audio;

namespace Vestry.Playtest.Probe;

/// <summary>
/// A white disc on black that logs all it is told, and counts its clicks in the preferences. F1 turns to landscape, F2
/// plays a sound, F3 saves without rest, to be killed at, and F4 counts the frames drawn in the next two seconds while the
/// disc turns, F5 while it stands still.
/// </summary>
internal sealed class TestCard : Graphic, IClickHandler, IKeyboardFocus
{
    public const string ClicksKey = "clicks";
    public const float Radius = 400;
    public const float RestSeconds = 2;

    private static readonly Sprite Disc = new("disc", new SKRect(-12, -12, 12, 12), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(0, 0, 10, paint);
    });

    private float _density;
    private int _draws;

    public static SceneDefinition Scene(string name, Vector2 size) => new(name, size, () =>
        new RectNode("Card", new Canvas(), new TestCard { IsHitTarget = true }, new AudioSource()));

    public void OnClick(PointerEvent pointer)
    {
        Preferences.SetInt(ClicksKey, Preferences.GetInt(ClicksKey) + 1);
        Tell($"click {pointer.Position.X:0} {pointer.Position.Y:0}");
    }

    public void OnKey(Key key)
    {
        Tell($"key {key}");
        if (key == Key.F1)
            App.LoadScene("Landscape");
        else if (key == Key.F2)
            PlaySoundAsync().Forget();
        else if (key == Key.F3)
            SaveForever();
        else if (key == Key.F4)
            RestAsync(turns: true).Forget();
        else if (key == Key.F5)
            RestAsync(turns: false).Forget();
    }

    public void OnText(string text) => Tell($"text {text}");

    protected internal override void Draw(Painter painter)
    {
        _draws++;
        painter.DrawSprite(Disc, Matrix3x2.CreateScale(Radius / 10), Color);
        if (_density != painter.Density && !painter.IsSharpening)
            TellOnceShownAsync(_density = painter.Density).Forget();
    }

    protected override void OnStart() => Keyboard.Focus = this;

    protected override void OnUpdate()
    {
        if (Mouse.WentDown())
            Log.Info(Mouse.WentUp() ? "down and up" : "down");
        if (Mouse.WentUp())
            Tell($"up {Mouse.Position.X:0} {Mouse.Position.Y:0}");
    }

    protected internal override void OnFocusChanged(bool hasFocus) => Tell($"focus {hasFocus}");

    protected internal override void OnPauseChanged(bool isPaused) => Tell($"paused {isPaused} after {_draws} draws");

    private static void Tell(FormattableString news) => Log.Info(FormattableString.Invariant(news));

    private static void SaveForever()
    {
        for (int count = 1; ; count++)
        {
            Preferences.SetString("ballast", new string('x', 1_000_000));
            Preferences.SetInt(ClicksKey, count);
            Preferences.Flush();
            Tell($"saved {count}");
        }
    }

    private async Task TellOnceShownAsync(float density)
    {
        await Frames.Skip(2, DestroyToken);
        Tell($"shown {SceneTree.Current.Name} {density:0.##}");
    }

    /// <param name="turns">Then every frame shows something new and must be drawn; else none need be.</param>
    private async Task RestAsync(bool turns)
    {
        int before = _draws;
        var resting = Frames.RealDelay(RestSeconds, DestroyToken);
        for (; turns && !resting.IsCompleted; await Frames.Next(DestroyToken))
            Node.LocalRotation += 1;
        await resting;
        Tell($"rested {_draws - before}");
    }

    private async Task PlaySoundAsync()
    {
        var source = Node.Require<AudioSource>();
        source.PlayOneShot(SoundCatalogue.Effects[0]);
        await Frames.WaitWhile(() => source.IsPlaying, DestroyToken);
        Log.Info("sound ended");
    }
}
