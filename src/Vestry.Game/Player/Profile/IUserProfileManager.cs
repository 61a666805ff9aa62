namespace Vestry.Game.Player.Profile;

public interface IUserProfileManager
{
    /// <summary>Completes after the login's merge. Whatever keeps a piece of the profile must wait for it.</summary>
    Task WhenFirstSynced { get; }

    UserProfile User { get; }

    void SyncWithDataFromServer(UserProfile dataFromServer);

    void Save(bool immediately);

    /// <summary>Change the profile through the result and dispose it: that saves, if it is marked.</summary>
    UserProfileChangeContract BeginDataChange(bool markAsDirty = true, bool immediately = false);
}
