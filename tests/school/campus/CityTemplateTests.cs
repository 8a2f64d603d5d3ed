/*
 * Builds road and house templates from the school's catalog and measures their meshes and
 * colliders. Roads are checked in their own flat frame, with y as length, x as width and z as
 * thickness, whereas houses stand upright along y. A piece that broke these frames would be laid
 * askew or sunk by code that relies on them.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content;
using Tolvane.School.Content.Campus;

namespace Tolvane.School.Tests.Campus;

/// <summary>The generated town's pieces, in the frames the generator lays them in.</summary>
public sealed class CityTemplateTests
{
    [Theory]
    [InlineData("Road/Street1Lane30m", 30f, 14f)]
    [InlineData("Road/Street1Lane60m", 60f, 14f)]
    [InlineData("Road/Street1Lane90m", 90f, 14f)]
    [InlineData("Road/CrossX", 30f, 30f)]
    [InlineData("Road/CrossT", 30f, 30f)]
    public void RoadsLieFlatInTheirPlaneWithTheLengthAlongY(string path, float length, float width)
    {
        // The host is not used by name, but it is created first because the templates are loaded
        // from its catalog.
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var mesh = Template.Load(path)!.Build().Get<MeshRenderer>()!.Mesh!;
        Assert.Equal(length, mesh.Bounds.Size.Y, 1);
        Assert.Equal(width, mesh.Bounds.Size.X, 1);
        Assert.InRange(mesh.Bounds.Min.Z, -0.01f, 0.01f);
        Assert.InRange(mesh.Bounds.Max.Z, 0.02f, 0.2f);
        Assert.Equal(0f, mesh.Bounds.Center.X, 2);
        Assert.Equal(0f, mesh.Bounds.Center.Y, 2);
    }

    [Fact]
    public void EveryHouseStandsOnItsPivotInsideItsCollider()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        // Pairs each path with its storey count, since the collider must be three units high per
        // storey: 6 with its centre at 3 for two storeys, 9 with its centre at 4.5 for three.
        var houses = CityTemplates.TwoStoreys.Select(name => ("House/" + name, 2)).Concat(CityTemplates.ThreeStoreys.Select(name => ("House3/" + name, 3)));
        foreach (var (path, storeys) in houses)
        {
            var house = Template.Load(path)?.Build();
            Assert.True(house is not null, $"{path} is missing");
            var bounds = house.Get<MeshRenderer>()!.Mesh!.Bounds;
            var box = house.Get<BoxCollider>()!;
            Assert.Equal(0f, bounds.Min.Y, 2);
            Assert.InRange(bounds.Size.X, 8.5f, 10f);
            Assert.InRange(bounds.Size.Z, 8.5f, 10f);
            Assert.Equal(storeys * 3f, box.Size.Y, 1);
            Assert.Equal(box.Size.Y / 2f, box.Center.Y, 2);
            // The front, with the door, faces +z.
            Assert.True(bounds.Max.Z > 4.5f, $"{path} has nothing on its front");
        }
    }
}
