using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// A doll's mouth. Food held to it opens the mouth, and let go there it shrinks into the mouth and is eaten with crumbs
/// of its colour; food the doll will not eat makes it shut its eyes and grumble.
/// </summary>
public sealed class MouthOpen : InteractableObject, ITriggerListener2D
{
    public const float RetestSeconds = 1f, SwallowSeconds = 0.4f, SwallowScale = 0.4f;

    public static readonly Vector3 SwallowOffset = new(0f, 0.05f, 0f);

    public float m_Timer;
    public bool m_HadFood;
    public Node? m_Food;
    public bool m_Down;
    public Character? m_Character;

    protected override void SetUp()
    {
        base.SetUp();
        m_Character ??= Node.GetAbove<Character>();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FoodTags.IsMouthFood(other.Node.Tag) || m_Character is not { } doll) return;
        var food = other.Node;
        var crumbs = food.Get<ObjectColor>()?.m_Color ?? FoodTags.Crumbs;
        if (food.Get<MovingObject>() is not { m_IsDraggable: true } held) return;
        var refused = food.Get<CanEatFood>() is { } edible && !edible.CanEat(doll);
        if (!refused && food.Tag == FoodTags.FriesBag)
        {
            var inside = food.GetAllBelow<CanEatFood>(includeHidden: true);
            if (inside.Count == 0) return;
            refused = !inside[0].CanEat(doll);
        }
        if (refused)
        {
            doll.CloseEyesOneTime();
            if (!doll.IsPlayingSound()) doll.PlayFacialExpressionFast(ExpressionType.Mad, default);
            return;
        }
        doll.PlayFacialExpressionFast(ExpressionType.Open, default);
        held.AddEvent(ActionType.Up, Node, () => Eat(food, crumbs), 1f);
        m_Food = food;
        m_HadFood = true;
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (!m_HadFood)
        {
            if (m_Timer < RetestSeconds) m_Timer += Time.PhysicsStep;
            else
            {
                OnTriggerEnter2D(other);
                m_Timer = 0f;
            }
        }
        if (m_HadFood && (!m_Food.Exists() || m_Food.Get<InteractableObject>() is not { m_Pressed: true }))
        {
            m_Character?.PlayFacialExpressionFast(ExpressionType.Neutral, default);
            m_HadFood = false;
        }
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (!FoodTags.IsMouthFood(other.Node.Tag)) return;
        if (other.Node.Get<MovingObject>() is { m_IsDraggable: true } held)
        {
            held.RemoveEvent(ActionType.Up, Node);
            m_Character?.StopSound();
            m_Character?.PlayFacialExpressionFast(ExpressionType.Neutral, default);
        }
        if (m_Food.Exists()) m_Character?.PlayFacialExpressionFast(ExpressionType.Neutral, default);
        m_Food = null;
        m_HadFood = false;
    }

    /// <summary>The food shrinks into the mouth, and the doll munches it with crumbs of its colour.</summary>
    private void Eat(Node food, Color crumbs)
    {
        m_HadFood = false;
        m_Food = null;
        food.Get<GravityObject>()?.EnableGravity(false);
        TweenScale.Begin(food, SwallowSeconds, new Vector3(SwallowScale));
        TweenPosition.Begin(food, SwallowSeconds, Node.Position + SwallowOffset, food.Position, () =>
        {
            m_Character?.PlayFacialExpressionFast(ExpressionType.Eat, crumbs);
            food.Destroy();
        }, TweenMethod.EaseIn);
    }
}

/// <summary>Something that makes a doll pull a face when it is held to the doll's head: a flower, a feather.</summary>
public sealed class EmotionOnTrigger : Component, ITriggerListener2D
{
    public bool m_CloseEyes;
    public ExpressionType m_Emotion;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Node.Get<MovingObject>() is not { m_IsDraggable: true } || other.Node.Get<HatTrigger>() is not { m_Parent: { } doll }) return;
        if (!doll.IsPlayingSound()) doll.PlayFacialExpressionFast(m_Emotion, default);
        if (m_CloseEyes) doll.CloseEyes();
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (m_CloseEyes && other.Node.Get<HatTrigger>() is { m_Parent: { } doll }) doll.OpenEyes();
    }
}
