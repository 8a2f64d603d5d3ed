namespace Tolvane.Engine.Input;

/// <summary>
/// A stand-in for a device's attitude sensor, since desktops have none. It rests as a device held upright facing the
/// player would, and the right stick tilts and turns it.
/// </summary>
public static class Gyroscope
{
    /// <summary>The attitude at rest: a quarter turn about x.</summary>
    public static readonly Quaternion Rest = new(0.7071068f, 0f, 0f, 0.7071068f);

    /// <summary>How fast the stick turns it at full tilt, in degrees per second.</summary>
    public const float TurnRate = 90f;

    public static bool Enabled
    {
        get => InputSystem.Current.GyroscopeEnabled;
        set => InputSystem.Current.GyroscopeEnabled = value;
    }

    /// <summary>Reads <see cref="Rest"/> until the right stick moves it.</summary>
    public static Quaternion Attitude => InputSystem.Current.Attitude;
}

internal sealed partial class InputSystem
{
    private const float PitchLimit = 80f;

    private Vector2 gyroscopeTurn;

    public bool GyroscopeEnabled { get; set; }

    public Quaternion Attitude =>
        Quaternion.Around(Vector3.Up, gyroscopeTurn.X) * Gyroscope.Rest * Quaternion.Around(Vector3.Right, gyroscopeTurn.Y);

    private void UpdateGyroscope()
    {
        if (!GyroscopeEnabled) return;
        var stick = new Vector2(PastDeadZone(Stick(PadAxis.RightX), 0.19f), PastDeadZone(Stick(PadAxis.RightY), 0.19f));
        gyroscopeTurn += stick * Gyroscope.TurnRate * Time.FrameLength;
        gyroscopeTurn.Y = Math.Clamp(gyroscopeTurn.Y, -PitchLimit, PitchLimit);
    }
}
