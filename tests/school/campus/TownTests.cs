using Tolvane.Engine.Audio;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.Campus;

namespace Tolvane.School.Tests.Campus;

/// <summary>The controller's camera, numbered spots and tagged nodes, as the game's code looks them up at start.</summary>
public sealed class TownTests
{
    [Fact]
    public void TheSceneOpensOnItsOwnCameraLookingAtTheTitleSpot()
    {
        using var host = CampusFixture.Load();
        host.Step();
        var camera = Camera.Main;
        Assert.NotNull(camera);
        Assert.Equal("/Main Camera", camera.Node.Path);
        Assert.Equal(2, camera.Node.GetAll<AudioSource>().Count);
        Assert.InRange(camera.Near, 0.01f, 0.15f);
        var second = camera.Node.Find("Camera");
        Assert.NotNull(second);
        Assert.False(second.IsActive);
        Assert.NotNull(second.Get<Camera>());

        // The title figure stands in front of the eye, within the middle of the picture.
        var title = CampusFixture.Require("/WayPoint/TopMenu").Position + new Vector3(0f, 1f, 0f);
        var seen = camera.WorldToScreen(title);
        Assert.True(seen.Z > 2f, $"the title spot is {seen.Z} m ahead");
        Assert.InRange(seen.X / camera.SurfaceSize.X, 0.2f, 0.8f);
        Assert.InRange(seen.Y / camera.SurfaceSize.Y, 0.2f, 0.8f);
    }

    [Fact]
    public void TheNumberedSpotsAreNamedAndOrderedForTheCode()
    {
        using var host = CampusFixture.Load();
        CampusFixture.Require("/Main");
        var points = CampusFixture.Require("/Main/points").Children;
        Assert.Equal(24, points.Count);
        Assert.Equal("shop", points[0].Name);
        foreach (var index in (int[])[2, 3, 6, 7, 12, 13, 14, 15])
        {
            Assert.Contains(index is 3 or 6 or 13 or 14 ? "bed" : "sofa", points[index].Name);
        }
        Assert.InRange(points[0].Position.DistanceTo(points[1].Position), 0f, 2.5f);
        var central = CampusFixture.Require("/SCHOOL_ALL/incinerator/central").Position;
        Assert.InRange(points[22].Position.DistanceTo(central), 1.9f, 4f);

        // A spot within reach of another must not take its pose: all but the store's pair stand 3.3 m apart.
        List<string> crowded = [];
        for (var i = 0; i < points.Count; i++)
        {
            for (var j = Math.Max(i + 1, 2); j < points.Count; j++)
            {
                var gap = points[i].Position.DistanceTo(points[j].Position);
                if (gap < 3.3f) crowded.Add($"{points[i].Name} and {points[j].Name}: {gap:F1} m");
            }
        }
        Assert.True(crowded.Count == 0, string.Join("\n", crowded));
    }

    [Fact]
    public void TheCafeIsTaggedForTheMaids()
    {
        using var host = CampusFixture.Load();
        var chairs = Scene.FindTagged(Town.CafeChairTag).ToList();
        Assert.Equal(8, chairs.Count);
        Assert.All(chairs, chair => Assert.NotNull(chair.Get<BoxCollider>()));
        Assert.All(chairs, chair => Assert.Equal("Chair", chair.Name));

        var foods = Scene.FindTagged(Town.CafeFoodTag).ToList();
        Assert.Equal(Plan.CafeFoods, foods.Select(food => food.Name));
        foreach (var food in foods)
        {
            Assert.InRange(food.Position.Y, 0f, 0.2f);
            // The spot carries the box round its dish, on the layer the customer's pick-up trigger meets.
            Assert.NotNull(food.Find("dish")?.Get<MeshRenderer>());
            Assert.NotNull(food.Get<BoxCollider>());
            Assert.Equal(Tolvane.School.Content.Items.ItemBehaviours.ItemLayer, food.Layer);
        }
        // Every seat and dish lies within one room about 8 m across, with the maids' spawn outside its door.
        var all = chairs.Concat(foods).Select(node => node.Position).ToList();
        foreach (var a in all)
        {
            foreach (var b in all) Assert.InRange(a.DistanceTo(b), 0f, 9f);
        }
    }

    [Fact]
    public void SpawnMarkersAndSpareWayPointsAreThere()
    {
        using var host = CampusFixture.Load();
        var spawns = Scene.FindTagged(Town.RespawnTag).ToList();
        Assert.Equal(Plan.Respawns.Order(), spawns.Select(node => node.Path).Order());
        Assert.All(spawns, node => Assert.NotNull(node.Get<MeshRenderer>()));
        var spare = CampusFixture.Require("/Waypoint").Children;
        Assert.Equal(Enumerable.Range(0, 15).Select(i => $" ({i})"), spare.Select(node => node.Name));
    }

