/*
 * Tests how the scene feeds the shared navigation mesh and how an agent places its node on it.
 * Each test opens a HeadlessHost first, then adds nodes or shapes and asks the static Navigation
 * class. Changes to sources and shapes show up in the very next question without a step, whereas
 * an agent's snapping is checked after host.Step().
 */
using Tolvane.Engine.Wayfinding;

namespace Tolvane.Engine.Tests.Wayfinding;

public sealed class SceneNavigationTests
{
    private const int AllAreas = NavMesh.AllAreas;

    /// <summary>A floor 10 m square, its top at y 0 under the node, as a source.</summary>
    private static Node AddFloor(Vector3 position) =>
        Scene.Add(new Node("floor") { LocalPosition = position })
            .With(new NavigationSource { Boxes = [new Bounds(new(-5f, -0.2f, -5f), new(5f, 0f, 5f))] });

    [Fact]
    public void The_mesh_is_baked_from_the_active_sources_and_follows_their_changes()
    {
        using var host = new HeadlessHost();
        var floor = AddFloor(Vector3.Zero);
        Assert.True(Navigation.SamplePosition(Vector3.Zero, 0.1f, AllAreas, out _));

        floor.Position = new Vector3(50f, 1f, 0f);
        // The old place must be gone as well as the new one found; a bake that only added floors
        // would fail here.
        Assert.False(Navigation.SamplePosition(Vector3.Zero, 0.1f, AllAreas, out _));
        Assert.True(Navigation.SamplePosition(new Vector3(50f, 1f, 0f), 0.1f, AllAreas, out _));

        floor.Get<NavigationSource>()!.Area = 4;
        // Mask 1 admits area 0 alone, so the floor, now of area 4, is no longer found.
        Assert.False(Navigation.SamplePosition(new Vector3(50f, 1f, 0f), 0.1f, 1, out _));

        floor.Hide();
        Assert.Equal(0, Navigation.Mesh.PolygonCount);
    }

    [Fact]
    public void Other_kinds_of_shapes_join_the_bake_through_their_interface()
    {
        using var host = new HeadlessHost();
        var shapes = new Shapes();
        Navigation.AddShapes(shapes);
        Assert.True(Navigation.SamplePosition(new Vector3(0f, 2f, 0f), 0.1f, AllAreas, out _));

        // The setter raises HasChanged, which is the only sign Navigation gets that the floor has
        // moved up.
        shapes.Height = 3f;
        Assert.True(Navigation.SamplePosition(new Vector3(0f, 3f, 0f), 0.1f, AllAreas, out _));
        // HasChanged is false by now, since the last bake cleared it, so the removal itself has to
        // bring about a new mesh.
        Navigation.RemoveShapes(shapes);
        Assert.False(Navigation.SamplePosition(new Vector3(0f, 3f, 0f), 0.1f, AllAreas, out _));
    }

    [Fact]
    public void An_enabled_agent_only_snaps_its_node_onto_the_mesh_nearby_and_harms_nothing_off_it()
    {
        using var host = new HeadlessHost();
        AddFloor(Vector3.Zero);
        var walker = Scene.Add(new Node("walker") { LocalPosition = new Vector3(1f, 0.3f, 2f) });
        var agent = walker.Add(new NavAgent { Enabled = false });

        host.Step();
        // A disabled agent leaves the node hanging 0.3 m above the floor.
        Assert.Equal(new Vector3(1f, 0.3f, 2f), walker.Position);

        agent.Enabled = true;
        host.Step();
        Assert.Equal(new Vector3(1f, 0f, 2f), walker.Position);

        // A node moved by other code to a spot on the mesh stays there; the agent does not pull it
        // back.
        walker.Position = new Vector3(3f, 0f, 1f);
        host.Step();
        Assert.Equal(new Vector3(3f, 0f, 1f), walker.Position);

        walker.Position = new Vector3(40f, 7f, 0f);
        // Switching off and on asks for the snap again, this time with no mesh near, and the node
        // must stay put.
        agent.Enabled = false;
        agent.Enabled = true;
        host.Step();
        Assert.Equal(new Vector3(40f, 7f, 0f), walker.Position);
        Assert.False(agent.IsOnMesh);

        // With this off, a step no longer moves the node, though the agent is enabled and the
        // floor is 0.2 m below.
        agent.UpdatePosition = false;
        walker.Position = new Vector3(1f, 0.2f, 1f);
        host.Step();
        Assert.Equal(new Vector3(1f, 0.2f, 1f), walker.Position);

        // Warp moves the node even while UpdatePosition is off, and drops it onto the floor. A
        // target off the floor, which ends at x 5, returns false and changes nothing.
        Assert.True(agent.Warp(new Vector3(-2f, 0.5f, -2f)));
        Assert.Equal(new Vector3(-2f, 0f, -2f), walker.Position);
        Assert.False(agent.Warp(new Vector3(30f, 0f, 0f)));
        Assert.Equal(new Vector3(-2f, 0f, -2f), walker.Position);
    }

    /// <summary>
    /// A floor 6 m square at a height that can change. HasChanged starts true, is raised by each
    /// write to Height and is cleared once AddTo has handed over the box.
    /// </summary>
    private sealed class Shapes : INavigationShapes
    {
        public float Height
        {
            get;
            set
            {
                field = value;
                HasChanged = true;
            }
        } = 2f;

        public bool HasChanged { get; private set; } = true;

        public void AddTo(NavGeometry geometry)
        {
            geometry.AddBox(new Bounds(new(-3f, Height - 0.2f, -3f), new(3f, Height, 3f)));
            HasChanged = false;
        }
    }
}
