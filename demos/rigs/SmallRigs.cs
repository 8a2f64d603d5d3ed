using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;

#pragma warning disable CS8981 // the rigs keep their short lower-case names

namespace Tolvane.Demos;

/// <summary>On Space, drops an instance of a template at a random whole-metre place, gone again after 5 s.</summary>
public sealed class Test : Component
{
    public Template? testObject;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Space) || testObject is null) return;
        var rng = Rng.Game;
        var at = new Vector3(rng.Int(-20, 20), rng.Int(-15, 15), rng.Int(0, 30));
        testObject.Spawn(at, Quaternion.Identity).Destroy(5f);
    }
}

/// <summary>On Space, kicks its body upward.</summary>
public sealed class RagdollTest : Component
{
    public Rigidbody? rb;
    public float force = 40f;

    protected override void OnStart() => rb ??= Node.Get<Rigidbody>();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space)) rb?.AddForce(Vector3.Up * force, ForceMode.Impulse);
    }
}

/// <summary>The input logger: a line for each frame a mouse button is held.</summary>
public sealed class test : Component
{
    public float DecalSize = 2f;
    public float biasSize = 1f;

    protected override void OnFrame()
    {
        if (Input.IsHeld(MouseButton.Left)) Log.Debug("button0");
        if (Input.IsHeld(MouseButton.Right)) Log.Debug("button1");
    }
}

/// <summary>The walk test: drives the "TestModel" forward by "Vertical" and turns it by "Horizontal".</summary>
public sealed class Player : Component
{
    public Rigidbody? rb;
    public Node? doll;
    public Node? foot;
    public float ax, ay;

    protected override void OnStart()
    {
        rb = Node.Get<Rigidbody>();
        doll = Scene.Find("TestModel");
        foot = doll?.Search("joint_LeftFoot");
    }

    protected override void OnFrame()
    {
        if (doll is null) return;
        (ax, ay) = (Input.Axis("Horizontal"), Input.Axis("Vertical"));
        doll.Position += doll.Forward * 3f * ay * Time.Delta;
        doll.Rotation = Quaternion.Euler(0f, 10f * ax * Time.Delta, 0f) * doll.Rotation;
    }
}

/// <summary>A placeholder the paint scene carries; it does nothing.</summary>
public sealed class paintTest : Component;
