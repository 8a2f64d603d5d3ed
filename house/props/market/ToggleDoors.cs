using Tolvane.Engine.Tweens;
namespace Tolvane.House.Props;

/// <summary>A door that swings on the press, not the tap: open from rest, then back to rest.</summary>
public sealed class ToggleDoors : InteractableObject
{
    public Vector3 m_OpenRotation;
    public bool m_IsOpened = true;

    private TweenRotation? swing;

    protected override void SetUp()
    {
        base.SetUp();
        swing = Node.Get<TweenRotation>();
    }

    public override void ActionDown(Vector3 position)
    {
        m_IsOpened = !m_IsOpened;
        ToggleDoor(m_IsOpened);
        base.ActionClick(position);
        App.Instance.m_Sounds?.PlayOneShot(m_IsOpened ? SoundType.Doors1 : SoundType.Doors2);
    }

    /// <summary>Swings towards rest when set, towards the open angle when cleared, always from the far end.</summary>
    public void ToggleDoor(bool open)
    {
        if (swing is not { } tween) return;
        (tween.From, tween.To) = open ? (m_OpenRotation, Vector3.Zero) : (Vector3.Zero, m_OpenRotation);
        tween.Reset();
        tween.Enabled = true;
    }
}
