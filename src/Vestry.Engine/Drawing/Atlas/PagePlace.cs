using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>Pixels that the page store keeps: on which page, where, and when a frame last drew them.</summary>
internal class PagePlace
{
    /// <summary>Smoothing reads this far beyond the pixels, so each place keeps a border of its own around them.</summary>
    public const int Rim = 1;

    public AtlasPage? Page { get; set; }

    /// <summary>On the page, rim included.</summary>
    public SKRectI Place { get; set; }

    public long LastUsed { get; set; }

    /// <summary>The first frame at which <see cref="PageNeighbours"/> may try to move it again.</summary>
    internal long MoveDueAt { get; set; }

    /// <summary>Of the frame that <see cref="PageNeighbours"/> last counted it in: how its neighbours in the drawing order stood.</summary>
    internal (long Round, int OnItsPage, AtlasPage? Elsewhere, int ElsewhereLead) Neighbours { get; set; }
}
