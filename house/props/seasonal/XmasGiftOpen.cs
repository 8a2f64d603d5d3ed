using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>A wrapped present of the calendar: a tap swells it and it bursts open into what it holds, where it lay.</summary>
public sealed class XmasGiftOpen : InteractableObject
{
    public const float SwellScale = 1.3f, SwellSeconds = 0.4f;

    public List<Node> m_Gifts = [];

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        foreach (var content in m_Gifts) content.SetParent(Node.Parent);
        TweenScale.Begin(Node, SwellSeconds, new Vector3(SwellScale), GrowDone);
    }

    public void GrowDone()
    {
        var app = App.Instance;
        app.m_Sounds?.PlayOneShot(SoundType.GiftBoxPopUp);
        app.m_Particles?.CreateParticle(ParticleType.GiftOpen, Node.Position + new Vector3(0f, 0f, 0.1f), 2f);
        foreach (var content in m_Gifts) content.Show();
        Node.Destroy(0.05f);
    }
}
