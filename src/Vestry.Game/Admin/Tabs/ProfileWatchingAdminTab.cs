using Vestry.Game.Player.Profile;

namespace Vestry.Game.Admin.Tabs;

/// <summary>
/// A tab that shows a part of the profile as it changes. The login's merge replaces that part, so the tab reads it afresh
/// and watches it again once the first sync is done.
/// </summary>
public abstract class ProfileWatchingAdminTab : AdminPanelTab
{
    internal Label? info;

    private readonly List<IDisposable> _subscriptions = [];

    /// <returns>One subscription for each value whose change calls <paramref name="refresh"/>.</returns>
    protected abstract IEnumerable<IDisposable> Watch(Action refresh);

    protected abstract string Describe();

    protected override void OnStart()
    {
        Subscribe();
        ResubscribeWhenSyncedAsync().Forget();
    }

    protected override void OnDestroy() => Unsubscribe();

    protected void UpdateInfo()
    {
        if (info is not null)
            info.Text = Describe();
    }

    private async Task ResubscribeWhenSyncedAsync()
    {
        await UserManager.Instance.WhenFirstSynced.WaitAsync(DestroyToken);
        Subscribe();
    }

    private void Subscribe()
    {
        Unsubscribe();
        _subscriptions.AddRange(Watch(UpdateInfo));
        UpdateInfo();
    }

    private void Unsubscribe()
    {
        _subscriptions.ForEach(subscription => subscription.Dispose());
        _subscriptions.Clear();
    }
}
