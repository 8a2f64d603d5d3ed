/*
 * Pins down which of an object's listeners fires for a touch action. Listened places one target
 * and an owner node for each listener, and every handler adds its owner's name to a shared list.
 * The tests then call the action methods directly, or press through the rig, and compare that
 * list, so it shows both who fired and how often.
 */
namespace Tolvane.House.Tests;

public sealed class ListenerTests
{
    private static readonly Vector3 At = new(5f, 3f, -5f);

    /// <summary>An object with listeners of owners at the given places, each writing its owner's name when it fires.</summary>
    private static (InteractableObject Target, List<string> Fired) Listened(HouseRig rig, ActionType type, params (string Name, Vector3 Place, float Distance)[] owners)
    {
        // The node of a prop sits half a unit above the foot given here, so the half unit taken
        // off brings it to the height of At.
        var target = rig.Prop<InteractableObject>(At.XY - new Vector2(0f, 0.5f), p => p.m_CanOrder = false);
        rig.Host.Step();
        // Set again after the first step so that the target has the z of At too, as the owners'
        // distances are counted from there.
        target.Node.Position = At;
        var fired = new List<string>();
        foreach (var (name, place, distance) in owners)
        {
            var owner = Scene.Add(new Node(name) { Position = place });
            target.AddEvent(type, owner, () => fired.Add(name), distance);
        }
        return (target, fired);
    }

    [Fact]
    public void ADownListenerFiresForTheNearestOwnerHoweverFar()
    {
        using var rig = new HouseRig();
        // Both owners lie beyond their own distance of 1, at 5 and at 2 units. One still fires, so
        // a down action takes the nearest and ignores the limit.
        var (target, fired) = Listened(rig, ActionType.Down, ("far", At + new Vector3(5f, 0f, 0f), 1f), ("near", At + new Vector3(0f, 0f, 2f), 1f));

        target.ActionDown(Vector3.Zero);

        Assert.Equal(["near"], fired);
    }

    /// <summary>
    /// Only one owner at most is inside its limit of 1 in each row: 0.5 passes, while exactly 1.0
    /// does not, which leaves the last row with nobody.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.0f, "first")]
    [InlineData(1.0f, 0.5f, "second")]
    [InlineData(1.0f, 1.0f, null)]
    public void AnUpListenerMustBeStrictlyNearerThanItsDistance(float first, float second, string? expected)
    {
        using var rig = new HouseRig();
        var (target, fired) = Listened(rig, ActionType.Up, ("first", At + new Vector3(first, 0f, 0f), 1f), ("second", At + new Vector3(0f, second, 0f), 1f));

        target.ActionUp(Vector3.Zero);

        Assert.Equal(expected is null ? [] : [expected], fired);
    }

    [Fact]
    public void AnUpListenerHiddenBehindASolidShapeIsPassedOver()
    {
        using var rig = new HouseRig();
        var (target, fired) = Listened(rig, ActionType.Up, ("hidden", At + new Vector3(0.3f, 0f, 0f), 1f), ("seen", At + new Vector3(0.6f, 0f, 0f), 1f));
        var wall = Scene.Add(new Node("Wall"));
        // The blocker hides whatever lies left of x 5.5: the nearer owner at 5.3 is hidden, the
        // farther one at 5.6 is seen, so the choice moves on to the next nearest.
        InteractableObject.SightBlocker = (from, to) => to.X < At.X + 0.5f ? wall : null;
        try
        {
            target.ActionUp(Vector3.Zero);
        }
        finally
        {
            // SightBlocker is static, so without this reset the wall would stay in place for tests
            // that run later, even after a failed assertion.
            InteractableObject.SightBlocker = null;
        }

        Assert.Equal(["seen"], fired);
    }

    [Fact]
    public void ListenersGoToTheFirstComponentOneOwnerOneListener()
    {
        using var rig = new HouseRig();
        var (target, fired) = Listened(rig, ActionType.Click, ("owner", At, 1f));
        var second = target.Node.Add(new InteractableObject());
        var owner = Scene.Find("/owner")!;

        // The owner already listens on the first component, so this handler is dropped:
        // "replacement" never shows up in the list, and the first handler stays.
        second.AddEvent(ActionType.Click, owner, () => fired.Add("replacement"), 1f);
        second.ActionClick(Vector3.Zero);
        target.ActionClick(Vector3.Zero);
        Assert.True(second.IsKeyExists(ActionType.Click, owner));

        // Removing through the second component empties the first one's listeners, so the click
        // after it adds nothing to the list.
        second.RemoveAllEvents();
        target.ActionClick(Vector3.Zero);

        Assert.Equal(["owner"], fired);
        Assert.False(target.IsKeyExists(ActionType.Click, owner));
    }

    [Fact]
    public void WithoutInteractionTouchesPassThroughAndNoListenerFires()
    {
        using var rig = new HouseRig();
        var (target, fired) = Listened(rig, ActionType.Down, ("owner", At, 1f));
        target.EnableInteraction(false);
        rig.Host.Step();

        // The direct call tests the object's own refusal, the press and lift test the way through
        // the touch input.
        target.ActionDown(Vector3.Zero);
        rig.Press(At);
        rig.Lift();
        Assert.Empty(fired);

        target.EnableInteraction(true);
        rig.Host.Step();
        rig.Press(At);
        Assert.Equal(["owner"], fired);
    }
}
