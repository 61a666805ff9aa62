namespace Vestry.Backend.Storage;

/// <summary>Stored by name.</summary>
public enum Journal
{
    Analytics,
    Errors,
    FrameRates,
    Loading,
}
