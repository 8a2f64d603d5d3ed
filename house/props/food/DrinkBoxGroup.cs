using Tolvane.Engine.Animation;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// The vending box: a tap drops its front drink into the tray, where it tips onto its side, and the two behind slide
/// forward while a new one appears at the back. Taps while it works are ignored.
/// </summary>
public sealed class DrinkBoxGroup : InteractableObject
{
    public const float WorkSeconds = 0.8f, SlideSeconds = 0.3f, DropSeconds = 1f / 3f, TipSecondsPerUnit = 0.125f, SparkleSeconds = 1f;

    public SoundType m_Sound = SoundType.DrinkMashine;
    public List<Node> m_Drinks = [];
    public Node? m_DrinkReference;
    public bool m_CanCreate = true;
    public Node? m_DropTarget;
    public float m_RandomHeight = 0.08f, m_RandomWidth = 0.15f;
    public Node? m_Particle1, m_Particle2;

    /// <summary>The front, middle and back places of the drinks.</summary>
    public Vector3 v1, v2, v3;

    /// <summary>The box's own start-up, without the ordering of its base: the box stands where the scene puts it.</summary>
    protected override void SetUp()
    {
        var machine = Node.Parent;
        m_DropTarget = machine?.Find("DropTarget");
        m_DrinkReference = Node.Find("DrinkReference");
        m_Particle1 = machine?.Find("Particle1");
        m_Particle2 = machine?.Find("Particle2");
        (v1, v2, v3) = (m_Drinks[0].Position, m_Drinks[1].Position, m_Drinks[2].Position);
    }

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        if (!m_CanCreate) return;
        m_CanCreate = false;
        Run(Animate());
        App.Instance.m_Sounds?.PlayOneShot(m_Sound);
    }

    public IEnumerator<Wait> Animate()
    {
        Node.Parent?.Get<Animator>()?.Play("DrinksMashine");
        yield return Wait.Seconds(WorkSeconds);
        CreateDrink();
    }

    public void CreateDrink()
    {
        var dropped = m_Drinks[0];
        m_Drinks[0] = m_Drinks[1];
        m_Drinks[1] = m_Drinks[2];
        var fresh = m_DrinkReference!.Copy(v3, Quaternion.Identity, Node);
        fresh.Show();
        m_Drinks[2] = fresh;
        TweenPosition.Begin(m_Drinks[0], SlideSeconds, v1, v2, () => m_CanCreate = true, TweenMethod.Linear);
        TweenPosition.Begin(m_Drinks[1], SlideSeconds, v2, v3, null, TweenMethod.Linear);
        if (dropped.Get<GravityObject>() is { } drink) AnimateFalling(drink);
        if (dropped.Get<PolygonCollider2D>() is { } outline) outline.Enabled = true;
        foreach (var box in dropped.GetAll<BoxCollider2D>()) box.Enabled = true;
    }

    /// <summary>The dropped drink falls into the tray in a third of a second and tips onto its side.</summary>
    public void AnimateFalling(GravityObject g)
    {
        var foot = g.m_Bottom?.GetCenterPoint() ?? g.Node.Position;
        var hit = Physics2D.Raycast(foot.XY, new Vector2(0f, -1f), 100f, g.m_Mask);
        var d = hit.Collider is null ? 0f : foot.Y - hit.Point.Y;
        var target = (m_DropTarget?.Position ?? g.Node.Position) + GetRandomOffset() - (g.m_Bottom?.m_Center ?? Vector3.Zero);
        var tip = d * TipSecondsPerUnit;
        TweenPosition.Begin(g.Node, DropSeconds, target, g.Node.Position, () =>
        {
            g.DropSound();
            Run(AnimateParticles());
            g.OrderObject(ZLayer.Idle);
            g.AddEvent(ActionType.Down, Node, () =>
            {
                g.Node.SetParent(App.Instance.GetCurrentFloorObject());
                TweenRotation.Begin(g.Node, tip, Vector3.Zero);
                g.RemoveEvent(ActionType.Down, Node);
            }, 5f);
        }, TweenMethod.EaseIn);
        TweenRotation.Begin(g.Node, tip, new Vector3(0f, 0f, -90f));
    }

    /// <summary>Where in the tray a drink lands: a little to either side, and a little up.</summary>
    public Vector3 GetRandomOffset() => new(
        -m_RandomWidth + (m_RandomHeight + m_RandomWidth) * Rng.Game.Float(), m_RandomHeight * Rng.Game.Float(), 0f);

    public IEnumerator<Wait> AnimateParticles()
    {
        m_Particle1?.Show();
        m_Particle2?.Show();
        yield return Wait.Seconds(SparkleSeconds);
        m_Particle1?.Hide();
        m_Particle2?.Hide();
    }
}
