/*
 * Moves an average frame time a tenth of the way toward each new one, and shows its inverse,
 * rounded up.
 */
using System.Globalization;

namespace Vestry.Game.CityMap.Cameras;

/// <summary>For makers: the frame rate, smoothed over about ten frames.</summary>
public sealed class PerfomansStats : Component
{
    private const float Smoothing = 0.1f;

    internal Label? _txtFps;

    private float _deltaTime;

    protected override void OnUpdate()
    {
        // Starting from 0, the first readings run high: a 0.02 s frame shows about 500.
        _deltaTime += (Time.RealDelta - _deltaTime) * Smoothing;
        if (_txtFps is not null && _deltaTime > 0)
            _txtFps.Text = string.Format(CultureInfo.InvariantCulture, "FPS: {0}", MathF.Ceiling(1 / _deltaTime));
    }
}
