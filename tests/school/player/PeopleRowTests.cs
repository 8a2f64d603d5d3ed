/*
 * Tests what the user can do with another person: drag a body, ask for company, ride on a back,
 * serve a café guest. The rows act on the person chosen by RowTarget, which takes the number in
 * lookableNearestNo, so the tests set that number, call RowTarget and then the row. DeadBodyAhead
 * prepares this for the corpse tests. Links between two people are kept on both sides, as a number
 * on the user and as a joint, parent or goal on the other, and the tests check the two together.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.Player;

public sealed class PeopleRowTests
{
    /// <summary>
    /// The bone depends on the role's rig and on the draw: a draw of 2 gives Torso for a zombie but
    /// Spine for a turned human and Knee_R for a zombie girl.
    /// </summary>
    [Theory]
    [InlineData(Character.RoleCode.Zombie, 0, "LeftFoot")]
    [InlineData(Character.RoleCode.Zombie, 2, "Torso")]
    [InlineData(Character.RoleCode.TurnedHuman, 2, "Spine")]
    [InlineData(Character.RoleCode.Student, 1, "RightFoot")]
    [InlineData(Character.RoleCode.TurnedPolice, 0, "Root_M")]
    [InlineData(Character.RoleCode.ZombieGirl, 2, "Knee_R")]
    [InlineData(Character.RoleCode.CafeMaid, 1, "Knee_L")]
    public void ABodyIsDraggedByABoneOfItsRig(int type, int draw, string bone) => Assert.Equal(bone, Character.DragBone(type, draw));

    /// <summary>A dead student lying 1.5 m in front of the user as its row target, with a bone body on its feet and spine.</summary>
    private static (UserStage Stage, Character User, Character Body) DeadBodyAhead()
    {
        var stage = new UserStage();
        var user = stage.User;
        var body = stage.Beside(9, new Vector3(0f, 0f, 1.5f));
        body.isDead = true;
        var model = body.bodyModel ?? body.Node;
        foreach (var bone in (string[])["LeftFoot", "RightFoot", "Spine"])
        {
            // A bone missing from the model is added, and each of the three gets a rigidbody,
            // because the hand's joint needs one to connect to.
            var node = model.Search(bone) ?? model.AddChild(bone);
            node.With(new Rigidbody(), new CapsuleCollider());
        }
        // The joint is made only when the hand has none, so that a second one is not put beside
        // it.
        if (user.playerRightHand!.Get<ConeTwistJoint>() is null) user.playerRightHandSetJoint();
        // The number has to be in place before RowTarget runs, as that is where the target is
        // looked up.
        user.lookableNearestNo = body.no;
        user.RowTarget();
        return (stage, user, body);
    }

    [Fact]
    public void ABodyIsHungOnTheHandAndThrownAfterTheSwing()
    {
        var (stage, user, body) = DeadBodyAhead();
        using var _ = stage;
        Main.English = false;
        Assert.True(user.CorpseRow());
        Assert.Equal("(A)引っ張る " + user.getName(9) + "(死体)", user.preAction1);
        // The role is changed just to read the zombie wording and put back before the press, so
        // that the drag uses a student's bones.
        body.type = Character.RoleCode.Zombie;
        user.CorpseRow();
        Assert.Equal("(A)死んだゾンビを引っ張る", user.preAction1);
        body.type = Character.RoleCode.Student;

        stage.Press('A', user.CorpseRow);
        var joint = user.playerRightHand!.Get<ConeTwistJoint>()!;
        // isDrag holds the number of the dragged body, with -1 for none, and dragging puts the
        // user into a crouch.
        Assert.Equal((9, true), (user.isDrag, user.isCrouch));
        Assert.NotNull(joint.ConnectedBody);
        // The same body is not offered again while it hangs on the hand.
        Assert.False(user.CorpseRow());

        stage.Press('L', user.DraggedBodyRow);
        // At 0.3 s the swing is still going and the body held; by 0.5 s it has been let go and the
        // joint no longer has a connected body.
        stage.Host.StepSeconds(0.3f);
        Assert.Equal(9, user.isDrag);
        stage.Host.StepSeconds(0.2f);
        Assert.Equal(-1, user.isDrag);
        Assert.Null(joint.ConnectedBody);
    }

    [Fact]
    public void WithACartInTheHandNoBodyIsOffered()
    {
        var (stage, user, _) = DeadBodyAhead();
        using var _s = stage;
        (user.holdItem, user.isItemHave) = (PlayerRowsStage.Thing("cart", user.Node.Position), 124);
        // The setup is the one in which the row was offered above, so the cart in the hand is what
        // makes it false.
        Assert.False(user.CorpseRow());
    }

    [Fact]
    public void APersonWhoDislikesTheUserRefusesToFollow()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var person = stage.Beside(9, new Vector3(0f, 0f, 0.6f));
        user.lookableNearestNo = 9;
        user.RowTarget();
        // Reputation is indexed by the number of the person judged, here the user; -1 is a dislike
        // and leads to a refusal.
        person.reputation![user.no] = -1f;

        stage.Press('B', user.PersonRow);
        Assert.NotEqual(Character.st.FollowMe, person.state);

        person.reputation[user.no] = 10f;
        stage.Press('B', user.PersonRow);
        // Following takes two fields: the state, and goalNo, which tells the person whom to
        // follow.
        Assert.Equal((Character.st.FollowMe, user.no), (person.state, person.goalNo));
    }

    /// <summary>On a crouching person's back, the stick carries both along, the person walking crouched beneath.</summary>
    [Fact]
    public void RidingACrouchingPersonTheStickCarriesBothAlong()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var mount = stage.Beside(9, new Vector3(0f, 0f, 0.6f));
        // The mount gets a small controller holding the parameters this ride uses; Crouch is read
        // back at the end.
        var moves = new Engine.Animation.AnimatorController("crouching").AddFloat("speed").AddFloat("AnimSpeed").AddBool("Crouch");
        moves.AddLayer("Base").AddState("CrouchIdle", null);
        mount.anim!.Controller = moves;
        mount.reputation![user.no] = 10f;
        stage.Host.Step();
        user.lookableNearestNo = 9;
        user.RowTarget();
        Assert.True(stage.Press('A', user.StraddleRow));
        // The mount is hung under the user's hip node, not the user under the mount, so moving the
        // user carries both.
        Assert.Equal((9, user.playerHipmaster), (user.isStraddle, mount.Node.Parent));

        var start = user.Node.Position;
        stage.Stick(1f);
        stage.Host.StepSeconds(1f);
        // Only the ground distance counts; a change in height while riding is left out.
        var moved = new Vector2(user.Node.Position.X - start.X, user.Node.Position.Z - start.Z).Length();
        Assert.Equal(Character.StickSpeed, moved, 0.3f);
        Assert.True(mount.anim.GetBool("Crouch"));
        // Shows that the mount really came along and was not left at the start.
        Assert.True(Vector3.Distance(mount.Node.Position, user.Node.Position) < 1f, $"the mount at {mount.Node.Position}, the user at {user.Node.Position}");
    }

    [Fact]
    public void TooCloseAPersonGetsNoRow()
    {
        using var stage = new UserStage();
        var user = stage.User;
        // At 0.05 m the person is nearly inside the user, against 0.6 m in the tests where a row
        // is offered.
        stage.Beside(9, new Vector3(0f, 0f, 0.05f));
        user.lookableNearestNo = 9;
        user.RowTarget();
        // Each row is called only if the one before it returned false, so the assertion holds only
        // when the four have run and none offered anything.
        Assert.False(user.PersonRow() || user.SleeperRow() || user.StraddleRow() || user.CafeCustomerRow());
    }

    /// <summary>
    /// The guest ordered Cake: serving it pays 150 and starts the heart, while Donuts are accepted
    /// but bring neither.
    /// </summary>
    [Theory]
    [InlineData("Cake", 150, true)]
    [InlineData("Donuts", 0, false)]
    public void AServedCustomerTakesTheDishAndTheRightOrderPaysAndSendsTheHeart(string dish, int pay, bool heart)
    {
        using var stage = new UserStage();
        var user = stage.User;
        var customer = stage.Beside(9, new Vector3(0f, 0f, 0.6f));
        (customer.state, customer.cafeOrder, customer.cafeState, customer.holdItem) = (Character.st.cafe, "Cake", 2, null);
        user.lookableNearestNo = 9;
        user.RowTarget();
        var food = PlayerRowsStage.Thing(dish, user.Node.Position);
        (user.holdItem, user.isItemHave, user.money) = (food, 2, 0);

        stage.Press('A', user.CafeCustomerRow);

        // The dish changes hands in both cases: the same node is now the customer's and the user's
        // slot is empty.
        Assert.Equal((food, null, pay), (customer.holdItem, user.holdItem, user.money));
        // The user's freeze flag serves as the sign that the heart scene has started.
        Assert.Equal(heart, user.freeze);
    }
}
