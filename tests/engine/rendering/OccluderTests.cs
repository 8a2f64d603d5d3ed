using Tolvane.Engine.Rendering;
using static Tolvane.Engine.Tests.Renderers.RenderFixtures;

namespace Tolvane.Engine.Tests.Renderers;

/// <summary>A floor 20 m square from 3.8 m to 4.02 m up, in front of the camera, with a stairwell through it; and a wall.</summary>
public sealed class OccluderTests
{
    private static readonly Bounds Floor = new(new Vector3(-10f, 3.8f, 0f), new Vector3(10f, 4.02f, 20f));
    private static readonly Bounds Stairwell = new(new Vector3(2f, 0f, 8f), new Vector3(4f, 0f, 10f));

    private static void AddFloor() => Scene.Add(new Node("Floor")).Add(new Occluder { Box = Floor, Holes = [Stairwell] });

    [Theory]
    [InlineData(5.5f, 0f, 1f, 10f, false, false)] // under the solid floor, seen from above
    [InlineData(2f, 0f, 7f, 12f, false, false)] // over it, seen from below
    [InlineData(5.5f, 8f, 1f, 24f, false, true)] // under the floor, in sight through the stairwell
    [InlineData(5.5f, 0f, 1f, 60f, false, true)] // under the floor's level but beyond its edge
    [InlineData(5.5f, 0f, 4.52f, 10f, false, true)] // standing on it
    [InlineData(5.5f, 0f, 1f, 10f, true, true)] // under it, seen without perspective
    public void A_floor_hides_from_a_camera_with_perspective_only_what_every_line_of_sight_meets_it_before(
        float eyeHeight, float x, float y, float z, bool orthographic, bool drawn)
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0f, eyeHeight, 0f));
        if (orthographic) camera.OrthographicSize = 10f;
        AddFloor();
        AddCube(new Vector3(x, y, z));
        Assert.Equal(drawn ? 1 : 0, Drawing.For(camera).Opaque.Length);
    }

    /// <summary>A wall 8 m wide and 6 m high across the view, 0.3 m thick at 10 m ahead, with a window from 2 m to 4 m up.</summary>
    private static readonly Bounds Wall = new(new Vector3(-4f, 0f, 10f), new Vector3(4f, 6f, 10.3f));
    private static readonly Bounds Window = new(new Vector3(1f, 2f, 10f), new Vector3(3f, 4f, 10.3f));

    [Theory]
    [InlineData(0f, 1f, 14f, false)] // behind the solid wall
    [InlineData(0f, 1f, 40f, false)] // far behind it, still within its outline
    [InlineData(2f, 3f, 14f, true)] // behind it, in sight through the window
    [InlineData(0f, 1f, 8f, true)] // before it
    [InlineData(0f, 1f, 10.5f, true)] // in it, reaching out of its far face
    [InlineData(0f, 9f, 14f, true)] // behind it but above its top
    [InlineData(7f, 1f, 14f, true)] // behind it but beyond its end
    public void A_wall_hides_what_every_line_of_sight_meets_it_before_but_through_its_openings(float x, float y, float z, bool drawn)
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0f, 1.5f, 0f));
        Scene.Add(new Node("Wall")).Add(new Occluder { Box = Wall, Holes = [Window] });
        AddCube(new Vector3(x, y, z));
        Assert.Equal(drawn ? 1 : 0, Drawing.For(camera).Opaque.Length);
    }

    [Fact]
    public void A_wall_does_not_part_the_storeys_of_static_scenery()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0f, 1.5f, 0f));
        Scene.Add(new Node("Wall")).Add(new Occluder { Box = Wall });
        var shared = new Material(Color.White);
        // One high up just before the wall, above its middle; one low down beside the camera.
        var (high, low) = (AddCube(new Vector3(0f, 5f, 9f), shared), AddCube(new Vector3(2f, 0.5f, 5f), shared));
        foreach (var cube in (MeshRenderer[])[high, low]) cube.IsStatic = true;

        var draw = Assert.Single(Drawing.For(camera).Opaque.ToArray());
        Assert.Equal(24, draw.Mesh.TriangleCount);
    }

    /// <summary>
    /// A room on one side of the wall and a cube on the other, both static and of one material: merged together, they would be
    /// drawn as one from both sides. Each is left out where the wall hides it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.5f, 1.5f, 5.5f)] // before the wall, the room behind it
    [InlineData(20f, 180f, 1.5f, 1.5f, 14.5f)] // in the room, the cube behind the wall
    public void A_room_behind_a_wall_is_left_out_whole_while_the_scenery_beside_it_is_drawn(float eyeZ, float yaw, float x, float y, float z)
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0f, 1.5f, eyeZ), new Vector3(0f, yaw, 0f));
        Scene.Add(new Node("Wall")).Add(new Occluder { Box = Wall, Holes = [Window] });
        var room = Scene.Add(new Node("Room")).With(new Room());
        var shared = new Material(Color.White);
        var (inside, before) = (AddCube(new Vector3(1f, 1f, 14f), shared, parent: room), AddCube(new Vector3(0f, 1f, 5f), shared));
        foreach (var cube in (MeshRenderer[])[inside, before]) cube.IsStatic = true;

        var draw = Assert.Single(Drawing.For(camera).Opaque.ToArray());
        Assert.Equal(12, draw.Mesh.TriangleCount);
        Assert.Contains(new Vector3(x, y, z), draw.Mesh.Positions);
    }

    /// <summary>
    /// A room 10 m square and 3 m high round the camera, closed by a floor, a ceiling and four walls centred on its sides, with
    /// a window in the north wall from 1 m to 3 m across and 1 m to 2 m up. A cube beyond the north-east corner reaches past the
    /// ends of both walls there, so neither hides it alone.
    /// </summary>
    [Theory]
    [InlineData(5.8f, 1.5f, 5.8f, true, false)] // beyond the corner: out of line with the window
    [InlineData(5.8f, 1.5f, 5.8f, false, true)] // the same with the east wall gone: the room is open
    [InlineData(2f, 1.5f, 12f, true, true)] // in sight through the window
    [InlineData(1f, 1f, 3f, true, true)] // in the room
    [InlineData(0f, 4f, 5f, true, false)] // over the north wall: behind the ceiling
    [InlineData(0f, 3.2f, 5.2f, true, true)] // across the top of the north wall, partly in the room
    public void An_eye_in_a_closed_room_sees_out_only_through_its_holes(float x, float y, float z, bool closed, bool drawn)
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0f, 1.5f, 0f));
        Scene.Add(new Node("Room")).Add(new Room { Box = new(new Vector3(-5f, 0f, -5f), new Vector3(5f, 3f, 5f)) });
        List<Bounds> sides =
        [
            new(new Vector3(-5f, -0.1f, -5f), new Vector3(5f, 0.1f, 5f)),
            new(new Vector3(-5f, 2.9f, -5f), new Vector3(5f, 3.1f, 5f)),
            new(new Vector3(-5.1f, 0f, -5f), new Vector3(-4.9f, 3f, 5f)),
            new(new Vector3(-5f, 0f, -5.1f), new Vector3(5f, 3f, -4.9f)),
        ];
        if (closed) sides.Add(new(new Vector3(4.9f, 0f, -5f), new Vector3(5.1f, 3f, 5f)));
        foreach (var side in sides) Scene.Add(new Node("Side")).Add(new Occluder { Box = side });
        Scene.Add(new Node("North")).Add(new Occluder
        {
            Box = new(new Vector3(-5f, 0f, 4.9f), new Vector3(5f, 3f, 5.1f)),
            Holes = [new(new Vector3(1f, 1f, 4.9f), new Vector3(3f, 2f, 5.1f))],
        });
        AddCube(new Vector3(x, y, z));
        Assert.Equal(drawn ? 1 : 0, Drawing.For(camera).Opaque.Length);
    }

    [Fact]
    public void Static_scenery_is_merged_storey_by_storey_so_that_the_storey_below_is_left_out()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0f, 5.5f, 0f));
        AddFloor();
        var shared = new Material(Color.White);
        var (below, on) = (AddCube(new Vector3(0f, 1f, 10f), shared), AddCube(new Vector3(1f, 4.52f, 10f), shared));
        foreach (var cube in (MeshRenderer[])[below, on]) cube.IsStatic = true;

        var draw = Assert.Single(Drawing.For(camera).Opaque.ToArray());
        Assert.Equal(12, draw.Mesh.TriangleCount);
        Assert.Contains(new Vector3(1.5f, 5.02f, 10.5f), draw.Mesh.Positions);
    }

    [Fact]
    public void The_storeys_of_a_cell_change_to_their_far_meshes_together()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(20f, 5.5f, 0f));
        AddFloor();
        var shared = new Material(Color.White);
        // One beside the floor, standing on it and just beyond the far distance alone; one below it, in sight and near.
        var (lower, upper) = (AddCube(new Vector3(25f, 1f, 15f), shared), AddCube(new Vector3(10.5f, 4.52f, 19f), shared));
        foreach (var cube in (MeshRenderer[])[lower, upper]) (cube.IsStatic, cube.ReducedMesh, cube.ReducedDistance) = (true, SmallCube, 20f);

        var draws = Drawing.For(camera).Opaque.ToArray();
        Assert.Equal(2, draws.Length);
        Assert.All(draws, draw => Assert.Contains(draw.Mesh.Positions, position => position.Y is 1.5f or 5.02f));
    }
}
