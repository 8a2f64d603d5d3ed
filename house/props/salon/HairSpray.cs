/*
 * Tints the shown hair or beard styles of a doll while the can is held against them. ActionDown
 * starts the spray and sets m_Delta to zero, ActionStay calls ChangeColor during the hold, and
 * ActionUp ends the spray. The tint lives in the styles' renderers, and m_Delta carries the
 * strength from one call to the next.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Props;

/// <summary>A can of coloured hair spray: sprayed at a doll's hair or beard, the colour creeps in, faster the longer it is held there.</summary>
public sealed class HairSpray : ArmsUpMount
{
    public const float Reach = 1f, Creep = 50f;

    public static readonly Vector3 Nozzle = new(0f, 0.2f, 0f);

    public float m_Delta;
    public AudioSource? m_AudioSource;
    public Color m_Color = Color.Hex(0xF25C7A);
    public LayerMask m_CharacterLayer = LayerMask.Of(2);
    public ParticleSystem? m_Particle;

    protected override void SetUp()
    {
        base.SetUp();
        m_Particle = Node.Find("Particle_spray")?.Get<ParticleSystem>();
        m_AudioSource = Node.Get<AudioSource>();
    }

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        m_Particle?.EnableEmission(true);
        m_Delta = 0f;
        m_AudioSource?.Play();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Particle?.EnableEmission(false);
        m_AudioSource?.Stop();
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        ChangeColor();
    }

    public void ChangeColor()
    {
        var hit = Physics2D.Raycast((Node.Position + Nozzle).XY, new Vector2(1f, 0f), Reach, m_CharacterLayer);
        // A worn beard is a child of the collider's own node, but the hair must be looked up from
        // the trigger's parent. Other colliders give null and take no colour.
        var target = hit.Collider?.Node.Name switch
        {
            "BeardParent" => hit.Collider.Node,
            "HairTrigger" => hit.Collider.Node.Parent?.Find(Hairdo.HairPath),
            _ => null,
        };
        if (target is null) return;
        foreach (var style in target.Children)
        {
            if (!style.Shown) continue;
            // Blends from the style's present colour, so small steps add up over the hold.
            var colour = Maths.Lerp(Hairdo.ColourOf(style), m_Color, m_Delta);
            if (style.Get<SpriteRenderer>() is { } picture) picture.Color = colour;
            if (style.Tag != "Respawn")
            {
                foreach (var part in style.Children)
                {
                    if (part.Get<SpriteRenderer>() is { } piece) piece.Color = colour;
                }
            }
            // Grows once per shown style: with one style, a second of spraying adds 1 / 50 = 0.02,
            // with two 0.04.
            m_Delta += Time.Delta / Creep;
        }
    }
}
