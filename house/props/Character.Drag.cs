namespace Tolvane.House.Props;

public sealed partial class Character
{
    private const int DragSamples = 10;

    private Routine? weightRamp;
    private Vector2 lastFinger;

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        Relayer(Node, DragLayer, m_MountObjects);
        RecalculateAnimator(true);
        lastFinger = position.XY;
        if (m_InGUI)
        {
            m_StartDragInGUI = true;
            m_MovedToGame = false;
            if (StripCamera is { } camera)
            {
                // A parked doll does not rise at the press: it waits for the finger to lift it. The rise the base began
                // would also write back an offset measured through the main camera, far from the strip.
                if (Node.Get<TweenStartDragOffset>() is { } rise) rise.Enabled = false;
                m_StartDragOffset = camera.ScreenToWorld(position.XY) - Node.Position;
            }
            StartWeightRamp(1f);
        }
        else
        {
            m_StartDragInGUI = false;
            m_MovedToGame = true;
        }
    }

    public override void ActionStay(Vector3 position)
    {
        if (!m_CanDrag) return;
        var strip = App.Instance.m_CharSelectionR as CharSelectionRefactor;
        if (m_InGUI && StripCamera is { } camera)
        {
            var p = camera.ScreenToWorld(position.XY) - m_StartDragOffset;
            if (strip is { m_Opened: true } && !InBand(p, inGUI: true))
            {
                strip.MoveCharactersToGame(this, p);
                m_MovedToGame = true;
                p = WorldPoint(position) - m_StartDragOffset;
            }
            Place(p, position);
        }
        else
        {
            base.ActionStay(position);
            var p = WorldPoint(position) - m_StartDragOffset;
            if (strip is { m_Opened: true, m_Camera: { } stripCamera } && InBand(p, inGUI: false))
            {
                strip.MoveCharacterToGUI(this, p);
                strip.FindPosition(this, p);
                Node.Position = stripCamera.ScreenToWorld(position.XY) - m_StartDragOffset;
            }
            DragAnimation(position);
        }
        lastFinger = position.XY;
    }

    /// <summary>
    /// Follows the finger; a doll pressed in the strip waits until the finger lifts it, so that sideways strokes scroll
    /// the strip instead.
    /// </summary>
    private void Place(Vector3 p, Vector3 finger)
    {
        if (m_MovedToGame)
        {
            DragAnimation(finger);
            Node.Position = m_CanOrderWhileDragging ? GetOrderedPosition(p, ZLayer.Selected, m_PFloor) : p;
        }
        else if (p.Y > Node.Position.Y + 0.1f)
        {
            Node.Position = p;
            m_MovedToGame = true;
        }
    }

    /// <summary>Whether the doll's foot at p lies in the strip's band, as seen through the strip's or the main camera.</summary>
    private bool InBand(Vector3 p, bool inGUI) =>
        App.Instance.m_Inputs?.IsInGUIArea(p + (m_Bottom?.m_Center ?? Vector3.Zero), inGUI) ?? false;

    public override void ActionUp(Vector3 position)
    {
        // A flick out of the strip can end in the frame of its last move: the doll still follows the finger there first, so
        // that it leaves the strip as if the finger had held it one frame longer.
        if (m_Pressed && m_InGUI && m_StartDragInGUI) ActionStay(position);
        StartWeightRamp(0f);
        Relayer(Node, RestLayer, null);
        foreach (var mounted in m_MountObjects) mounted.Layer = MountLayer;
        m_MountObjects.Clear();
        if (m_SlidingShoes) m_CanSlide = GetClosestEvent(m_ExtraUpEvent, ignoreDistance: false, useRaycast: false) is null;
        base.ActionUp(position);
    }

    /// <summary>
    /// Lets go of a doll that a seat pressed only to push it off: its flags and layers come back as after a release,
    /// with no listener, click or fall.
    /// </summary>
    public void ReleaseQuietly()
    {
        SetPressed(false);
        m_PressedTime = 0f;
        m_IsDraggable = false;
        StartWeightRamp(0f);
        Relayer(Node, RestLayer, null);
        foreach (var mounted in m_MountObjects) mounted.Layer = MountLayer;
        m_MountObjects.Clear();
    }

    private static Engine.Rendering.Camera? StripCamera => App._Instance?.m_CharSelectionR?.m_Camera;

    /// <summary>
    /// Moves every object of the tree that lies on a doll layer to another; items that were on the worn layer are
    /// collected so that the release can give it back to them.
    /// </summary>
    private static void Relayer(Node node, int layer, List<Node>? mounted)
    {
        if (node.Layer is RestLayer or DragLayer or 0 or MountLayer)
        {
            if (node.Layer == MountLayer) mounted?.Add(node);
            node.Layer = layer;
        }
        foreach (var child in node.Children) Relayer(child, layer, mounted);
    }

    /// <summary>Leans the limbs against the finger's recent movement, while the base layer stands idle.</summary>
    private void DragAnimation(Vector3 position)
    {
        if (m_Animator is not { } animator) return;
        if (!animator.IsInState("Idle", 1) && !animator.IsInTransition(1)) return;
        if (m_DragLayerWeight != 1f)
        {
            m_DragLayerWeight = Maths.MoveTowards(m_DragLayerWeight, 1f, 5f * Time.Delta);
            animator.SetLayerWeight(DragAnimationLayer, m_DragLayerWeight);
        }
        var delta = position.XY - lastFinger;
        var sx = Math.Clamp(1.5f * delta.X, -1f, 1f);
        var sy = Math.Clamp(1.5f * delta.Y, -1f, 1f);
        Push(m_HorizontalValues, sx);
        Push(m_VertivalValues, sy);
        m_AnimationDragPower = new Vector2(
            Maths.MoveTowards(m_AnimationDragPower.X, Average(m_HorizontalValues), (MathF.Abs(sx) > 0.3f ? 5f : 2f) * Time.Delta),
            Maths.MoveTowards(m_AnimationDragPower.Y, Average(m_VertivalValues), (MathF.Abs(sy) > 0.3f ? 5f : 2f) * Time.Delta));
        WriteDragPower(animator);
    }

    private void WriteDragPower(Engine.Animation.Animator animator)
    {
        animator.SetFloat("DragPowerHorizontal", m_AnimationDragPower.X);
        animator.SetFloat("DragPowerVertical", m_AnimationDragPower.Y);
    }

    private static void Push(List<float> samples, float value)
    {
        if (samples.Count >= DragSamples) samples.RemoveAt(0);
        samples.Add(value);
    }

    private static float Average(List<float> samples)
    {
        var sum = 0f;
        foreach (var sample in samples) sum += sample;
        return sum / Math.Max(1, samples.Count);
    }

    /// <summary>Starts bringing the drag layer to a weight; a ramp still running is stopped, so two never pull apart.</summary>
    private void StartWeightRamp(float target)
    {
        weightRamp?.Stop();
        weightRamp = Run(WeightRamp(target));
    }

    private IEnumerator<Wait> WeightRamp(float target)
    {
        if (m_Animator is not { } animator)
        {
            yield return Wait.Frame;
            yield break;
        }
        for (var i = 0; i < m_HorizontalValues.Count; i++) m_HorizontalValues[i] = 0f;
        for (var i = 0; i < m_VertivalValues.Count; i++) m_VertivalValues[i] = 0f;
        m_DragLayerWeight = animator.GetLayerWeight(DragAnimationLayer);
        while (m_DragLayerWeight != target)
        {
            var power = m_AnimationDragPower;
            var step = 3f * Time.Delta;
            m_AnimationDragPower = power.Length() <= step ? Vector2.Zero : power - Vector2.Normalize(power) * step;
            WriteDragPower(animator);
            m_DragLayerWeight = Maths.MoveTowards(m_DragLayerWeight, target, 5f * Time.Delta);
            animator.SetLayerWeight(DragAnimationLayer, m_DragLayerWeight);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        RecalculateAnimator(false);
        yield return Wait.Frame;
    }
}
