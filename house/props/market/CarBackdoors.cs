using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// A car whose boot lid swings up on a tap on the car or a press on the lid, and down again on the next; while it is up,
/// things can be put in the boot.
/// </summary>
public sealed class CarBackdoors : InteractableObject
{
    public const float Reach = 1f;

    /// <summary>The lid's turn when shut: folded down over the boot from its raised picture.</summary>
    public static readonly Vector3 ShutAngles = new(-179f, 0f, 0f);

    public bool m_IsOpened;
    public AudioClip? m_OpenSound;
    public AudioClip? m_CloseSound;

    private AudioSource? source;
    private TweenRotation? swing;
    private Collider2D? boot;

    protected override void SetUp()
    {
        base.SetUp();
        source = Node.Get<AudioSource>();
        var lid = Node.Find("BackDoors");
        swing = lid?.Get<TweenRotation>();
        boot = Node.Find("Collider")?.Get<Collider2D>();
        if (boot is not null) boot.Enabled = m_IsOpened;
        lid?.Get<InteractableObject>()?.AddEvent(ActionType.Down, Node, Toggle, Reach);
    }

    public override void ActionClick(Vector3 position)
    {
        Toggle();
        base.ActionClick(position);
    }

    private void Toggle()
    {
        m_IsOpened = !m_IsOpened;
        ToggleDoors(m_IsOpened);
        if (source is null) return;
        source.Clip = m_IsOpened ? m_OpenSound : m_CloseSound;
        source.Play();
    }

    public void ToggleDoors(bool open)
    {
        if (boot is not null) boot.Enabled = open;
        if (swing is not { } tween) return;
        (tween.From, tween.To) = open ? (ShutAngles, Vector3.Zero) : (Vector3.Zero, ShutAngles);
        tween.Reset();
        tween.Enabled = true;
    }
}
