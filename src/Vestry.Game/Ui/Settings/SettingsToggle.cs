using Vestry.Engine.Observables;
using Vestry.Game.Core;
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Haptics;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Ui.Settings;

/// <summary>A switch for one flag of the profile.</summary>
public class SettingsToggle : Component
{
    private const float TapScale = 0.95f;
    private const float TapSeconds = 0.08f;
    private const float FadeSeconds = 0.2f;

    internal Toggle _toggle = null!;
    internal CanvasGroup _offOverlay = null!;
    internal RectNode _toggleButtonRect = null!;

    private Tween? _tapTween;
    private Tween? _offOverlayTween;
    private IDisposable? _binding;

    protected static Player.Profile.Settings Settings => UserManager.Instance.User.clientData.settings;

    public void Toggle(bool isOn) => ChangeSetting(isOn, UserManager.Instance.IsSynced);

    public void ToggleOffOverlay(bool isOn, bool instant)
    {
        _offOverlayTween?.Complete();
        float alpha = isOn ? 0 : 1;
        if (instant)
            _offOverlay.Alpha = alpha;
        else
            _offOverlayTween = _offOverlay.FadeTo(alpha, FadeSeconds);
    }

    /// <summary>The player tapped the switch, or the profile changed under it.</summary>
    public void OnValueChanged(bool isOn)
    {
        _tapTween?.Complete();
        _tapTween = _toggleButtonRect.ScaleTo(TapScale, TapSeconds).Yoyo(2);
        CommonSounds.ButtonClick.PlaySound().Forget();
        HapticsManager.Instance?.Play(HapticType.MediumImpact);
        ToggleOffOverlay(isOn, instant: false);
        Toggle(isOn);
    }

    protected virtual bool GetSettingsState() => true;

    protected virtual void SyncToggle() { }

    /// <param name="updateUserProfile">Whether the profile has been synced. A changed flag is stored either way.</param>
    protected virtual void ChangeSetting(bool isOn, bool updateUserProfile) { }

    /// <summary>Makes the switch follow the flag for as long as it lives.</summary>
    protected void Follow(ObservableValue<bool> flag) => _binding = _toggle.SyncWith(flag);

    protected static void Store(ObservableValue<bool> flag, bool isOn)
    {
        if (flag.Value == isOn)
            return;
        using var change = UserManager.Instance.BeginDataChange();
        flag.Value = isOn;
    }

    protected override void OnStart() => StartAsync().Forget();

    protected override void OnDestroy() => _binding?.Dispose();

    private async Task StartAsync()
    {
        bool isOn = GetSettingsState();
        _toggle.IsOn = isOn;
        ToggleOffOverlay(isOn, instant: true);
        ChangeSetting(isOn, updateUserProfile: false);
        _toggle.ValueChanged += OnValueChanged;

        // The merge may replace the record that holds the flags.
        await UserManager.Instance.WhenFirstSynced;
        if (!IsDestroyed)
            SyncToggle();
    }
}
