/*
 * Keeps a number within a range and shows it by moving the anchors of a fill and a handle inside
 * their parents. Each setter, of a setting or of the value, ends in SetWithoutNotify, which clamps
 * and then redraws, so the parts follow at once. A press and a drag both run through OnDrag, which
 * turns the pointer's place on the track into a Share.
 */
namespace Vestry.Engine.Ui;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>A value in a range. One that starts out not interactable is a progress bar, and lets the pointer through.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    /// <summary>Anchored over the value's share of its parent.</summary>
    public RectNode? Fill { get; set => Change(ref field, value); }

    /// <summary>Anchored at the value's place in its parent; it keeps its size.</summary>
    public RectNode? Handle { get; set => Change(ref field, value); }

    public SliderDirection Direction { get; set => Change(ref field, value); }

    public float MinValue { get; set => Change(ref field, value); }

    /// <summary>
    /// The initializer fills the backing field without running Change.
    /// </summary>
    public float MaxValue { get; set => Change(ref field, value); } = 1;

    /// <summary>
    /// Set the range first: with the default range 50 is cut to 1, and a later MaxValue of 100 does
    /// not bring it back.
    /// </summary>
    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Share
    {
        get => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    private protected override bool CatchesPointer => IsInteractable;

    private Axis Along => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? Axis.X : Axis.Y;

    private bool RunsBackwards => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void SetWithoutNotify(float value)
    {
        // NaN becomes MinValue, as MaxNumber prefers the number. MinValue also wins when the range
        // is upside down, where Math.Clamp would throw.
        _value = float.MaxNumber(MinValue, Math.Min(value, MaxValue));
        float place = RunsBackwards ? 1 - Share : Share;
        // Running backwards, a share of 0.25 gives the place 0.75 and a fill from 0.75 to 1.
        Span(Fill, RunsBackwards ? place : 0, RunsBackwards ? 1 : place);
        Span(Handle, place, place);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
        if (!TakesInput || track.Size.On(Along) <= 0)
            return;
        // A pointer beyond the track gives a place below 0 or above 1; the clamp in
        // SetWithoutNotify brings the value back into range.
        float place = ((track.FromScreen(pointer.Position) - track.Rect.Min) / track.Size).On(Along);
        Share = RunsBackwards ? 1 - place : place;
    }

    public void OnEndDrag(PointerEvent pointer) { }

    /// <summary>
    /// A narrower range can move the value here without raising ValueChanged.
    /// </summary>
    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        SetWithoutNotify(_value);
    }

    private void Span(RectNode? part, float from, float to)
    {
        if (part is not null)
            (part.AnchorMin, part.AnchorMax) = (part.AnchorMin.With(Along, from), part.AnchorMax.With(Along, to));
    }
}
