using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// The shaver: dragged buzzing over the top of a doll's head it shaves the hair off; low over the chin it shaves the
/// beard off, and the beard goes back to its shelves. Between the two it only buzzes.
/// </summary>
public sealed class Shaver : InteractableObject, ITriggerListener2D
{
    /// <summary>Heights over the head's pivot: above the first is hair, below the second the chin.</summary>
    public const float HairAbove = 0.35f, BeardBelow = 0.25f;

    public const float ShaveSeconds = 1.2f, RemoveDelay = 1f;

    public static readonly Vector3 HairPuffSpot = new(0f, 0.28f, 0.1f), BeardPuffSpot = new(0f, 0f, 0.1f);

    public ExpressionType m_Emotion = ExpressionType.Wow;
    public ParticleSystem? m_Particle;
    public TweenLocalPosition? m_Tween;
    public AudioSource? m_Audio, m_AudioShave;

    /// <summary>What it is shaving now: 0 nothing, 1 hair, 2 a beard.</summary>
    public int isShaving;

    public float shaveTime;

    /// <summary>A removal is under way; no new shave starts until it is done.</summary>
    public bool shaving;

    public Node? tempRef, tempBeardRef;

    protected override void SetUp()
    {
        base.SetUp();
        var sources = Node.GetAll<AudioSource>();
        m_Audio = sources.Count > 0 ? sources[0] : null;
        m_AudioShave = sources.Count > 1 ? sources[1] : null;
        m_Tween = Node.Find("Shaver1")?.Get<TweenLocalPosition>();
        m_Particle = Node.Find("SoundParticle")?.Get<ParticleSystem>();
        m_Particle?.EnableEmission(false);
    }

    public override void ActionDown(Vector3 position)
    {
        if (m_Tween is not null) m_Tween.Enabled = true;
        m_Audio?.Play();
        base.ActionDown(position);
    }

    public override void ActionUp(Vector3 position)
    {
        if (m_Tween is not null) m_Tween.Enabled = false;
        m_Audio?.Stop();
        Rasp(false);
        base.ActionUp(position);
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (Node.Get<GravityObject>() is not { m_IsDraggable: true } || shaving || other.Node.Get<HatTrigger>() is not { } zone) return;
        var head = zone.Node.Parent ?? zone.Node;
        var height = Node.Position.Y - head.Position.Y;
        if (height > HairAbove) ShaveHair(zone, head);
        else if (height < BeardBelow) ShaveBeard(other.Node, zone);
        else
        {
            Rasp(false);
            isShaving = 0;
        }
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (other.Node.Get<HatTrigger>() is not null) Rasp(false);
        isShaving = 0;
    }

    private bool Ready(int mode)
    {
        Rasp(true);
        if (isShaving != mode)
        {
            isShaving = mode;
            shaveTime = Time.Now;
        }
        return Time.Now - shaveTime >= ShaveSeconds;
    }

    private void ShaveHair(HatTrigger zone, Node head)
    {
        if (!Ready(1) || head.Find(Hairdo.HairPath) is not { } hair) return;
        foreach (var style in hair.Children)
        {
            if (!style.Shown) continue;
            Puff(zone.Node, HairPuffSpot);
            tempRef = style;
            Remove(zone);
        }
    }

    private void ShaveBeard(Node zoneObject, HatTrigger zone)
    {
        if (!Ready(2)) return;
        foreach (var beardZone in zoneObject.GetAll<HatTrigger>())
        {
            if (!beardZone.m_AvailableTypes.Contains(MountType.Beard) || beardZone.m_MountedObject is not { m_IsMounted: true } item) continue;
            Puff(zone.Node, BeardPuffSpot);
            tempBeardRef = item.Node;
            beardZone.ReleaseObject(item, true);
            var scale = item.Node.LocalScale;
            item.Node.LocalScale = scale with { X = -scale.X };
            Remove(zone);
        }
    }

    private void Remove(HatTrigger zone)
    {
        shaving = true;
        After(RemoveDelay, removeHair);
        zone.m_Parent?.PlayFacialExpression(m_Emotion, default);
    }

    /// <summary>The end of a shave: the hair is gone, and a shaved beard is back on its shelves.</summary>
    public void removeHair()
    {
        tempRef?.Hide();
        tempRef = null;
        if (tempBeardRef is { } beard)
        {
            beard.Get<BeardMount>()?.m_Shelves?.AddBeard(beard);
            tempBeardRef = null;
        }
        shaving = false;
        isShaving = 0;
    }

    private void Puff(Node zone, Vector3 spot)
    {
        if (Node.Find("HairParticles") is not { } trimmings) return;
        var puff = trimmings.Copy(zone);
        puff.LocalPosition = spot;
        puff.Show();
        puff.Destroy(2f);
    }

    private void Rasp(bool on)
    {
        m_Particle?.EnableEmission(on);
        if (m_AudioShave is not { } rasp) return;
        if (on && !rasp.IsPlaying) rasp.Play();
        else if (!on) rasp.Stop();
    }
}
