using Vestry.Engine.Observables;
using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Flights;

namespace Vestry.Game.Ui.Counters;

/// <summary>
/// An item's amount beside its icon. It does not follow the item by itself: the number climbs as flying icons land, or
/// jumps when somebody refreshes it.
/// </summary>
public abstract class ItemCounter : Component, IFlyingItemReceiver
{
    private const float PunchSeconds = 0.1f;

    internal int _maxDigitsAmount = 5;
    internal bool _useThousandsSuffix = false;
    internal FormatType _formatType = FormatType.N0;
    internal Label _valuesText = null!;
    internal Image _icon = null!;
    internal float _iconPunchScale = 0.1f;
    internal ItemKey _currencyType = new();

    private Tween? _punch;

    public ItemKey CurrencyType => _currencyType;

    public Label Text => _valuesText;

    protected static UserItems Items => UserManager.Instance.User.clientData.items;

    protected long ShownValue { get; private set; }

    /// <summary>Asked afresh each time, because a sync with the server replaces the profile's items.</summary>
    protected abstract ObservableValue<long> Source { get; }

    public virtual Node GetTargetTransform() => _icon.Node;

    public virtual void OnItemReached(float percent) => LerpCurrentToSourceValue(percent);

    public virtual void OnAllItemsReached() => RefreshCounterValue();

    public void RefreshCounterValue() => SetCounterValue(Source.Value);

    public void SetCounterValue(long value)
    {
        _valuesText.Text = NumberFormatter.FormatNumber(value, Loc.Culture, _formatType, _useThousandsSuffix, _maxDigitsAmount);
        _valuesText.LayOutNow();
        ShownValue = value;

        _punch?.Complete();
        _punch = _icon.Node.PunchScale(_iconPunchScale, PunchSeconds).OnComplete(() => _icon.Node.LocalScale = Vector2.One);
    }

    /// <summary>Covers that share of what is still missing.</summary>
    public void LerpCurrentToSourceValue(float percent) =>
        SetCounterValue((long)MathF.Round(ShownValue + Math.Clamp(percent, 0, 1) * ((float)Source.Value - ShownValue)));

    protected override void OnCreate() => RefreshCounterValue();
}
