namespace Vestry.Playtest.Tour;

/// <summary>A stretch of the tour. Every class with this interface is walked, once in each language; nothing lists them.</summary>
internal interface ITourLeg
{
    void Walk(TourGuide guide);
}
