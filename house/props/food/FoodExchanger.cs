using Tolvane.Engine.Animation;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>One recipe of the food exchanger: the look of what goes in, and the dishes it serves in turn.</summary>
public sealed class ChangableObject
{
    public string Name = "";
    public Sprite? m_Input;
    public Template? m_Output1, m_Output2;
    public List<Template> m_Outputs = [];
    public int m_Index;

    public Template GetOutput()
    {
        if (m_Index >= m_Outputs.Count) m_Index = 0;
        return m_Outputs[m_Index++];
    }

    public bool IsInputEqual(Node g) => g.Get<SpriteRenderer>()?.Sprite is { } sprite && sprite == m_Input;
}

/// <summary>
/// The food exchanger: a food let go on its intake that matches a recipe is swallowed, and after a bubbling show the
/// machine serves the recipe's next dish. It takes one food at a time.
/// </summary>
public sealed class FoodExchanger : InteractableObject, ITriggerListener2D
{
    public const float SwallowSeconds = 0.3f, ShrinkDelay = 0.1f, ShrinkSeconds = 0.2f, CookSeconds = 2.4f, ServeSeconds = 0.3f, Reach = 5f;

    public SoundType m_Sound = SoundType.FoodExchanger;
    public ParticleSystem? m_ParticleTop, m_Particles;
    public ChangableObject[] m_Changables = [];
    public Template? m_CreateObject;
    public Node? m_CurrentTargetObject;
    public Node? m_DestroyPosition, m_CreatePosition;
    public bool m_CanChange = true;

    protected override void SetUp()
    {
        base.SetUp();
        m_ParticleTop = Node.Find("Particle_flow")?.Get<ParticleSystem>();
        m_Particles = Node.Find("Particle")?.Get<ParticleSystem>();
        m_DestroyPosition = Node.Find("DestroyPosition");
        m_CreatePosition = Node.Find("CreatePosition");
    }

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        Node.Get<Animator>()?.Play("Work");
        Run(AnimateParticle());
        App.Instance.m_Sounds?.PlayOneShot(m_Sound);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!m_CanChange || other.Node.Tag is not (FoodTags.Exchangable or FoodTags.ExchangableNoEat)) return;
        if (other.Node.Get<InteractableObject>() is not { } food) return;
        var node = other.Node;
        m_CurrentTargetObject = node;
        food.AddEvent(ActionType.Up, Node, () => Exchange(node), Reach);
    }

    /// <summary>Any food that leaves the intake loses its listener, so that only a food let go here is exchanged.</summary>
    public void OnTriggerLeave2D(Collider2D other)
    {
        if (other.Node.Tag is not (FoodTags.Exchangable or FoodTags.ExchangableNoEat)) return;
        other.Node.Get<InteractableObject>()?.RemoveEvent(ActionType.Up, Node);
        if (m_CurrentTargetObject == other.Node) m_CurrentTargetObject = null;
    }

    /// <summary>Takes the food that was let go, when it matches a recipe and the machine is free.</summary>
    private void Exchange(Node food)
    {
        App.Instance.m_Sounds?.PlayOneShot(m_Sound);
        if (!m_CanChange || !food.Exists()) return;
        var matched = false;
        foreach (var recipe in m_Changables)
        {
            if (!recipe.IsInputEqual(food)) continue;
            m_CreateObject = recipe.GetOutput();
            matched = true;
        }
        if (!matched) return;
        m_CanChange = false;
        food.Get<InteractableObject>()?.RemoveEvent(ActionType.Up, Node);
        DestroyObject(food);
    }

    public void DestroyObject(Node food)
    {
        food.Get<GravityObject>()?.EnableGravity(false);
        food.Get<ObjectInstanceCreator>()?.Destroy();
        var mouth = m_DestroyPosition?.Position ?? Node.Position;
        TweenPosition.Begin(food, SwallowSeconds, mouth, food.Position with { Z = mouth.Z }, () => AnimateMashine(food), TweenMethod.EaseInOut);
        TweenScale.Begin(food, ShrinkSeconds, food.LocalScale, new Vector3(0.1f), ShrinkDelay, TweenMethod.EaseIn);
    }

    public void AnimateMashine(Node food)
    {
        food.Destroy();
        if (m_CurrentTargetObject == food) m_CurrentTargetObject = null;
        Node.Get<Animator>()?.Play("Work");
        After(CookSeconds, CreateObject);
        Run(AnimateParticle());
    }

    public IEnumerator<Wait> AnimateParticle()
    {
        m_ParticleTop?.EnableEmission(true);
        yield return Wait.Seconds(0.1f);
        m_ParticleTop?.EnableEmission(false);
        yield return Wait.Seconds(0.9f);
        m_Particles?.EnableEmission(true);
        yield return Wait.Seconds(1.4f);
        m_Particles?.EnableEmission(false);
    }

    /// <summary>The dish comes out of the machine and slides to its serving spot.</summary>
    public void CreateObject()
    {
        if (m_CreateObject is not { } template)
        {
            m_CanChange = true;
            return;
        }
        var start = m_CreatePosition?.Position ?? Node.Position;
        var dish = template.Spawn(start, Quaternion.Identity, App.Instance.GetCurrentFloorObject());
        var spot = template.Build().Position;
        TweenScale.Begin(dish, ServeSeconds, new Vector3(0.1f), Vector3.One, 0f, TweenMethod.EaseOut);
        var r = Rng.Game.Float(-0.2f, 0.2f);
        var shift = new Vector3(r, 0f, 0f);
        TweenPosition.Begin(dish, ServeSeconds, spot + shift, start + shift, () => m_CanChange = true, TweenMethod.EaseInOut);
        m_CreateObject = null;
    }
}
