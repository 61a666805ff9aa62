/*
 * Shows one task's icon and remaining amount, and animates their changes. The panel sets the
 * layout, amount and entity before it shows the slot; UpdateAmount then changes the number with a
 * pulse, and HideSlot plays the done clip, shrinks the slot and deactivates it. Both animations
 * fetch a tween sequence by name and point its steps at this slot's nodes before applying it.
 */
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Ui.Sequences;
using Vestry.Game.Ui.Sequences.Kinds;

namespace Vestry.Game.CityMap.Tasks;

/// <summary>One task on the HUD: its object as an icon, and how many are still to collect.</summary>
public sealed class TaskSlot : Component
{
    public const string ShowClip = "TaskSlot Show";
    public const string DoneClip = "TaskSlot Done";

    internal Label _amountText = null!;
    internal RectNode _entytyContainer = null!;
    internal RectNode _mainContainer = null!;
    internal ClipPlayer _animation = null!;
    internal float _scaleMultiplier = 1.2f;
    internal CustomTweenManager _tweenManager = null!;
    internal string _sequenceScaleSlotName = "";
    internal string _sequenceHideSlotName = "";

    private string _entityKey = "";
    private int _currentAmount;
    /// <summary>
    /// True from the start of HideSlot until its shrinking ends; meanwhile UpdateAmount and a
    /// second HideSlot do nothing. The pulse does not set it.
    /// </summary>
    private bool _isAnimating;
    private RectNode? _parentLayoutTransform;

    public string EntityKey => _entityKey;

    /// <summary>
    /// Also true before the first SetAmount, as the amount starts at 0.
    /// </summary>
    public bool IsCompleted => _currentAmount <= 0;

    public int AmountLeft => Math.Max(_currentAmount, 0);

    public void SetParentLayout(RectNode layout) => _parentLayoutTransform = layout;

    /// <summary>
    /// Sets the number without a pulse and even while the slot is hiding; UpdateAmount is the
    /// guarded way.
    /// </summary>
    public void SetAmount(int amount)
    {
        _currentAmount = amount;
        _amountText.Text = NumberFormatter.FormatNumber(amount, Loc.Culture);
    }

    public void SetEntity(MapEntity? entity)
    {
        if (entity is null)
            return;
        _entityKey = entity.Key;
        UIEntityScaler.SetupEntityForUI(entity, SortingLayer.UI, 2);
        entity.Node.SetParent(_entytyContainer, keepWorldPlace: false);
        (entity.Node.LocalPosition, entity.Node.LocalZ, entity.Node.LocalScale) = (Vector2.Zero, 0, Vector2.One);
        // The fit is worked out from the neutral place and scale just set, which also remain if no
        // valid fit is found.
        SetupEntityTransform(entity);
    }

    public void Show() => _animation.Play(ShowClip);

    public void UpdateAmount(int newAmount)
    {
        if (_isAnimating || newAmount == _currentAmount)
            return;
        SetAmount(newAmount);
        AnimateScale();
    }

    /// <summary>Ends quietly when the slot goes meanwhile.</summary>
    public async Task HideSlot()
    {
        if (_isAnimating)
            return;
        // Set before the first await, so that a second call made during the clip returns at once.
        _isAnimating = true;
        await _animation.PlayAsync(DoneClip);
        if (IsDestroyed)
            return;
        // Each step shrinks this slot to zero and rebuilds the parent's layout as it goes, so the
        // neighbours close the gap gradually instead of jumping at the end.
        foreach (var step in _tweenManager.GetTweensFromSequenceName<CustomTweenResizeSettings>(_sequenceHideSlotName))
            (step.targetTransform, step.targX, step.targY, step.OnUpdate) = (Node, 0, 0, ForceLayoutUpdate);
        // Clearing the flag along with the active state lets the slot take updates when it is
        // reused.
        _tweenManager.Apply(_sequenceHideSlotName, endCallback: () => (Node.IsActive, _isAnimating) = (false, false));
    }

    internal void SetupEntityTransform(MapEntity entity)
    {
        var fit = UIEntityScaler.CalculateScaleAndPosition(entity, _entytyContainer, useStaticBounds: false, useLocalPositioning: true);
        if (!fit.isValid)
            return;
        entity.Node.LocalScale = fit.targetScale;
        UIEntityScaler.PositionEntityInContainerCenter(entity, _entytyContainer);
    }

    internal void AnimateScale()
    {
        var steps = _tweenManager.GetTweensFromSequenceName<CustomTweenResizeSettings>(_sequenceScaleSlotName);
        // The first step goes to the peak and each later one back to 1: with two steps and the
        // default multiplier, the targets are 1.2 and then 1.
        for (int i = 0; i < steps.Count; i++)
            (steps[i].targetTransform, steps[i].targX, steps[i].targY) = (_mainContainer, i == 0 ? _scaleMultiplier : 1, i == 0 ? _scaleMultiplier : 1);
        _tweenManager.Apply(_sequenceScaleSlotName);
    }

    internal void ForceLayoutUpdate()
    {
        if (_parentLayoutTransform.Exists())
            Layout.RebuildNow(_parentLayoutTransform);
    }
}
