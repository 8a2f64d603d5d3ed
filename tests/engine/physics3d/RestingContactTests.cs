/*
 * Runs a table of named scenes against a single trigger, the rover, that has been moved and put
 * back. A scene may build a neighbour, the rover settles for six steps, its log is cleared and one
 * change is made. What it hears in the next four steps must then match a list exactly, in order.
 * The scene's name picks the entry and also decides whether the layer matrix starts out keeping
 * the two layers apart.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.Engine.Tests.Physics3D;

/// <summary>
/// A trigger that has moved once counts as moving for contacts ever after, and is then mostly at rest. What it touches
/// must still come and go as the world changes about it, whether or not it moves itself.
/// </summary>
public sealed class RestingContactTests
{
    /// <summary>
    /// Kept apart from layer 0 from the start, except in the scene that makes the matrix do so
    /// halfway.
    /// </summary>
    private const int Layer = 9;

    /// <summary>What is built beside the resting rover, what is then done, and all the rover hears in four steps.</summary>
    private sealed record Case(Func<Node, Node?> Make, Action<Node, Node?> Change, string[] Heard);

    /// <summary>
    /// Entries hold delegates, not nodes, because the table outlives any one host. A lasting
    /// contact gives one message a step and an exit is heard once, so a lone "Exit Wall" also
    /// demands silence in the other steps. Distances are set around the rover's radius of 0.5: the
    /// wall that turns has its face at 0.9 - 0.5 = 0.4, and after a quarter turn at 0.9 - 0.3 =
    /// 0.6, out of reach.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["rests in a static trigger"] = new(
            _ => Build.Trigger(Vector3.Zero, 1f, name: "Zone"), (_, _) => { },
            ["Stay Zone", "Stay Zone", "Stay Zone", "Stay Zone"]),
        ["rests against another resting mover"] = new(
            _ => Moved(Build.Trigger(new Vector3(0.6f, 0f, 0f), 0.3f, kinematic: true, name: "Other")), (_, _) => { },
            ["Stay Other", "Stay Other", "Stay Other", "Stay Other"]),
        ["a wall is made on it"] = new(
            _ => null, (_, _) => Build.Wall(Vector3.Zero, Vector3.One),
            ["Enter Wall", "Stay Wall", "Stay Wall", "Stay Wall"]),
        ["a wall on it is hidden and shown again"] = new(
            _ => Build.Wall(Vector3.Zero, Vector3.One), (_, wall) => { wall!.Hide(); wall.Show(); },
            ["Enter Wall", "Stay Wall", "Stay Wall", "Stay Wall"]),
        ["a wall is teleported onto it"] = new(
            _ => Build.Wall(new Vector3(10f, 0f, 0f), Vector3.One), (_, wall) => wall!.Position = Vector3.Zero,
            ["Enter Wall", "Stay Wall", "Stay Wall", "Stay Wall"]),
        ["a wall on it is teleported away"] = new(
            _ => Build.Wall(Vector3.Zero, Vector3.One), (_, wall) => wall!.Position = new Vector3(10f, 0f, 0f),
            ["Exit Wall"]),
        ["a wall on it turns away"] = new(
            _ => Build.Wall(new Vector3(0f, 0f, 0.9f), new Vector3(0.6f, 1f, 1f)),
            (_, wall) => wall!.LocalAngles = new Vector3(0f, 90f, 0f),
            ["Exit Wall"]),
        ["a wall on it goes to a layer kept apart"] = new(
            _ => Build.Wall(Vector3.Zero, Vector3.One), (_, wall) => wall!.Layer = Layer,
            ["Exit Wall"]),
        ["the matrix comes to keep its layers apart"] = new(
            _ => Build.Wall(Vector3.Zero, Vector3.One, layer: Layer), (_, _) => Physics.IgnoreLayerCollision(0, Layer),
            ["Exit Wall"]),
        ["a wall near it grows to reach it"] = new(
            _ => Build.Wall(new Vector3(1.2f, 0f, 0f), new Vector3(0.4f)),
            (_, wall) => wall!.Require<BoxCollider>().Size = new Vector3(2f),
            ["Enter Wall", "Stay Wall", "Stay Wall", "Stay Wall"]),
        ["it shrinks away from a wall"] = new(
            _ => Build.Wall(new Vector3(0.6f, 0f, 0f), new Vector3(0.4f)),
            (rover, _) => rover.Require<SphereCollider>().Radius = 0.2f,
            ["Exit Wall"]),
        ["a bone swings into it"] = new(Arm, (_, arm) => arm!.LocalAngles = new Vector3(0f, 0f, 90f),
            ["Enter Arm", "Stay Arm", "Stay Arm", "Stay Arm"]),
        ["it is swept through a thin wall and stops"] = new(
            _ => Build.Wall(new Vector3(0f, 0f, 0.9f), new Vector3(4f, 4f, 0.1f)),
            (rover, _) => rover.Position = new Vector3(0f, 0f, 1.8f),
            ["Enter Wall", "Exit Wall"]),
        ["a resting controller it touches picks it up"] = new(Walker, (rover, walker) =>
            {
                // Parented first, then put at the origin, where the capsule still overlaps it: the
                // exit must come from the rover now belonging to the walker, not from distance.
                rover.SetParent(walker);
                rover.Position = Vector3.Zero;
            },
            ["Exit Walker"]),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_resting_trigger_hears_exactly_what_changes_about_it(string name)
    {
        var (make, change, heard) = Cases[name];
        using var host = new HeadlessHost();
        // One physics step per frame, so that four frames give four rounds of messages.
        Time.PhysicsStep = Time.FrameLength;
        Physics.IgnoreLayerCollision(0, Layer, name != "the matrix comes to keep its layers apart");
        var rover = Moved(Build.Trigger(Vector3.Zero, 0.5f, name: "Rover"));
        var other = make(rover);
        var ear = rover.Add<Ear>();
        // Lets the enter messages of the starting scene pass, so that what is heard after the
        // clearing follows from the change.
        host.Step(6);
        ear.Heard.Clear();
        change(rover, other);
        host.Step(4);
        Assert.Equal(heard, ear.Heard);
    }

    /// <summary>Moves a node away and back, so that its collider counts as one that moves.</summary>
    private static Node Moved(Node node)
    {
        var at = node.Position;
        // No step runs between the two writes, so the node ends where it began.
        node.Position = at + Vector3.Up;
        node.Position = at;
        return node;
    }

    /// <summary>A person beside the rover whose arm, a solid bone collider, hangs straight up from the root.</summary>
    private static Node? Arm(Node rover)
    {
        // At x 1.2 the upright capsule is clear of the rover; turned 90 degrees about Z it reaches
        // back to x 0.2, well inside 0.5.
        var root = Scene.Add(new Node("Person") { LocalPosition = new Vector3(1.2f, 0f, 0f) });
        root.Add<BoneColliders>();
        var arm = root.AddChild("Arm");
        arm.Add(new CapsuleCollider { Radius = 0.1f, Height = 1f, Center = new Vector3(0f, 0.5f, 0f) });
        return arm;
    }

    private static Node? Walker(Node rover)
    {
        // The capsule's axis stands 0.6 from the rover's centre, less than the two radii together,
        // 0.3 + 0.5, so they touch before the change.
        var walker = Scene.Add(new Node("Walker") { LocalPosition = new Vector3(0.6f, -0.5f, 0f) });
        walker.Add(new CharacterController { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0f, 0.8f, 0f) });
        return walker;
    }
}
