using Tolvane.Engine.Audio;

namespace Tolvane.House.Props;

/// <summary>
/// A drawer that slides open and shut on a tap. What lies in it sits under "HoldParent", shown from the start of an
/// opening until a closing slide has ended; reopening during a close keeps it shown.
/// </summary>
public sealed class Drawer : InteractableObject
{
    public Vector3 m_StartPosition;
    public Vector3 m_OpenPosition;
    public bool m_IsOpened;
    public AudioClip? m_OpenSound;
    public AudioClip? m_CloseSound;

    private TweenLocalPosition? slide;
    private AudioSource? source;
    private Node? holdParent;

    protected override void SetUp()
    {
        base.SetUp();
        m_StartPosition = Node.LocalPosition;
        slide = Node.Get<TweenLocalPosition>();
        source = Node.Get<AudioSource>();
        holdParent = Node.Find("HoldParent");
    }

    public override void ActionClick(Vector3 position)
    {
        m_IsOpened = !m_IsOpened;
        ToggleDrawer(m_IsOpened);
        base.ActionClick(position);
        if (source is null) return;
        source.Clip = m_IsOpened ? m_OpenSound : m_CloseSound;
        source.Play();
    }

    public void ToggleDrawer(bool open)
    {
        if (slide is not { } tween) return;
        (tween.From, tween.To) = open ? (m_StartPosition, m_OpenPosition) : (m_OpenPosition, m_StartPosition);
        if (open)
        {
            // A close still sliding must not hide what the opening shows.
            tween.Finished = null;
            holdParent?.Show();
        }
        else tween.Finished = () =>
        {
            holdParent?.Hide();
            tween.Finished = null;
        };
        tween.Reset();
        tween.Enabled = true;
    }
}
