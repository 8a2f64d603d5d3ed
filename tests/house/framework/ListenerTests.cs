using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Planar;

namespace Tolvane.House.Tests;

public sealed class ListenerTests
{
    private static readonly Vector3 At = new(5f, 3f, -5f);

    /// <summary>An object with listeners of owners at the given places, each writing its owner's name when it fires.</summary>
    private static (InteractableObject Target, List<string> Fired) Listened(HouseRig rig, ActionType type, params (string Name, Vector3 Place, float Distance)[] owners)
    {
        var target = rig.Prop<InteractableObject>(At.XY - new Vector2(0f, 0.5f), p => p.m_CanOrder = false);
        rig.Host.Step();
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
        var (target, fired) = Listened(rig, ActionType.Down, ("far", At + new Vector3(5f, 0f, 0f), 1f), ("near", At + new Vector3(0f, 0f, 2f), 1f));

        target.ActionDown(Vector3.Zero);

        Assert.Equal(["near"], fired);
    }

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

    [Theory]
    [InlineData("none", "near")]
    [InlineData("wall", "far")]
    [InlineData("flat wall", "near")]
    [InlineData("owner's own shape", "near")]
    public void AnUpListenerHiddenBehindASolidShapeIsPassedOver(string obstacle, string expected)
    {
        using var rig = new HouseRig();
        var near = At + new Vector3(0.8f, 0f, 0f);
        var (target, fired) = Listened(rig, ActionType.Up, ("near", near, 1f), ("far", At + new Vector3(0f, 0.9f, 0f), 1f));
        var between = At + new Vector3(0.4f, 0f, 0f);
        switch (obstacle)
        {
            case "wall": Scene.Add(new Node("Wall") { Position = between }.With(new BoxCollider { Size = new Vector3(0.1f, 0.5f, 0.5f) })); break;
            case "flat wall": Scene.Add(new Node("Wall") { Position = between }.With(new BoxCollider2D { Size = new Vector2(0.1f, 0.5f) })); break;
            case "owner's own shape": Scene.Find("/near")!.With(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 0.5f) }); break;
        }
        rig.Host.Step();

        target.ActionUp(Vector3.Zero);

        Assert.Equal([expected], fired);
    }

    [Fact]
    public void ListenersGoToTheFirstComponentOneOwnerOneListener()
    {
        using var rig = new HouseRig();
        var (target, fired) = Listened(rig, ActionType.Click, ("owner", At, 1f));
        var second = target.Node.Add(new InteractableObject());
        var owner = Scene.Find("/owner")!;

        second.AddEvent(ActionType.Click, owner, () => fired.Add("replacement"), 1f);
        second.ActionClick(Vector3.Zero);
        target.ActionClick(Vector3.Zero);
        Assert.True(second.IsKeyExists(ActionType.Click, owner));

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
