using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// The till's drawer. A tap on it works the till. While it is open, a bank note let go over it slides onto its
/// "Reference" spot and rides along with it; a press on a note in it takes the note out again.
/// </summary>
public sealed class CashDrawer : InteractableObject, ITriggerListener2D
{
    public const string MoneyTag = "Money";
    public const float MoveSeconds = 0.3f;

    public bool m_IsOpened;
    public Node? m_TargetPosition;
    public Cash? m_Cash;

    protected override void SetUp()
    {
        m_TargetPosition = Node.Find("Reference");
        base.SetUp();
    }

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        m_Cash?.ActionClick(position);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!m_IsOpened || other.Node.Tag != MoneyTag || other.Node.Get<GravityObject>() is not { } note) return;
        note.AddEvent(ActionType.Up, Node, () => Take(note), 1f);
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (m_IsOpened && other.Node.Tag == MoneyTag) other.Node.Get<GravityObject>()?.RemoveEvent(ActionType.Up, Node);
    }

    private void Take(GravityObject note)
    {
        note.RemoveEvent(ActionType.Up, Node);
        note.EnableGravity(false);
        note.EnableOrder(false);
        MoveToDrawer(note.Node);
        note.AddEvent(ActionType.Down, Node, () =>
        {
            note.RemoveEvent(ActionType.Down, Node);
            note.EnableGravity(true);
            note.EnableOrder(true);
            MoveOutOfDrawer(note.Node);
        }, 1f);
    }

    public void MoveToDrawer(Node note)
    {
        if (m_TargetPosition is { } target) TweenPose.Begin(note, MoveSeconds, target);
        note.SetParent(Node);
        App.Instance.m_Sounds?.PlayOneShot(SoundType.AddMoneyToCash);
    }

    public void MoveOutOfDrawer(Node note)
    {
        if (note.Get<TweenPose>() is { } pose) pose.Enabled = false;
        TweenScale.Begin(note, MoveSeconds, Vector3.One);
        note.SetParent(null);
    }
}
