/*
 * Checks which scenery turns to snow shading, first on a small hand-built scene and then on the
 * loaded campus. The first test registers a room as an interior, merges blocks inside and outside
 * it, whitens the weather and sorts the upward faces by position. The second sets the snow through
 * Main and looks at the furniture's materials. Both put the snow back to zero in a finally block,
 * so that a failed assertion does not leave it lying.
 */
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.Campus;

namespace Tolvane.School.Tests.Campus;

/// <summary>Snow settles on the scenery outdoors; what stands under a roof keeps its plain look.</summary>
public sealed class IndoorSnowTests
{
    /// <summary>The upward faces of the merged scenery, by whether they lie in the room, with the shading each is drawn with.</summary>
    private static List<(Vector3 At, Shading Shading)> Tops(Node built) =>
    [
        .. built.GetAllBelow<MeshRenderer>(includeHidden: true).SelectMany(renderer =>
            renderer.Mesh!.Positions.Zip(renderer.Mesh.Normals).Where(vertex => vertex.Second.Y > 0.9f)
                .Select(vertex => (vertex.First, renderer.Material!.Shading))),
    ];

    [Fact]
    public void UnderSnowTheTopsOfMergedSceneryInARoomStayPlainWhileThoseOutsideAndTheRoofAboveWhiten()
    {
        using var host = new HeadlessHost();
        var blocks = new Blocks();
        var room = new Bounds(new Vector3(0f, 0f, 0f), new Vector3(6f, 3.3f, 6f));
        // The room is registered before Build, which needs to know the interiors when it merges
        // the pieces.
        blocks.Interiors.Add(room);
        // A cupboard and a lamp in the room, the room's roof whose top lies within its bounds, and a low wall and a lamp outside.
        blocks.Drawn(new(new(1f, 0f, 1f), new(2f, 0.9f, 1.5f)), Palette.Honey);
        blocks.Mesh(Trees.Lamp, new(4f, 0f, 4f));
        blocks.Drawn(new(new(0f, 3f, 0f), new(6f, 3.2f, 6f)), Palette.Roof);
        blocks.Drawn(new(new(10f, 0f, 1f), new(11f, 0.9f, 1.5f)), Palette.Honey);
        blocks.Mesh(Trees.Lamp, new(12f, 0f, 4f));
        var built = Scene.Add(blocks.Build("room"));
        try
        {
            Weather.Whiten(Material.MostSnow);
            var tops = Tops(built);
            // The limit is 3, not the 3.3 of the bounds, so the roof's top at 3.2 counts as
            // outside. Testing x alone is enough sideways, as the outdoor pieces begin at x 10.
            bool InRoom(Vector3 at) => at.X < 6f && at.Y < 3f;
            // Within the room x 3 parts the cupboard, which ends at 2, from the lamp at 4. Finding
            // both first keeps the check on all indoor tops from passing on an empty set.
            Assert.Contains(tops, top => InRoom(top.At) && top.At.Y > 0.8f && top.At.X < 3f);
            Assert.Contains(tops, top => InRoom(top.At) && top.At.X > 3f);
            Assert.All(tops.Where(top => InRoom(top.At)), top => Assert.NotEqual(Shading.Snow, top.Shading));
            Assert.Contains(tops, top => top.At.Y > 3.1f && top.Shading == Shading.Snow);
            Assert.Contains(tops, top => top.At.X is > 9f and < 11.5f && top.Shading == Shading.Snow);
            Assert.Contains(tops, top => top.At.X > 11.5f && top.Shading == Shading.Snow);
        }
        finally
        {
            Weather.Whiten(0f);
        }
    }

    [Fact]
    public void SnowOverTheCampusLeavesTheClassroomsDesksChairsBooksClocksAndLockersPlain()
    {
        using var host = CampusFixture.Load();
        var main = CampusFixture.Require(Main.NodePath).Require<Main>();
        ReadOnlySpan<string> indoors = ["/School", "/CLASSROOMS", "/SCHOOL_ALL/SCHOOL_EQUIP", "/SCHOOL_ALL/lockers", "/SCHOOL_ALL/Menslockers"];
        try
        {
            main.setSnow(Material.MostSnow);
            var furniture = new List<MeshRenderer>();
            foreach (var path in indoors) furniture.AddRange(CampusFixture.Require(path).GetAllBelow<MeshRenderer>(includeHidden: true));
            // The count and the desk below prove that the furniture was really collected, since a
            // check over an empty list would pass.
            Assert.True(furniture.Count > 48 * 2, $"only {furniture.Count} pieces of furniture");
            Assert.Contains(furniture, renderer => renderer.Node.Name == "desk02");
            Assert.All(furniture, renderer => Assert.NotEqual(Shading.Snow, renderer.Material!.Shading));
            Assert.All(furniture, renderer => Assert.DoesNotContain(renderer.Material, main.snowMaterials));
            // Shows that the snow did take effect; without it plain furniture would prove nothing.
            Assert.Contains(main.snowMaterials, material => material.Shading == Shading.Snow);
        }
        finally
        {
            main.setSnow(0f);
        }
    }
}
