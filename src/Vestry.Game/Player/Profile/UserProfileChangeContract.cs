/*
 * Opens the profile for a change; ClientData is looked up on each call, since a merge may replace
 * it.
 */
using Vestry.Game.Core.Saving;

namespace Vestry.Game.Player.Profile;

public sealed class UserProfileChangeContract(ISaveLoadManager<UserProfile> manager) : DataChangeContract<UserProfile>(manager)
{
    public UserProfile User => Data;

    public UserClientData ClientData => User.clientData;
}
