namespace Vestry.StandIns;

/// <summary>How a stand-in answers, for tests of how the game copes.</summary>
public enum ServiceMood
{
    Works,
    Fails,
    Silent,
}
