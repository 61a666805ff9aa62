using Vestry.Game.Player.Backend;
using Vestry.Game.Scenes;
using Vestry.StandIns.Consent;
using Vestry.StandIns.Dialogs;
using Vestry.StandIns.Haptics;

namespace Vestry.StandIns;

/// <summary>One of each stand-in, for one run. They all work unless a test tells them otherwise.</summary>
public sealed class StandInServices
{
    public ConsentPlatform Consent { get; } = new();

    public OutsideServices With(APISettings server) => new()
    {
        Server = server,
        Consent = Consent,
        SystemDialogs = new SystemDialogs(),
        Haptics = new LoggingHaptics(),
    };
}
