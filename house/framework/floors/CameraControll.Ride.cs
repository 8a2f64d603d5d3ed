using Tolvane.Engine.Tweens;

namespace Tolvane.House;

public sealed partial class CameraControll
{
    /// <summary>The camera's glide from one floor to the next, in seconds.</summary>
    public const float RideSeconds = 1f;

    /// <summary>The car sets off this long after a ride begins.</summary>
    public const float CarDelay = 1f;

    /// <summary>The elevator ride: doors close, the camera and the car go, and the new floor's doors open on arrival.</summary>
    public void ElevatorSwitchFloor(int floor, float delay)
    {
        if (floor < 0 || floor > m_FloorRects.Count - 1)
        {
            Log.Debug("ret");
            return;
        }
        if (m_CurrentFloor < m_DoorTweens.Count) m_DoorTweens[m_CurrentFloor].Close();
        if (floor < m_DoorTweens.Count) m_DoorTweens[floor].Close();
        SwitchFloor(floor, delay == 0f ? 0f : 0.7f, () =>
        {
            if (floor < m_DoorTweens.Count) m_DoorTweens[floor].Open();
        });
    }

    /// <summary>Moves the camera and the car to a floor; the callback runs when the camera has arrived.</summary>
    public void SwitchFloor(int floor, float delay, TweenFinished? callback)
    {
        var strip = App._Instance?.m_CharSelectionR;
        strip?.EnableButton(true);
        if (strip is { m_Opened: true }) strip.TogglePanel();

        var old = m_CurrentFloor;
        m_CurrentFloor = Math.Clamp(floor, 0, m_FloorRects.Count - 1);
        ActivateCurrentFloor(m_CurrentFloor);

        if (m_Camera is { } camera)
        {
            m_Tween ??= camera.Node.Get<TweenPosition>() ?? camera.Node.Add(new TweenPosition { Enabled = false });
            var finish = () => FinishRide(callback);
            // Touches wait for the ride's end even when the camera is already moving, as it is when the strip closes for
            // the ride: a thing taken up while the floors slide by would be put down on the new floor at the old height.
            App._Instance?.m_Inputs?.ForceUpAll();
            App._Instance?.m_Inputs?.EnableInputs(false);
            if (m_Tween.IsRunning) GlideTo(camera.Node, m_CurrentFloor, finish);
            else
            {
                var hold = camera.Node.Position.WithY(CameraHeight(old));
                TweenPosition.Begin(camera.Node, 0f, delay, hold, camera.Node.Position, () => GlideTo(camera.Node, m_CurrentFloor, finish), m_Tween.Method);
            }
        }

        if (m_ElevatorCollider is { } car)
        {
            car.Delay = CarDelay;
            car.From = car.Node.LocalPosition;
            car.To = car.Node.LocalPosition.WithY(CarHeight(floor));
            car.Reset();
            car.PlayForward();
            RefloorRiders(car.Node, floor, includeHidden: false);
        }
    }

    private void GlideTo(Node camera, int floor, Action finish) =>
        TweenPosition.Begin(camera, 0f, RideSeconds, camera.Position.WithY(CameraHeight(floor)), camera.Position, () => finish(), m_Tween!.Method);

    private void FinishRide(TweenFinished? callback)
    {
        // The strip moves the camera with this tween too, and must not finish the ride a second time.
        m_Tween?.Finished = null;
        App._Instance?.m_Inputs?.EnableInputs(true);
        DeactivateUnneededFloors();
        callback?.Invoke();
    }
}
