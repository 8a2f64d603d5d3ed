/*
 * A tap flips one flag, which then decides the direction of the scale tween, whether the ledge
 * node is shown and which clip plays.
 */
using Tolvane.Engine.Audio;

namespace Tolvane.House.Props;

/// <summary>Curtains that gather to one side on a tap and fall back on the next; gathered, they give a ledge to stand things on.</summary>
public sealed class Curtains : InteractableObject
{
    /// <summary>
    /// Narrows X to 0.3 and leaves Y and Z at 1; the hanging end of the tween is fixed at a scale
    /// of one.
    /// </summary>
    public Vector3 m_ShrinkedScale = new(0.3f, 1f, 1f);
    public Node? m_GroundCollider;
    public bool m_IsShrinked;
    public AudioClip? m_OpenSound;
    public AudioClip? m_CloseSound;

    private TweenScale? gather;
    private AudioSource? source;

    protected override void SetUp()
    {
        base.SetUp();
        m_GroundCollider?.Hide();
        gather = Node.Get<TweenScale>();
        source = Node.Get<AudioSource>();
    }

    public override void ActionClick(Vector3 position)
    {
        m_IsShrinked = !m_IsShrinked;
        ToggleScale(m_IsShrinked);
        base.ActionClick(position);
        // Checked last, so curtains without an audio source still move, silently.
        if (source is null) return;
        source.Clip = m_IsShrinked ? m_OpenSound : m_CloseSound;
        source.Play();
    }

    public void ToggleScale(bool shrinked)
    {
        // Comes before the tween check, so the ledge follows the flag even when there is no
        // TweenScale.
        if (m_GroundCollider.Exists()) m_GroundCollider!.Shown = shrinked;
        if (gather is not { } tween) return;
        (tween.From, tween.To) = shrinked ? (Vector3.One, m_ShrinkedScale) : (m_ShrinkedScale, Vector3.One);
        tween.Reset();
        tween.Enabled = true;
    }
}
