/*
 * Builds towns from bare named nodes and checks where the generator puts roads and houses, telling
 * the pieces apart by name and position. Each test starts with Town, which runs the first step
 * under a chosen seed and hands back the live host for the caller to dispose. The road test reads
 * the result of that step directly. The house tests go on through Block, which has one block laid
 * again and turns its positions into slots and rows.
 */
namespace Tolvane.School.Tests.World;

public sealed class TownGeneratorTests
{
    private static readonly string[] Roads = ["Street1Lane30m", "Street1Lane60m", "Street1Lane90m", "CrossT", "CrossX"];

    /// <summary>The town built from bare stand-ins under the template names, at the default corner (-230, 250).</summary>
    private static (HeadlessHost Host, AutoCity City) Town(long seed = 1)
    {
        var catalog = new Catalog();
        catalog.AddReset(Main.ResetStatics);
        foreach (var road in Roads) catalog.AddTemplate("Road/" + road, () => new Node(road));
        foreach (var name in AutoCity.HouseNames) catalog.AddTemplate("House/" + name, () => new Node(name));
        foreach (var name in AutoCity.House3Names) catalog.AddTemplate("House3/" + name, () => new Node(name));
        foreach (var name in AutoCity.BuildingNames) catalog.AddTemplate("building/" + name, () => new Node(name));
        catalog.AddScene("town", stage => stage.AddChild("AutoCity").With(new AutoCity()).AddChild("Road"));
        var host = new HeadlessHost(catalog, "town");
        // Reseeding comes before the step, so what that step draws from Rng.Game repeats for a
        // given seed.
        Rng.Game.Reseed(seed);
        host.Step();
        return (host, Scene.Require("/AutoCity").Require<AutoCity>());
    }

    [Fact]
    public void TheFixedPlanLaysFiftyOneRoadPiecesFlatAndFortyEightBlocks()
    {
        var (host, city) = Town();
        // The underscore is a real variable here, not a discard, so the host lives until the test
        // ends.
        using var _ = host;
        var roads = city.pa!.Children.Where(node => Roads.Contains(node.Name)).ToList();
        int Count(string name) => roads.Count(n => n.Name == name);

        // The kinds add up to the total, 16 + 15 + 10 + 10 = 51; the 30 m street has a template
        // but this plan lays none.
        Assert.Equal((51, 16, 15, 10, 10, 0), (roads.Count, Count("Street1Lane60m"), Count("Street1Lane90m"), Count("CrossT"), Count("CrossX"), Count("Street1Lane30m")));
        Assert.All(roads, road => Assert.Equal((0f, 270f), (road.Position.Y, MathF.Round(road.LocalAngles.X))));
        // The crossing lies midway between block centres: -170 between -230 and -110, and 205
        // between 250 and 160.
        Assert.Equal("CrossX", roads.Single(n => n.Position is { X: -170f, Z: 205f }).Name);
        var tee = roads.Single(n => n.Position is { X: -50f, Z: 205f });
        Assert.Equal(("CrossT", 270f), (tee.Name, MathF.Round(tee.LocalAngles.Y)));
        Assert.Equal(48, Enumerable.Range(0, AutoCity.Rows).Sum(r => Enumerable.Range(0, AutoCity.Columns).Count(c => city.map2[r, c] == AutoCity.st.none)));
    }

    /// <summary>The houses of one block built afresh under a new parent: each with its slot and row.</summary>
    private static List<(Node House, int Slot, int Row)> Block(AutoCity city, int x, int y)
    {
        // An empty parent keeps the roads and houses of the whole town out of the list below.
        city.pa = Scene.Add(new Node("Block"));
        city.putHouse(x, y);
        // Slots are 12.5 m apart and rows 10 m. For x = -110, a house at X = -154 gives (-154 +
        // 110 - 6) / 12.5 + 4 = slot 0, and one at -66.5 gives slot 7.
        return [.. city.pa.Children.Where(n => !AutoCity.BuildingNames.Contains(n.Name))
            .Select(h => (h, (int)MathF.Round((h.Position.X - x - 6f) / 12.5f) + 4, (int)MathF.Round((h.Position.Z - y) / 10f)))];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(99)]
    public void AnInnerBlockKeepsItsAlleysAndNeverUsesTheSecondHouse(long seed)
    {
        var (host, city) = Town(seed);
        using var _ = host;
        var houses = Block(city, -110, 160);

        // The checks on houses below would pass on an empty list, so this must come first.
        Assert.NotEmpty(houses);
        // An alley is a pair of lines left free of houses, either slots 2 and 5 or rows -1 and 2;
        // one free pair is enough.
        Assert.True(houses.All(h => h.Slot is not (2 or 5)) || houses.All(h => h.Row is not (-1 or 2)));
        Assert.DoesNotContain(houses, h => h.House.Name is "cornerterrace1cm" or "modernterrace3story1cm");
        Assert.All(city.pa!.Children, n => Assert.Equal((0f, 0f), (n.Position.Y, MathF.Round(n.LocalAngles.X))));
        foreach (var (house, slot, row) in houses.Where(h => h.House.Name is "cornerterrace1c" or "terracedcorner3story1"))
        {
            Assert.True(slot is 0 or 7 && row is -3 or 3, $"corner piece at slot {slot}, row {row}");
            Assert.Equal(new Vector3(-110f + 12.5f * (slot - 4) + 6f, 0f, 160f + 10f * row), house.Position);
        }
    }

    [Theory]
    [InlineData(-230, 160, 6, 7, -3, 3)]
    [InlineData(250, 160, 0, 1, -3, 3)]
    [InlineData(-110, 250, 0, 7, -3, -2)]
    [InlineData(-110, -200, 0, 7, 3, 3)]
    [InlineData(-230, 250, 6, 7, -3, -2)]
    public void TheOuterRingKeepsOnlyTheStripNearestTheStreets(int x, int y, int firstSlot, int lastSlot, int firstRow, int lastRow)
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            var (host, city) = Town(seed);
            // Each pass disposes its host before the next seed builds another town.
            using var _ = host;
            Assert.All(Block(city, x, y), h =>
            {
                Assert.InRange(h.Slot, firstSlot, lastSlot);
                Assert.InRange(h.Row, firstRow, lastRow);
            });
        }
    }
}
