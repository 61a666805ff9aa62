/*
 * Turns its node a little each frame, by speed times frame time; at 30 degrees a second a full
 * turn takes 12 seconds.
 */
namespace Vestry.Game.Retention.Daily;

public sealed class RaysFxRotation : Component
{
    /// <summary>Degrees a second.</summary>
    internal float rotationSpeed = 30;

    internal bool clockwise = true;

    public void SetRotationSpeed(float speed) => rotationSpeed = speed;

    public void SetDirection(bool isClockwise) => clockwise = isClockwise;

    public void StartRotation(float speed) => SetRotationSpeed(speed);

    public void StopRotation() => SetRotationSpeed(0);

    /// <summary>
    /// Clockwise lowers the angle, hence the minus sign.
    /// </summary>
    protected override void OnUpdate() => Node.LocalRotation += (clockwise ? -rotationSpeed : rotationSpeed) * Time.Delta;
}
