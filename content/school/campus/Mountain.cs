using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// East of the grounds: a meadow, a straight lift from its foot up to a summit terrace, the smooth ski slope back down
/// beside it, and a flat fenced goat field south of the lift's foot. The goats keep inside the field's solid fence.
/// </summary>
internal static class Mountain
{
    public static readonly Vector3 LiftStart = new(64f, 0f, 10f);
    public static readonly Vector3 LiftGoal = new(121f, Summit, 10f);

    /// <summary>The goat field inside its fence, flat at y 0.</summary>
    public static readonly Bounds GoatField = new(new(60f, 0f, -42f), new(85f, 1.2f, -17f));

    private const float Summit = 30f;
    private const float SlopeFoot = 70f;
    private const float SlopeTop = 120f;

    public static IEnumerable<Marker> Places()
    {
        yield return new("/liftStart", LiftStart, 90f);
        yield return new("/liftGoal", LiftGoal, -90f, Walked: false);
        yield return new("/GoatField", GoatField.Center with { Y = 0.05f }, Walked: false);
    }

    public static void Build(Blocks blocks, Node stage)
    {
        // The meadow from the grounds' east edge out to the mountain: walkable, and drawn by the lawn round the grounds.
        blocks.Unseen(new(92.5f, -0.25f, -10f), new(85f, 0.5f, 100f), Quaternion.Identity);
        Slope(blocks, stage);
        Lift(blocks);
        Fence(blocks);
        foreach (var marker in Places()) Markers.Place(stage, marker);
    }

    /// <summary>One smooth slab from the meadow up to the terrace, and a terrace at the top.</summary>
    private static void Slope(Blocks blocks, Node stage)
    {
        var run = SlopeTop - SlopeFoot;
        var angle = MathF.Atan2(Summit, run);
        var normal = new Vector3(-MathF.Sin(angle), MathF.Cos(angle), 0f);
        var top = new Vector3((SlopeFoot + SlopeTop) / 2f, Summit / 2f, 10f);
        var length = MathF.Sqrt(run * run + Summit * Summit);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        // A deep slab, so that its underside stays below the meadow and inside the terrace. The slope and the terrace are
        // walked on as unseen solids and drawn as plain boxes: their broad faces need no baked shade.
        var slab = (Center: top - normal * 10f, Size: new Vector3(length + 0.6f, 20f, 24f));
        var terrace = new Bounds(new(SlopeTop, 0f, -2f), new(134f, Summit, 22f));
        blocks.Unseen(slab.Center, slab.Size, turn);
        blocks.Unseen(terrace.Center, terrace.Size, Quaternion.Identity);
        // A grassy slab under a layer of snow with groomed lanes, firs along both edges and piste poles, so that from the
        // title square it reads as a slope and not as a white block.
        var b = new MeshBuilder { Color = Palette.Grass.Scaled(0.72f) };
        b.Push(slab.Center, turn).Box(slab.Size).Pop();
        b.Color = Color.Hex(0xF4F7FA);
        b.Push(top + normal * 0.15f, turn).Box(new(length + 0.6f, 0.3f, 18f)).Pop();
        b.Color = Color.Hex(0xDCE6F2);
        foreach (var lane in (ReadOnlySpan<float>)[-5.5f, 0f, 5.5f]) b.Push(top + normal * 0.31f + new Vector3(0f, 0f, lane), turn).Box(new(length, 0.02f, 0.7f)).Pop();
        b.Color = Palette.Grass.Scaled(0.82f);
        b.Push(terrace.Center).Box(terrace.Size).Pop();
        for (var x = SlopeFoot + 4f; x < SlopeTop - 2f; x += 7f)
        {
            var ground = (x - SlopeFoot) / run * Summit;
            foreach (var edge in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var foot = new Vector3(x, ground - 0.3f, 10f + edge * 10.5f);
                b.Color = Palette.Bark;
                b.Post(foot, 0.2f, 0.15f, 1.2f, 6);
                b.Color = Color.Hex(0x2F6B4A);
                b.Post(foot + new Vector3(0f, 1f, 0f), 1.4f, 0f, 2.6f, 8);
                b.Post(foot + new Vector3(0f, 2.6f, 0f), 1f, 0f, 2f, 8);
                b.Color = edge < 0f ? Palette.Ribbon : Color.Hex(0x3E6FD8);
                b.Post(new Vector3(x + 3.5f, (x + 3.5f - SlopeFoot) / run * Summit, 10f + edge * 8.6f), 0.05f, 0.05f, 1.6f, 6);
            }
        }
        stage.AddChild(new Node("Ski slope")).Add(new MeshRenderer(b.ToMesh("ski slope"), Palette.Plain) { IsStatic = true });
    }

