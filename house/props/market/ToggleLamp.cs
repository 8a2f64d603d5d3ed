namespace Tolvane.House.Props;

/// <summary>A lamp whose tap shows or hides its glow.</summary>
public sealed class ToggleLamp : InteractableObject
{
    public Node? m_Target;
    public bool m_Enabled;

    public override void ActionClick(Vector3 position)
    {
        m_Enabled = !m_Enabled;
        if (m_Target.Exists()) m_Target!.Shown = m_Enabled;
        base.ActionClick(position);
        App.Instance.m_Sounds?.PlayOneShot(m_Enabled ? SoundType.LightOn : SoundType.LightOff);
    }
}
