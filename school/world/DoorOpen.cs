using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>An automatic sliding double door: the leaves part while anything stands in its trigger and close once it is clear.</summary>
public sealed class DoorOpen : Component, ITriggerListener
{
    /// <summary>How far each leaf slides open, along its local x.</summary>
    public const float OpenWidth = 0.8f;

    /// <summary>Opening and closing speeds, metres a second.</summary>
    public const float OpenSpeed = 1f, CloseSpeed = 0.5f;

    /// <summary>The left and right leaves, closed at local x 0; without a left leaf the door does nothing.</summary>
    public Node? doorL, doorR;

    /// <summary>The leaves' closed local positions, read before the first frame.</summary>
    public Vector3 oldPosL, oldPosR;

    /// <summary>Closing allowed: nothing has stood in the trigger since something left it.</summary>
    public bool closeOK;

    protected override void OnStart()
    {
        if (doorL is null || doorR is null) return;
        oldPosL = doorL.LocalPosition;
        oldPosR = doorR.LocalPosition;
    }

    void ITriggerListener.OnTriggerStay(Collider other)
    {
        if (doorL is null || doorR is null) return;
        closeOK = false;
        var step = OpenSpeed * Time.Delta;
        if (doorR.LocalPosition.X > -OpenWidth) doorR.LocalPosition -= new Vector3(step, 0f, 0f);
        if (doorL.LocalPosition.X < OpenWidth) doorL.LocalPosition += new Vector3(step, 0f, 0f);
    }

    void ITriggerListener.OnTriggerExit(Collider other) => closeOK = true;

    protected override void OnFrame()
    {
        if (!closeOK || doorL is null || doorR is null) return;
        var step = CloseSpeed * Time.Delta;
        if (doorR.LocalPosition.X < 0f) doorR.LocalPosition += new Vector3(step, 0f, 0f);
        if (doorL.LocalPosition.X > 0f) doorL.LocalPosition -= new Vector3(step, 0f, 0f);
        if (doorR.LocalPosition.X < 0f) return;
        doorR.LocalPosition = oldPosR;
        doorL.LocalPosition = oldPosL;
        closeOK = false;
    }
}
