using Tolvane.Engine.Audio;
using Tolvane.Engine.Input;

namespace Tolvane.House;

/// <summary>
/// A falling object that can be flicked: the finger's sideways speed becomes a power with which it slides on after the
/// release, slowing each frame, with a slide sound. The fall already aims at the ground under the end of the slide.
/// </summary>
public class InertableObject : GravityObject
{
    /// <summary>A slide ends once its power falls to this.</summary>
    public const float RestPower = 0.01f;

    /// <summary>The power is divided by this each frame.</summary>
    public const float Decay = 1.05f;

    private const int Samples = 4;

    /// <summary>Run once when a slide starts, then cleared.</summary>
    public ActionDelegate? m_StartRide;

    /// <summary>Run once when a slide has died out, then cleared.</summary>
    public ActionDelegate? m_StopRide;

    public float m_Friction = 25f;

    /// <summary>A carrier of this kind takes nothing while this is set.</summary>
    public bool m_FreeRide;

    /// <summary>The last sideways movement samples, oldest first.</summary>
    public List<float> m_DragPowerList = new(Samples);

    /// <summary>The slide power, -1 to 1; positive slides right.</summary>
    public float m_DragPower;

    /// <summary>The power when the slide was planned; a slide's first frame still has it.</summary>
    public float m_InitialDragPower;

    /// <summary>Whether it slides after a flick.</summary>
    public bool m_CanSlide;

    /// <summary>Plays the looping slide sound.</summary>
    public AudioSource? m_Source;

    protected override void SetUp()
    {
        base.SetUp();
        m_Source ??= Node.Get<AudioSource>();
    }

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        m_DragPowerList.Clear();
        m_DragPower = 0f;
        if (m_Source is { IsPlaying: true }) m_Source.Stop();
    }

    public override void ActionStay(Vector3 position)
    {
        if (m_CanSlide)
        {
            AddDragPower(Input.Axis("Mouse X"));
            m_DragPower = Math.Clamp(GetAvarageDragPower(), -1f, 1f);
        }
        base.ActionStay(position);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (Node.Get<ArmsUpMount>() is { } mount) m_CanSlide = !mount.m_IsMounted;
        while (m_DragPowerList.Count < Samples) m_DragPowerList.Add(0f);
        m_DragPower = Math.Clamp(GetAvarageDragPower(), -1f, 1f);

        // The slide runs with this power, so its first frame must be told by it.
        m_InitialDragPower = m_DragPower;
    }

    /// <summary>With sliding, the fall aims at the ground under the slide's predicted end; then the ordinary landing check.</summary>
    public override void ApplyGravity(bool withSound)
    {
        var gravity = App.Instance.m_Gravity!;
        if (m_CanSlide)
        {
            m_InitialDragPower = m_DragPower;
            var a = m_DragPower;
            var d = m_DragPower > 0f ? 1f : -1f;
            var x = Node.Position;
            while (MathF.Abs(a) > RestPower)
            {
                a /= Decay;
                x = Maths.MoveTowards(x, x + new Vector3(10f * d, 0f, 0f), a * d * 30f * Time.Delta);
            }
            gravity.ApplyGravity(this, withSound, new Vector3(x.X - Node.Position.X, 0f, 0f));
        }
        gravity.ApplyGravity(this, withSound, Vector3.Zero);
    }

    public override void DropSound()
    {
        if (m_CanSlide && MathF.Abs(m_DragPower) > RestPower && !m_IsDraggable && SlidesOnThisGround && m_Source is { IsPlaying: false })
        {
            m_Source.Play();
            return;
        }
        base.DropSound();
    }

    public void AddDragPower(float value)
    {
        if (m_DragPowerList.Count >= Samples) m_DragPowerList.RemoveAt(0);
        m_DragPowerList.Add(value);
    }

    public float GetAvarageDragPower()
    {
        if (m_DragPowerList.Count == 0) return 0f;
        var sum = 0f;
        foreach (var sample in m_DragPowerList) sum += sample;
        return sum / m_DragPowerList.Count;
    }

    protected override void OnFrame()
    {
        if (!m_CanSlide) return;
        if (MathF.Abs(m_DragPower) > RestPower && !m_IsDraggable)
        {
            if (!SlidesOnThisGround) return;
            if (m_DragPower == m_InitialDragPower && m_StartRide is { } start)
            {
                m_StartRide = null;
                start();
            }
            m_Source?.Volume = MathF.Abs(2f * m_DragPower);
            m_DragPower /= Decay;
            var d = m_DragPower > 0f ? 1f : -1f;
            Node.Position = Maths.MoveTowards(Node.Position, Node.Position + new Vector3(4f * d, 0f, 0f), 10f * Time.Delta * MathF.Abs(m_DragPower));
            OrderObject(ZLayer.Idle);
        }
        else if (MathF.Abs(m_DragPower) <= RestPower)
        {
            if (m_Source is { IsPlaying: true }) m_Source.Stop();
            if (m_StopRide is { } stop)
            {
                m_StopRide = null;
                stop();
            }
        }
    }

    /// <summary>An object that tilts to its ground slides only while upright on it, at z angle -90.</summary>
    private bool SlidesOnThisGround => Node.Get<AngleDependingOnGround>() is not { } angle || angle.m_TargetAngle.Z == -90f;
}
