using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>The salon chair under the hood dryer; it knows who sits in it.</summary>
public sealed class ChairDryer : AnimationSnapper
{
    public Character? m_Character;

    public override void OnSnapped(Node g)
    {
        m_Character = g.Get<Character>();
        base.OnSnapped(g);
    }

    public override void OnReleased(Node g)
    {
        m_Character = null;
        base.OnReleased(g);
    }
}

/// <summary>
/// The hood dryer: a tap lowers it over the chair, and over a seated doll it whirs a while and leaves the doll with an
/// afro of its own hair colour, then rises by itself. Each lowering gives the next afro.
/// </summary>
public sealed class HairDryer : InteractableObject
{
    public const float AfroSeconds = 1.5f;

    public int index;
    public SoundType m_Sound = SoundType.HairAfro;
    public ExpressionType m_Emotion = ExpressionType.Laugh;
    public bool m_IsRaised = true;
    public Vector3 m_RaisedPosition, m_LoweredPosition;
    public TweenLocalPosition? m_Tween;
    public ChairDryer? m_Chair;
    public ParticleSystem? m_Particle, m_Particle2;
    public bool makingAfro;

    protected override void SetUp()
    {
        base.SetUp();
        m_Tween = Node.Get<TweenLocalPosition>();
        m_RaisedPosition = Node.LocalPosition;
        m_Particle = Node.Find("Particle")?.Get<ParticleSystem>();
        m_Particle2 = Node.Find("Particle2")?.Get<ParticleSystem>();
    }

    public override void ActionClick(Vector3 position)
    {
        if (makingAfro) return;
        base.ActionClick(position);
        m_IsRaised = !m_IsRaised;
        TogglePosition(m_IsRaised, false);
    }

    public void TogglePosition(bool raised, bool afterAfro)
    {
        if (m_Tween is null) return;
        (m_Tween.From, m_Tween.To) = raised ? (m_LoweredPosition, m_RaisedPosition) : (m_RaisedPosition, m_LoweredPosition);
        m_Tween.Reset();
        m_Tween.Finished = null;
        if (!raised && !afterAfro)
        {
            if (m_Chair?.m_Character is not null) App.Instance.m_Sounds?.PlayOneShot(m_Sound);
            m_Tween.Finished = () => Run(MakeAfro());
        }
        m_Tween.Enabled = true;
    }

    public IEnumerator<Wait> MakeAfro()
    {
        if (m_Chair?.m_Character is null)
        {
            yield return Wait.Frame;
            yield break;
        }
        makingAfro = true;
        Blow(true);
        yield return Wait.Seconds(AfroSeconds);
        var doll = m_Chair.m_Character;
        if (doll?.Node.Find("Body1/Spine1/Spine2/Spine3/Head 1/" + Hairdo.HairPath) is { } hair)
        {
            var colour = Color.Black;
            var afros = new List<Node>();
            foreach (var style in hair.Children)
            {
                if (style.Shown)
                {
                    colour = Hairdo.ColourOf(style);
                    style.Hide();
                }
                if (style.Name.Contains(Hairdo.AfroMark, StringComparison.Ordinal)) afros.Add(style);
            }
            if (afros.Count > 0)
            {
                var afro = afros[index % afros.Count];
                afro.Show();
                Hairdo.Paint(afro, colour);
                index++;
            }
        }
        m_IsRaised = !m_IsRaised;
        TogglePosition(m_IsRaised, true);
        Blow(false);
        doll?.PlayFacialExpression(m_Emotion, default);
        makingAfro = false;
    }

    private void Blow(bool on)
    {
        m_Particle?.EnableEmission(on);
        m_Particle2?.EnableEmission(on);
    }
}

/// <summary>A bottle of perfume: sprayed at a doll, the doll pulls a face; with a loop it does so again while the spray stays on it.</summary>
public class Parfume : ArmsUpMount
{
    public const float Reach = 1f, LoopSeconds = 1.5f;

    public bool m_Loop;
    public Character? m_LastTarget;
    public ExpressionType m_SprayEmotion = ExpressionType.Wow;
    public LayerMask m_CharacterLayer = LayerMask.Of(Character.RestLayer);
    public AudioSource? m_Audio;
    public ParticleSystem? m_Particle;

    protected override void SetUp()
    {
        base.SetUp();
        m_Particle = Node.Find("Particle_flow")?.Get<ParticleSystem>();
        m_Audio = Node.Get<AudioSource>();
    }

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        m_Particle?.EnableEmission(true);
        m_Audio?.Play();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Particle?.EnableEmission(false);
        m_Audio?.Stop();
    }

    public override void ActionStay(Vector3 position)
    {
        Spray();
        base.ActionStay(position);
    }

    public virtual void Spray()
    {
        var hit = Physics2D.Raycast(Node.Position.XY, new Vector2(1f, 0f), Reach, m_CharacterLayer);
        if (hit.Collider?.Node.Get<Character>() is not { } doll)
        {
            m_LastTarget = null;
            return;
        }
        if (m_LastTarget is not null) return;
        m_LastTarget = doll;
        doll.PlayFacialExpression(m_SprayEmotion, default);
        if (m_Loop) Run(LoopEmotion(LoopSeconds));
    }

    public IEnumerator<Wait> LoopEmotion(float delay)
    {
        yield return Wait.Seconds(delay);
        m_LastTarget = null;
    }
}

/// <summary>
/// The hand dryer: blown at a doll's hair or chin, the hair flutters and the doll shuts its eyes until the dryer turns
/// away or is let go. With a loop the doll is blown on afresh every moment while it stays in the stream.
/// </summary>
public sealed class HairDryerMovable : Parfume
{
    public const float DryerReach = 2f;

    /// <summary>The doll whose hair flutters now; it outlives the target that a loop clears.</summary>
    private Character? blown;

    private Routine? pendingLoop;

    public override void ActionUp(Vector3 position)
    {
        Stop();
        base.ActionUp(position);
    }

    public override void Spray()
    {
        var hit = Physics2D.Raycast(Node.Position.XY, new Vector2(1f, 0f), DryerReach, m_CharacterLayer);
        if (hit.Collider is { } collider && collider.Node.Name is not ("HairTrigger" or "BeardParent")) return;
        var doll = hit.Collider?.Node.GetAbove<Character>();
        if (doll is not null && m_LastTarget == doll)
        {
            // One loop at a time: the next starts once the last has cleared the target.
            if (m_Loop && pendingLoop is not { IsRunning: true }) pendingLoop = Run(LoopEmotion(LoopSeconds));
            return;
        }
        if (m_LastTarget is null && doll is not null && (blown is null || blown == doll))
        {
            Blow(doll);
            return;
        }
        Stop();
    }

    private void Blow(Character doll)
    {
        m_LastTarget = doll;
        blown = doll;
        doll.PlayFacialExpression(m_SprayEmotion, default);
        doll.Node.Find("Body1/Spine1/Spine2/Spine3/Head 1/" + Hairdo.HairPath)?.Get<Animator>()?.Play("HairAnimation");
        doll.CloseEyes();
    }

    /// <summary>The doll last blown on settles: its hair still and its eyes open.</summary>
    public void Stop()
    {
        pendingLoop?.Stop();
        pendingLoop = null;
        m_LastTarget = null;
        if (blown is not { } doll) return;
        doll.Node.Find("Body1/Spine1/Spine2/Spine3/Head 1/" + Hairdo.HairPath)?.Get<Animator>()?.Play("Idle");
        doll.OpenEyes();
        blown = null;
    }
}
