using Tolvane.Engine.Animation;

namespace Tolvane;

/// <summary>
/// The pass after the animation has posed a model child: its hands are noted for hand-holding, seated boys sit lower,
/// swimmers sink, the umbrella is held and the head turns to the one its person looks at.
/// </summary>
public sealed class IK : Component, IAnimatorIK
{
    /// <summary>The person at the root of this model.</summary>
    public Character? c1;

    public Animator? anim;

    protected override void OnStart()
    {
        var top = Node;
        while (top.Parent is { } parent) top = parent;
        c1 = top.Get<Character>();
        anim = Node.Get<Animator>();
    }

    public void SetIk3(Animator ik, LimbGoal goal, Vector3 position) => Character.SetIk3(ik, goal, position);

    void IAnimatorIK.OnAnimatorIK(Animator ik)
    {
        if (c1 is not { } person || !person.Exists()) return;
        var root = person.Node;
        person.RightHandPos = ik.GetIKPosition(LimbGoal.RightHand);
        person.LeftHandPos = ik.GetIKPosition(LimbGoal.LeftHand);
        if (person.isGoal && person.isAnime("SitDown2"))
        {
            ik.SetLookAtWeight(1f, 0.4f, 0.3f, 0.3f, 1f);
            ik.SetLookAtPosition(root.Position + root.Forward * 4f);
        }
        if (person.isGoal && person.sex == Character.SexCode.Male && (person.isAnime("SitDown") || person.isAnime("SitDown2")))
        {
            ik.BodyPosition = root.Position - root.Forward * 0.165f + Vector3.Up * 0.71f;
        }
        if (person.inWater && person.inPool) ik.BodyPosition = root.Position + Vector3.Down * (person.isCrouch ? 1.35f : 0.8f);
        if (person.kasa.Exists())
        {
            SetIk3(ik, LimbGoal.LeftHand, person.kasa.Position + Vector3.Down * Character.UmbrellaGripDrop - root.Forward * Character.UmbrellaGripBack);
        }
        if (person.lookTarget != -1) person.HeadLook(ik, Node, person.inPool);
    }
}