    /// <summary>Three pylons north of the line and the cable between the two stations.</summary>
    private static void Lift(Blocks blocks)
    {
        const float side = 2.5f;
        var from = LiftStart + new Vector3(0f, 4f, side);
        var to = LiftGoal + new Vector3(0f, 4f, side);
        blocks.Solid(new(LiftStart + new Vector3(-2f, 0f, side - 1.5f), LiftStart + new Vector3(2f, 0.15f, side + 1.5f)), Palette.Paving);
        blocks.Drawn(new(LiftStart + new Vector3(-1.5f, 3.6f, side - 1f), LiftStart + new Vector3(1.5f, 4.4f, side + 1f)), Palette.Ribbon);
        for (var i = 1; i <= 3; i++)
        {
            var at = Vector3.Lerp(from, to, i / 4f);
            blocks.Solid(new(new(at.X - 0.3f, Summit * i / 4f * 0.9f - 2f, at.Z - 0.3f), new(at.X + 0.3f, at.Y + 0.6f, at.Z + 0.3f)), Palette.Steel);
            blocks.Drawn(new(new(at.X - 0.2f, at.Y + 0.6f, at.Z - 1f), new(at.X + 0.2f, at.Y + 0.8f, at.Z + 1f)), Palette.Steel);
        }
        var span = to - from;
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(span.Y, span.X));
        blocks.Drawn((from + to) / 2f + new Vector3(0f, 0.7f, 0f), new(span.Length(), 0.06f, 0.06f), tilt, Palette.Ink);
    }

    /// <summary>Posts every 5 m and two rails, solid, so that a goat's goal beyond them is refused.</summary>
    private static void Fence(Blocks blocks)
    {
        var (min, max) = (GoatField.Min, GoatField.Max);
        var wood = Palette.Bark;
        for (var x = min.X; x <= max.X + 0.01f; x += 5f)
        {
            foreach (var z in (ReadOnlySpan<float>)[min.Z, max.Z]) blocks.Solid(new(new(x - 0.08f, 0f, z - 0.08f), new(x + 0.08f, 1.2f, z + 0.08f)), wood);
        }
        for (var z = min.Z + 2.5f; z < max.Z - 0.01f; z += 5f)
        {
            foreach (var x in (ReadOnlySpan<float>)[min.X, max.X]) blocks.Solid(new(new(x - 0.08f, 0f, z - 0.08f), new(x + 0.08f, 1.2f, z + 0.08f)), wood);
        }
        foreach (var y in (ReadOnlySpan<float>)[0.45f, 1.0f])
        {
            blocks.Solid(new(new(min.X, y, min.Z - 0.05f), new(max.X, y + 0.1f, min.Z + 0.05f)), wood);
            blocks.Solid(new(new(min.X, y, max.Z - 0.05f), new(max.X, y + 0.1f, max.Z + 0.05f)), wood);
            blocks.Solid(new(new(min.X - 0.05f, y, min.Z), new(min.X + 0.05f, y + 0.1f, max.Z)), wood);
            blocks.Solid(new(new(max.X - 0.05f, y, min.Z), new(max.X + 0.05f, y + 0.1f, max.Z)), wood);
        }
    }
}
