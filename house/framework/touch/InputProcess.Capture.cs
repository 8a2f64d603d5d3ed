using Tolvane.Engine.Input;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

public sealed partial class InputProcess
{
    /// <summary>
    /// Updates each finger's flags and position and sends its events. Over an interface widget presses and stays are
    /// held back, but a finger that ends is still released, so that nothing is left pressed in mid-air.
    /// </summary>
    private void Capture()
    {
        var overWidget = Widgets.IsPointerOverWidget();
        var touches = Input.Touches;
        if (touches.Count == 0)
        {
            if (overWidget) return;
            for (var i = 0; i < FingerSlots; i++) down[i] = hold[i] = up[i] = false;
            return;
        }
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            var f = touch.Id;
            if (f is < 0 or >= FingerSlots) continue;
            var ends = touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled;
            if (overWidget && !ends) continue;
            m_MousePos[f] = new Vector3(touch.Position, 0f);
            down[f] = touch.Phase == TouchPhase.Began;
            hold[f] = touch.Phase is TouchPhase.Moved or TouchPhase.Stationary;
            up[f] = touch.Phase == TouchPhase.Ended;
            switch (touch.Phase)
            {
                case TouchPhase.Began: MouseDown(f); break;
                case TouchPhase.Ended or TouchPhase.Cancelled: MouseUp(f); break;
                default: MouseHold(f); break;
            }
        }
    }

    private void MouseDown(int f)
    {
        var app = App.Instance;
        var camera = IsInGUIArea() && app.m_CharSelectionR is { m_Opened: true, m_Camera: { } stripCamera } ? stripCamera : MainCamera;
        if (camera is null) return;
        m_Ray = camera.ScreenToRay(m_MousePos[f].XY);
        m_Hit = Physics2D.Pick(m_Ray);
        if (m_Hit.Collider is not { } collider) return;
        var touched = collider.Node;
        var components = touched.GetAll<InteractableObject>();
        m_Components[f] = [.. components];
        m_CurrentObject[f] = components.Count == 0 ? null : touched;
        foreach (var component in components)
        {
            if (component.Enabled) component.ActionDown(m_MousePos[f]);
        }
    }

    private void MouseHold(int f)
    {
        if (!m_CurrentObject[f].Exists() || m_Components[f] is not { Length: > 0 } components) return;
        foreach (var component in components)
        {
            if (component.Enabled) component.ActionStay(m_MousePos[f]);
        }
    }

    private void MouseUp(int f)
    {
        if (m_Components[f] is not { Length: > 0 } components) return;
        if (!m_CurrentObject[f].Exists())
        {
            // What the finger held is gone: the finger holds nothing now, and pans again at its next press.
            (m_Components[f], m_CurrentObject[f]) = (null, null);
            return;
        }
        foreach (var component in components)
        {
            // A release handler may have released every finger already.
            if (m_Components[f] != components) break;
            if (component.Enabled) component.ActionUp(m_MousePos[f]);
        }
        if (m_Components[f] == components) (m_Components[f], m_CurrentObject[f]) = (null, null);
    }

    /// <summary>Hands an object to the last finger as if that finger had pressed it.</summary>
    public void ForceObjectDown(Node g)
    {
        var touches = Input.Touches;
        var f = touches.Count > 0 ? touches[^1].Id : 0;
        if (f is < 0 or >= FingerSlots) return;
        Capture();
        var components = g.Exists() ? g.GetAll<InteractableObject>() : [];
        m_CurrentObject[f] = g;
        m_Components[f] = [.. components];
        foreach (var component in components)
        {
            if (component.Enabled) component.ActionDown(m_MousePos[f]);
        }
        m_Dragging = true;
    }

    /// <summary>Releases every finger on the screen now.</summary>
    public void ForceUpAll()
    {
        foreach (var touch in Input.Touches)
        {
            var f = touch.Id;
            if (f is < 0 or >= FingerSlots) continue;
            m_MousePos[f] = new Vector3(touch.Position, 0f);
            down[f] = hold[f] = up[f] = false;
            MouseUp(f);
        }
    }
}
