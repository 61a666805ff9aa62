/*
 * Decides when the label's letters are bent and keeps a copy of their straight corners. OnStart,
 * OnUpdate, the continuous routine, SetPreviewTime and OnValidate lead to ApplyArcEffect, which
 * lays the text out, saves the letters if no copy is held, bends them through ApplyShape and
 * raises OnArcApplied. The routine and OnUpdate share animationTime. ResetToOriginal does nothing
 * until an application has filled the copy.
 */
using Vestry.Engine.Text;

namespace Vestry.Game.Ui.Decoration;

/// <summary>Bends the label on its node. Every application starts from straight text. This file says when that happens.</summary>
public partial class TextArcEffect : Component
{
    private Label? textMesh;
    private string lastText = "";
    private Rect _lastArea;
    private Letter[]? originalVertices;
    private float animationTime;
    private Routine? animationCoroutine;

    public event Action? OnArcApplied;

    public bool previewAnimation { get; private set; }

    public void ApplyArcEffect()
    {
        textMesh = textMesh.OrNull() ?? Node.Get<Label>();
        if (textMesh is null)
            return;
        textMesh.LayOutNow();
        if (textMesh.Letters.IsEmpty)
        {
            Log.Warning("TextArcEffect: characterCount is 0");
            return;
        }

        // Copied after the layout and before the bend, then kept by later calls until OnUpdate
        // clears it for a changed text or size.
        originalVertices ??= textMesh.Letters.ToArray();
        ApplyShape(textMesh);
        OnArcApplied?.Invoke();
    }

    public void StartContinuousUpdate()
    {
        // A second start replaces the running routine, so two never advance the clock together;
        // animationTime carries on from where it stood.
        StopContinuousUpdate();
        animationCoroutine = StartRoutine(async token =>
        {
            // The wait comes after the body, so the first pass applies the arc before waiting for
            // a frame.
            for (; ; await Frames.Next(token))
                SetPreviewTime(animationTime + Time.Delta);
        });
    }

    public void StopContinuousUpdate()
    {
        animationCoroutine?.Stop();
        animationCoroutine = null;
    }

    public void ResetToOriginal()
    {
        if (originalVertices is null || textMesh is null)
            return;
        var letters = textMesh.Letters;
        // The letter count may differ from the copy's: with 5 saved and 3 now, only those 3 are
        // restored.
        for (int i = 0; i < Math.Min(letters.Length, originalVertices.Length); i++)
        {
            var saved = originalVertices[i];
            (letters[i].BottomLeft, letters[i].TopLeft) = (saved.BottomLeft, saved.TopLeft);
            (letters[i].TopRight, letters[i].BottomRight) = (saved.TopRight, saved.BottomRight);
        }
    }

    public void PlayPreview() => previewAnimation = true;

    public void StopPreview() => previewAnimation = false;

    public void SetPreviewTime(float t)
    {
        animationTime = t;
        ApplyArcEffect();
    }

    /// <summary>For a tool that has changed the fields directly.</summary>
    public void OnValidate()
    {
        if (autoUpdateOnValidate && textMesh is not null)
            ApplyNextFrame();
    }

    protected override void OnCreate() => textMesh = Node.Get<Label>();

    protected override void OnStart()
    {
        if (updateMode is UpdateMode.OnStart or UpdateMode.OnTextChange)
            ApplyArcEffect();
        // With animateArc the routine runs in any mode, so even OnStart mode bends the text again
        // each frame.
        if (updateMode == UpdateMode.Continuous || animateArc)
            StartContinuousUpdate();
    }

    protected override void OnUpdate()
    {
        if (textMesh is null)
            return;

        // A label that is resized sets its text straight again.
        if (updateMode == UpdateMode.OnTextChange && (textMesh.Text != lastText || textMesh.LocalBounds != _lastArea))
        {
            (lastText, _lastArea, originalVertices) = (textMesh.Text, textMesh.LocalBounds, null);
            ApplyArcEffect();
        }
        else if (updateMode == UpdateMode.Continuous)
        {
            ApplyArcEffect();
        }

        // The routine moves the clock too, so with both it runs double; speeds are tuned to that.
        if (animateArc)
            animationTime += Time.Delta;
    }

    protected override void OnDisable() => StopPreview();

    private void ApplyNextFrame() => StartRoutine(async token =>
    {
        await Frames.Next(token);
        ApplyArcEffect();
    });
}