    [Fact]
    public void EachFlatHasItsDoorBedAndChair()
    {
        using var host = CampusFixture.Load();
        for (var flat = 0; flat < Flats.Count; flat++)
        {
            var room = CampusFixture.Require($"/OneRooms/OneRoomM{Flats.First + flat}");
            var (south, north) = Flats.Span(flat);
            var inside = new Bounds(new Vector3(Flats.West, 0f, south), new Vector3(Flats.East, 3f, north));
            Assert.False(inside.Contains(room.Require("home").Position), $"{room.Name}'s door spot is indoors");
            foreach (var name in (string[])["bed", "chair"])
            {
                var spot = room.Require(name).Position;
                Assert.True(inside.Contains(spot), $"{room.Name}'s {name} at {spot} is outside the flat");
            }
        }
    }

    /// <summary>
    /// Wherever the lawn or the town's ground is drawn, something solid lies under it: a walker on the street north of
    /// the homes must not drop through the seam between the school's ground and the town's.
    /// </summary>
    [Fact]
    public void TheDrawnGroundIsSolidUpToTheTown()
    {
        using var host = CampusFixture.Load();
        host.Step();
        List<string> holes = [];
        for (var x = -149f; x <= 89f; x += 2.5f)
        {
            for (var z = -139f; z <= 90f; z += 2.5f)
            {
                if (!Physics.Raycast(new Vector3(x, 60f, z), Vector3.Down, out _, 62f, LayerMask.Default)) holes.Add($"({x}, {z})");
            }
        }
        Assert.True(holes.Count == 0, $"{holes.Count} holes: " + string.Join(" ", holes.Take(40)));
    }

    /// <summary>
    /// Wherever the lawn has a hole, a floor or a deck is drawn just above the ground there, so that no hole ever shows:
    /// the lawn may leave out only what the floors of the block and the gym and the pool's deck hide.
    /// </summary>
    [Fact]
    public void EveryHoleInTheLawnLiesUnderAFloor()
    {
        using var host = CampusFixture.Load();
        host.Step();
        var renderers = Scene.FindAll<MeshRenderer>().Where(renderer => renderer.Mesh is not null).ToList();
        var lawn = renderers.Single(renderer => renderer.Node.Name == "Ground" && renderer.SharedMaterial?.Name == "campus lawn");
        var ground = new Cover();
        ground.AddFaces(lawn, normal => normal.Y > 0.9f, _ => true);
        var floors = new Cover();
        foreach (var renderer in renderers.Where(renderer => renderer != lawn && renderer.IsStatic))
        {
            floors.AddFaces(renderer, normal => normal.Y > 0.9f, height => height < 0.1f);
        }
        var bounds = lawn.Bounds;
        List<string> shown = [];
        for (var x = bounds.Min.X + 0.5f; x < bounds.Max.X; x += 1.5f)
        {
            for (var z = bounds.Min.Z + 0.5f; z < bounds.Max.Z; z += 1.5f)
            {
                if (!ground.Covers(x, z) && !floors.Covers(x, z)) shown.Add($"({x}, {z})");
            }
        }
        Assert.True(shown.Count == 0, $"{shown.Count} points of bare ground: " + string.Join(" ", shown.Take(40)));
    }

    /// <summary>Triangles seen from above, looked up by the square metres of ground they lie over.</summary>
    private sealed class Cover
    {
        private readonly Dictionary<(int, int), List<(Vector2 A, Vector2 B, Vector2 C)>> cells = [];

        public void AddFaces(MeshRenderer renderer, Func<Vector3, bool> facing, Func<float, bool> height)
        {
            var mesh = renderer.Mesh!;
            var world = renderer.Node.WorldMatrix;
            var points = mesh.Positions.Select(p => Vector3.Transform(p, world)).ToArray();
            foreach (var slot in mesh.Slots)
            {
                for (var i = 0; i + 2 < slot.Length; i += 3)
                {
                    var (a, b, c) = (points[slot[i]], points[slot[i + 1]], points[slot[i + 2]]);
                    var normal = Vector3.Cross(b - a, c - a);
                    if (normal.Length() < 1e-6f || !facing(normal.Normalized) && !facing(-normal.Normalized) || !height((a.Y + b.Y + c.Y) / 3f)) continue;
                    var flat = (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), new Vector2(c.X, c.Z));
                    var (min, max) = (Vector2.Min(flat.Item1, Vector2.Min(flat.Item2, flat.Item3)), Vector2.Max(flat.Item1, Vector2.Max(flat.Item2, flat.Item3)));
                    for (var cx = (int)MathF.Floor(min.X); cx <= (int)MathF.Floor(max.X); cx++)
                    {
                        for (var cz = (int)MathF.Floor(min.Y); cz <= (int)MathF.Floor(max.Y); cz++)
                        {
                            if (!cells.TryGetValue((cx, cz), out var list)) cells.Add((cx, cz), list = []);
                            list.Add(flat);
                        }
                    }
                }
            }
        }

        public bool Covers(float x, float z)
        {
            if (!cells.TryGetValue(((int)MathF.Floor(x), (int)MathF.Floor(z)), out var list)) return false;
            var p = new Vector2(x, z);
            foreach (var (a, b, c) in list)
            {
                var (d1, d2, d3) = (Side(p, a, b), Side(p, b, c), Side(p, c, a));
                if (!((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0))) return true;
            }
            return false;
        }

        private static float Side(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
    }
}
