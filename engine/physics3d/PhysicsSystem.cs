using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Physics3D;

/// <summary>
/// The solver's world and all that is in it. Each physics step it takes in what the game moved, steps the solver on one
/// thread, writes dynamic bodies back to their nodes, holds joints together and tells listeners of contacts.
/// </summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private static int lastColliderId;

    /// <summary>Rigid bodies and controllers, parents first.</summary>
    private readonly List<PhysicsBody> bodies = [];

    /// <summary>Static scenery that moved or changed shape, and so takes part in the coming step.</summary>
    private readonly List<PhysicsBody> scenery = [];
    private readonly WaitingBodies moved = new();
    private readonly Dictionary<ulong, Collider> colliderByShape = [];
    private readonly Dictionary<(Mesh Mesh, Vector3 Scale), TriangleMesh> triangleMeshes = [];

    public PhysicsSystem()
    {
        Space = new Jitter2.World { Gravity = new JVector(0f, -9.81f, 0f), SubstepCount = 2 };
        Space.SolverIterations = (8, 4);
        // The solver finds touching pairs in a set whose order follows hashes that differ from one run of the program to
        // the next, and would solve the contacts in that order; this mode keeps to an order that does not hang on hashes,
        // so that the same game played twice moves every body the same.
        Space.SolveMode = Jitter2.SolveMode.Deterministic;
        Contacts = new Contacts(this);
        Casts = new Casts(this);
        var pairs = new PairFilter(this);
        Space.BroadPhaseFilter = pairs;

        // Pairs that can never push each other are kept out of the tree's list of pairs to test altogether.
        Space.DynamicTree.Filter = (a, b) => Jitter2.World.DefaultDynamicTreeFilter(a, b) && pairs.Keeps(a, b);
    }

    public static PhysicsSystem Current => World.Current.System<PhysicsSystem>();

    public override Phase? Phase => Engine.Phase.Physics3D;

    public Jitter2.World Space { get; }

    public Contacts Contacts { get; }

    public Casts Casts { get; }

    public LayerMatrix Layers { get; } = new();

    public Roster<Collider> Colliders { get; } = new();

    public Roster<Joint> Joints { get; } = new();

    /// <summary>The bodies that joints hold together.</summary>
    public JointProjection Joined { get; } = new();

    public Roster<WheelCollider> Wheels { get; } = new();

    public Roster<BoneColliders> BoneGroups { get; } = new();

    /// <summary>While dynamic bodies are written back to their nodes, which is not the game moving them.</summary>
    public bool IsWritingBack { get; private set; }

    public bool IsPreparing { get; private set; }

    /// <summary>Whether a joint may be connected in this step, taking the bodies where they stand before it.</summary>
    public bool IsConnecting { get; private set; }

    public static int NextColliderId() => Interlocked.Increment(ref lastColliderId);

    public override void Run()
    {
        var step = Time.PhysicsStep;
        reachTests = 0;
        IsConnecting = false;
        foreach (var joint in Joints) IsConnecting |= joint.MayConnect;
        IsPreparing = true;
        foreach (var body in bodies) body.PrepareForStep(step);
        foreach (var body in scenery) body.PrepareForStep(step);
        moved.Clear();
        IsPreparing = false;
        foreach (var joint in Joints) joint.Refresh();
        foreach (var wheel in Wheels) wheel.PushBody(step);
        foreach (var body in bodies) body.Solid.Damping = Damping(body.Rigidbody, step);

        Space.Step(step, multiThread: false);
        Joined.Run();

        IsWritingBack = true;
        foreach (var body in bodies) body.FinishStep();
        IsWritingBack = false;
        foreach (var body in scenery) body.FinishStep();
        RefitFollowing(step);

        // What moved in this step stays on the list for one more, which finds it at rest.
        scenery.RemoveAll(static body => body.StepPose == body.LastStepPose && !body.ShapesStale && body.Unlist());
        Contacts.Update();
    }

    /// <summary>Puts every body whose node has moved where its node is, so that what is asked next sees it there.</summary>
    public void Prepare() => Prepare(JBoundingBox.LargeBox, LayerMask.All, solidOnly: false, all: true);

    /// <summary>
    /// Like <see cref="Prepare()"/> for a question that looks only within <paramref name="region"/>, at colliders on
    /// <paramref name="layers"/>, and at solid ones alone if <paramref name="solidOnly"/>. Placing a body refits its shapes
    /// in the broad phase, and a crowd's bodies move several times a frame between casts that each look at a small place,
    /// mostly for walls, so a body is placed only once something that can meet it looks where it was or where it may now
    /// be; the step places the rest.
    /// </summary>
    public void Prepare(in JBoundingBox region, LayerMask layers, bool solidOnly = false) =>
        Prepare(region, layers, solidOnly, all: false);

    private void Prepare(in JBoundingBox region, LayerMask layers, bool solidOnly, bool all)
    {
        var count = moved.Count;
        if (count == 0) return;
        // A frame of many wide casts would test the waiting bodies over and over: past a few tests for each body, all that
        // the question can meet are placed, as placing costs about as much as a handful of tests.
        var wide = all || reachTests > ReachTestsPerBody * (count + bodies.Count);
        IsPreparing = true;
        for (var list = 0; list < moved.ListCount; list++)
        {
            if ((all ? moved.Bodies(list) : moved.Meetable(list, layers, solidOnly)) is not { Count: > 0 } waiting) continue;
            var kept = 0;
            for (var i = 0; i < waiting.Count; i++)
            {
                var body = waiting[i];
                if (!body.NodeMoved && !body.ShapesStale) continue;
                var place = all || body.ShapesStale;
                if (!place && body.MayBeMet(layers, solidOnly))
                {
                    if (!wide) reachTests++;
                    place = wide || body.MayReach(region);
                }
                if (place) body.PlaceAtNode();
                else waiting[kept++] = body;
            }
            waiting.RemoveRange(kept, waiting.Count - kept);
        }
        IsPreparing = false;
    }

    /// <summary>How many waiting bodies casts may test, for each body, between steps.</summary>
    private const int ReachTestsPerBody = 4;

    /// <summary>The waiting bodies tested against casts' regions since the last step.</summary>
    private int reachTests;

    /// <summary>Bodies of triggers alone put where their nodes are after the step, whose shapes are yet to be refitted.</summary>
    private readonly List<PhysicsBody> following = [];

    public void NoteFollowing(PhysicsBody body) => following.Add(body);

    /// <summary>
    /// Refits the shapes of the bodies that followed their nodes, in one pass of the tree over what is awake: it refits only
    /// those that left the loose boxes it keeps about each shape, and gives the boxes room for the way they move, where
    /// refitting each body at once would insert every shape afresh in a box that fits it tight. A sleeping shape, which that
    /// pass leaves out, is refitted at once.
    /// </summary>
    private void RefitFollowing(float step)
    {
        if (following.Count == 0) return;
        var tree = Space.DynamicTree;
        foreach (var body in following)
        {
            foreach (var shape in body.Solid.Shapes)
            {
                if (tree.IsActive(shape)) continue;
                shape.UpdateWorldBoundingBox();
                tree.Update(shape);
            }
        }
        following.Clear();
        tree.Update(multiThread: false, step);
    }

    public void NoteMoved(PhysicsBody body)
    {
        moved.Add(body);
        if (!body.HasBody && body.List()) scenery.Add(body);
    }

    public Collider? ColliderOf(object? proxy) => proxy is Shape shape ? ColliderOf(shape.ShapeId) : null;

    public Collider? ColliderOf(ulong shapeId) => colliderByShape.GetValueOrDefault(shapeId);

    public void Remember(RigidBodyShape shape, Collider collider) => colliderByShape[shape.ShapeId] = collider;

    public void Forget(RigidBodyShape shape) => colliderByShape.Remove(shape.ShapeId);

    public TriangleMesh TrianglesOf(Mesh mesh, Vector3 scale)
    {
        if (triangleMeshes.TryGetValue((mesh, scale), out var known)) return known;
        var vertices = new JVector[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++) vertices[i] = (mesh.Positions[i] * scale).ToJitter();
        var indices = mesh.Slots.SelectMany(slot => slot).ToArray();
        var made = new TriangleMesh(vertices, indices, true);
        triangleMeshes.Add((mesh, scale), made);
        return made;
    }

    public void Add(Collider collider)
    {
        if (GroupOf(collider) is { } group)
        {
            collider.Group = group;
            group.Join(collider);
            return;
        }
        Colliders.Add(collider);
        var body = collider is CharacterController controller
            ? AddBody(new PhysicsBody(this, collider.Node, null, controller))
            : OwnerOf(collider)?.Body ?? AddBody(new PhysicsBody(this, collider.Node, null, null));
        Attach(collider, body);
    }

    public void Remove(Collider collider)
    {
        Contacts.Drop(collider);
        if (collider.Group is { } group)
        {
            collider.Group = null;
            group.Leave(collider);
            return;
        }
        Colliders.Remove(collider);
        Detach(collider);
    }

    /// <summary>
    /// Moves a collider to the body or bone group it now belongs to, after its node was put under another, or a body or
    /// group above it came or went. Its touches end without a word, as when it is hidden.
    /// </summary>
    public void Rehome(Collider collider)
    {
        if (collider is CharacterController || !collider.IsActive || (collider.Body is null && collider.Group is null)) return;
        var (owner, group) = (OwnerOf(collider), GroupOf(collider));
        var belongs = group is not null
            ? collider.Group == group
            : collider.Group is null && (owner is null ? collider.Body is { HasBody: false } : collider.Body == owner.Body);
        if (belongs) return;
        Remove(collider);
        Add(collider);
    }

    /// <summary>Keeps parents before children in the order of writing back, after a body's node was put under another.</summary>
    public void Resort(PhysicsBody body)
    {
        if (!bodies.Remove(body)) return;
        AddBody(body);
    }

    public void Add(Rigidbody rigidbody)
    {
        rigidbody.Body = AddBody(new PhysicsBody(this, rigidbody.Node, rigidbody, null));
        foreach (var collider in rigidbody.Node.GetAllBelow<Collider>()) Rehome(collider);
    }

    public void Remove(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not { } body) return;
        rigidbody.Body = null;
        List<Collider> orphans = [.. body.Colliders];
        foreach (var collider in orphans) Detach(collider);
        RemoveBody(body);
        foreach (var collider in orphans)
        {
            Colliders.Remove(collider);
            Contacts.Drop(collider);
            Add(collider);
        }
    }

    public override void OnQuit() => Space.Dispose();

    /// <summary>The bone group a collider belongs to: the nearest above it, with no body nearer.</summary>
    private static BoneColliders? GroupOf(Collider collider)
    {
        if (collider is CharacterController) return null;
        for (var node = collider.Node; node is not null; node = node.Parent)
        {
            if (node.Get<Rigidbody>() is { IsActive: true }) return null;
            if (node.Get<BoneColliders>() is { IsActive: true } group) return group;
        }
        return null;
    }

    private static Rigidbody? OwnerOf(Collider collider)
    {
        for (var node = collider.Node; node is not null; node = node.Parent)
        {
            if (node.Get<Rigidbody>() is { IsActive: true, Body: not null } rigidbody) return rigidbody;
        }
        return null;
    }

    private static void Attach(Collider collider, PhysicsBody body)
    {
        collider.Body = body;
        body.Colliders.Add(collider);
        body.ShapesStale = true;
        body.RebuildShapes();
    }

    private void Detach(Collider collider)
    {
        if (collider.Body is not { } body) return;
        collider.Body = null;
        body.Colliders.Remove(collider);
        foreach (var shape in collider.Shapes) Forget(shape);
        collider.Shapes.Clear();
        if (body.Colliders.Count == 0 && body.Rigidbody is null) RemoveBody(body);
        else body.RebuildShapes();
    }

    private PhysicsBody AddBody(PhysicsBody body)
    {
        if (!body.HasBody) return body;
        var index = bodies.Count;
        while (index > 0 && bodies[index - 1].Depth > body.Depth) index--;
        bodies.Insert(index, body);
        return body;
    }

    private void RemoveBody(PhysicsBody body)
    {
        bodies.Remove(body);
        scenery.Remove(body);
        moved.Remove(body);
        body.Dispose();
    }

    /// <summary>The solver's damping takes a share lost per step; drag is given per second.</summary>
    private static (float Linear, float Angular) Damping(Rigidbody? rigidbody, float step) => rigidbody is null
        ? (0f, 0f)
        : (Maths.Clamp01(rigidbody.Drag * step), Maths.Clamp01(rigidbody.AngularDrag * step));
}
