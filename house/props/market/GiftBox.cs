using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Props;

/// <summary>
/// A wrapped present. A tap swells it and lets its content fall out at the size it had before it was wrapped; a box whose
/// content was taken away meanwhile (a machine's limit or a pile's limiter may remove it) pops open empty. A box a doll
/// holds up stays shut.
/// </summary>
public sealed class GiftBox : InteractableObject
{
    public const float SwellSeconds = 0.4f, SwellScale = 1.4f, EffectSeconds = 2f;

    public Node? m_Object;
    public Vector3 m_Scale = Vector3.One;
    public List<Color> m_BoxColors = [];

    protected override void OnEnable()
    {
        if (m_BoxColors.Count == 0) return;
        var box = Rng.Game.Int(0, m_BoxColors.Count);
        var ribbon = Rng.Game.Int(0, m_BoxColors.Count);
        while (ribbon == box && m_BoxColors.Count > 1) ribbon = Rng.Game.Int(0, m_BoxColors.Count);
        if (Node.Get<SpriteRenderer>() is { } paper) paper.Color = m_BoxColors[box];
        if (Node.Children.Count > 0 && Node.Children[0].Get<SpriteRenderer>() is { } bow) bow.Color = m_BoxColors[ribbon];
    }

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        if (Node.Get<ArmsUpMount>() is not { m_IsMounted: true }) Explode();
    }

    public void Explode()
    {
        App.Instance.m_Sounds?.PlayOneShot(SoundType.GiftBoxPopUp);
        m_CanInteract = false;
        TweenScale.Begin(Node, SwellSeconds, Vector3.One, Vector3.One * SwellScale, Open);
    }

    private void Open()
    {
        var app = App.Instance;
        if (m_Object.Exists())
        {
            var item = m_Object!;
            var floor = app.m_Camera!.GetCurrentFloorObject();
            Log.Debug(floor.Name);
            item.SetParent(floor);
            item.Show();
            item.LocalScale = m_Scale;
            if (item.Get<GravityObject>() is { } gravity)
            {
                gravity.m_Floor = m_PFloor;
                gravity.EnableGravity(true);
                gravity.ActionUp(new Vector3(Input.PointerPosition, 0f));
            }
        }
        if (Node.Find("Particle_flow") is { } flow)
        {
            var burst = flow.Copy(Node.Position, Node.Rotation, Node.Parent);
            burst.Show();
            burst.Destroy(EffectSeconds);
        }
        app.m_Particles?.CreateParticle(ParticleType.ClothesWear, Node.Position, EffectSeconds);
        Node.Destroy();
    }
}
