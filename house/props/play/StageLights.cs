/*
 * Three props that change their look when tapped: a spotlight, a disco ball and a picture. The
 * first two work alike: SetUp calls a toggle method once without sound to give the prop its
 * starting state, and each tap calls it again with sound. The picture has no such switch; a tap
 * shows the clicked sprite, and a routine may put the idle one back later.
 */
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>A spotlight: a tap switches its beam on, sweeping, or off.</summary>
public sealed class LightsClick : InteractableObject
{
    public Node? m_Light;
    public Node? m_Ray;

    protected override void SetUp()
    {
        base.SetUp();
        // The beam is the first child of m_Light. Without a light or a child this stays null, and
        // ToggleLight then does nothing, sound included.
        m_Ray = m_Light is { Children.Count: > 0 } light ? light.Children[0] : null;
        ToggleLight(false);
    }

    public override void ActionClick(Vector3 position)
    {
        ToggleLight(true);
        base.ActionClick(position);
    }

    public void ToggleLight(bool withSound)
    {
        if (m_Ray is null) return;
        // The ray's own visibility is the state, so the call in SetUp turns off a ray that is
        // shown at load.
        var on = !m_Ray.Shown;
        m_Ray.Shown = on;
        if (m_Light?.Get<TweenRotation>() is { } sweep) sweep.Enabled = on;
        if (withSound) App.Instance.m_Sounds?.PlayOneShot(on ? SoundType.Light2On : SoundType.Light2Off);
    }
}

/// <summary>The disco ball: a tap sets it spinning and glittering in its colour, or stops it, dark.</summary>
public sealed class DiscoBallClick : InteractableObject
{
    public Node? m_Light;
    public Color m_EnabledColor = Color.White;
    public Color m_DisabledColor = Color.Hex(0x9AA3B5);
    public bool m_Enabled;

    protected override void SetUp()
    {
        // The toggle below flips this to false, so the ball starts dark whatever value the field
        // held.
        m_Enabled = true;
        base.SetUp();
        ToggleSound(false);
    }

    public override void ActionClick(Vector3 position)
    {
        ToggleSound(true);
        base.ActionClick(position);
    }

    public void ToggleSound(bool withSound)
    {
        m_Enabled = !m_Enabled;
        if (m_Light is not null)
        {
            if (m_Light.Get<Rotate>() is { } spin) spin.Enabled = m_Enabled;
            if (m_Light.Get<SpriteRenderer>() is { } ball) ball.Color = m_Enabled ? m_EnabledColor : m_DisabledColor;
            foreach (var child in m_Light.Children) child.Shown = m_Enabled;
        }
        if (withSound) App.Instance.m_Sounds?.PlayOneShot(m_Enabled ? SoundType.DiscoOn : SoundType.DiscoOff);
    }
}

/// <summary>A picture that changes while tapped, and changes back after a while unless it is told to stay.</summary>
public sealed class SwitchSpriteOnClick : InteractableObject
{
    public SpriteRenderer? m_Renderer;
    public Sprite? m_IdleSprite, m_ClickedSprite;
    public float m_DeactivateTime = 0.5f;

    protected override void SetUp()
    {
        base.SetUp();
        m_Renderer = Node.Get<SpriteRenderer>();
    }

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        // Drops a reset still waiting, so the last tap gets the full time: with 0.5 s, taps at 0
        // and 0.3 s bring the idle picture back at 0.8 s.
        StopRoutines();
        if (m_Renderer is not null) m_Renderer.Sprite = m_ClickedSprite;
        // Zero or less starts no routine, so the clicked picture stays.
        if (m_DeactivateTime > 0f) Run(ResetSprite());
    }

    public IEnumerator<Wait> ResetSprite()
    {
        yield return Wait.Seconds(m_DeactivateTime);
        if (m_Renderer is not null) m_Renderer.Sprite = m_IdleSprite;
    }
}
