using Tolvane.Engine.Wayfinding;

namespace Tolvane.Engine.Tests.Wayfinding;

/// <summary>Small maps that each show one rule.</summary>
internal static class NavTestMaps
{
    /// <summary>Flat ground at y 0 from x 0 to 10, a ramp up to y 2 at x 16, and a deck at y 2 to x 22; 4 m wide.</summary>
    public static NavMesh Ramp()
    {
        var geometry = new NavGeometry();
        geometry.AddBox(new Bounds(new(0f, -0.2f, 0f), new(10f, 0f, 4f)));
        geometry.AddTriangle(new(10f, 0f, 0f), new(10f, 0f, 4f), new(16f, 2f, 4f));
        geometry.AddTriangle(new(10f, 0f, 0f), new(16f, 2f, 4f), new(16f, 2f, 0f));
        geometry.AddBox(new Bounds(new(16f, 1.8f, 0f), new(22f, 2f, 4f)));
        return NavMeshBaker.Bake(geometry);
    }

    /// <summary>Ground 20 m square with a closed room, walls 3 m high, from x 8 to 12 and z 8 to 12.</summary>
    public static NavMesh SealedRoom()
    {
        var geometry = new NavGeometry();
        geometry.AddBox(new Bounds(new(0f, -0.2f, 0f), new(20f, 0f, 20f)));
        geometry.AddBox(new Bounds(new(8f, 0f, 8f), new(12f, 3f, 8.2f)));
        geometry.AddBox(new Bounds(new(8f, 0f, 11.8f), new(12f, 3f, 12f)));
        geometry.AddBox(new Bounds(new(8f, 0f, 8f), new(8.2f, 3f, 12f)));
        geometry.AddBox(new Bounds(new(11.8f, 0f, 8f), new(12f, 3f, 12f)));
        return NavMeshBaker.Bake(geometry);
    }

    /// <summary>Ground 12 by 4 m whose middle strip, x 5 to 7, is of area 3.</summary>
    public static NavMesh Strip()
    {
        var geometry = new NavGeometry();
        geometry.AddBox(new Bounds(new(0f, -0.2f, 0f), new(5f, 0f, 4f)));
        geometry.AddBox(new Bounds(new(5f, -0.2f, 0f), new(7f, 0f, 4f)), area: 3);
        geometry.AddBox(new Bounds(new(7f, -0.2f, 0f), new(12f, 0f, 4f)));
        return NavMeshBaker.Bake(geometry);
    }
}
