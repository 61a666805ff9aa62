using Vestry.Game.Core.Haptics;
using Vestry.Game.Player;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Consent.Platform;

namespace Vestry.Game.Scenes;

/// <summary>All that the game asks of the world around it. The host hands it over before the first scene.</summary>
public sealed record OutsideServices
{
    /// <summary>It must answer by then: the game asks for its configuration once only.</summary>
    public required APISettings Server { get; init; }

    public required IConsentPlatform Consent { get; init; }

    public required ISystemDialogs SystemDialogs { get; init; }

    public required IHapticsPlatform Haptics { get; init; }

    /// <summary>Puts each into <see cref="PerRun"/>, where the game looks for it.</summary>
    public void Install()
    {
        PerRun.Set(Server);
        PerRun.Set(Consent);
        PerRun.Set(SystemDialogs);
        PerRun.Set(Haptics);
    }
}
