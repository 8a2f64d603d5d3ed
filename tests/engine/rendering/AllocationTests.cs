/*
 * Measures two properties of the per-frame drawing path: that it stops allocating once warmed up,
 * and that its sort orders integers as the library does. The allocation test builds a scene mixing
 * static, instanced, blended, skinned and sprite renderers, then runs `Frame` repeatedly between
 * two readings of the thread's allocation counter. The sorting test compares `Sorting.Sort` with
 * LINQ's `Order` on random input.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.Engine.Tests.Renderers.RenderFixtures;

namespace Tolvane.Engine.Tests.Renderers;

public sealed class AllocationTests
{
    [Fact]
    public void A_steady_scene_steps_and_fills_its_draw_list_without_allocating()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0, 3, -10));
        Lighting.Current.Shadows = true;
        var shared = new Material(Color.White);
        for (var i = 0; i < 20; i++) AddCube(new Vector3(i % 5, 0, i / 5 * 2), shared).IsStatic = true;
        for (var i = 0; i < 50; i++) AddCube(new Vector3(i % 10, 1, i / 10 * 2), shared).Instanced = true;
        AddCube(new Vector3(0, 2, 4), new Material { Transparency = Transparency.Blended });
        var body = Scene.Add(new Node("Body") { LocalPosition = new Vector3(0, 0, 3) });
        var mesh = Cube with { Skin = [.. Enumerable.Repeat(SkinWeights.Of(0), 8)], BindPoses = [Matrix4x4.Identity] };
        body.Add(new SkinnedMeshRenderer { Mesh = mesh, Materials = [shared], Bones = [body.AddChild("Bone")] });
        var sprite = Scene.Add(new Node("Sprite") { LocalPosition = new Vector3(1, 1, 3) });
        sprite.Add(new SpriteRenderer { Sprite = new Sprite(Texture.Filled(1, 1, Color.Red), Vector2.One, Vector2.Zero) });

        // Three frames run before the first reading, so what they allocate is not counted. The
        // counter covers the current thread alone.
        for (var i = 0; i < 3; i++) Frame(host, camera);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Frame(host, camera);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.True(Drawing.For(camera) is { DrawCount: > 3, ShadowCasters.Length: 2, ShadowInstanced.Length: 1, Instanced.Length: 1 });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(17)]
    [InlineData(2000)]
    public void The_draw_lists_sort_agrees_with_the_librarys(int count)
    {
        // The bound grows with a third of the count, so values repeat: 17 items get 17 / 3 + 1 = 6
        // as their upper bound. A count of 0 checks the empty span.
        var rng = new Rng(count);
        var items = Enumerable.Range(0, count).Select(_ => rng.Int(0, count / 3 + 1)).ToArray();
        var expected = items.Order().ToArray();
        Sorting.Sort(items.AsSpan(), new Ascending());
        Assert.Equal(expected, items);
    }

    private readonly struct Ascending : IComparer<int>
    {
        public int Compare(int a, int b) => a.CompareTo(b);
    }

    private static void Frame(HeadlessHost host, Camera camera)
    {
        host.Step();
        foreach (var each in Drawing.Cameras) Drawing.For(each);
        Drawing.Overlays();
    }
}
