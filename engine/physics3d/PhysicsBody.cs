using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tolvane.Engine.Physics3D;

/// <summary>
/// One solver body and the node it stands for: a rigid body's node, a character controller's, or a static collider's own.
/// It keeps the two in step: game writes to the node teleport the body, and the solver's moves are written back.
/// </summary>
internal sealed class PhysicsBody
{
    /// <summary>A kinematic body that jumps further than this in one step is teleported, not swept there.</summary>
    private const float LongestSweep = 2f;

    private readonly PhysicsSystem system;
    private readonly List<ShapePart> parts = [];
    private Pose stepPose;

    /// <summary>Whether it is on the system's list of scenery that takes part in the coming step.</summary>
    private bool listed;

    /// <summary>Whether any of its shapes is solid, as of the last time they were made.</summary>
    private bool pushes;

    /// <summary>
    /// Whether it is a rigid body with solid shapes, which is swept for fast motion in a step that may carry it further than
    /// <see cref="FastShare"/> of its thinnest solid shape; and that thinnest extent, and the reach of its farthest corner.
    /// </summary>
    private bool sweepable;
    private float thinnest = float.PositiveInfinity, reach;

    private const float FastShare = 0.5f;

    /// <summary>The speeds of a body of triggers taken straight to where its node is, given it once the step is over.</summary>
    private (JVector Velocity, JVector Spin)? sweptSpeeds;

    /// <summary>Whether it was placed or its shapes made since the last search for contacts.</summary>
    private bool placed;

    /// <summary>The last search for contacts that asked whether it changed, what it was told, and where the body stood.</summary>
    private int searched;
    private bool changed;
    private Vector3 searchedPosition;
    private Quaternion searchedRotation;

    public PhysicsBody(PhysicsSystem system, Node node, Rigidbody? rigidbody, CharacterController? controller)
    {
        this.system = system;
        Node = node;
        Rigidbody = rigidbody;
        Controller = controller;
        Solid = system.Space.CreateRigidBody();
        Solid.Tag = this;
        Solid.Friction = 0.6f;
        Solid.BeginCollide += system.Contacts.OnBeginCollide;
        Solid.EndCollide += system.Contacts.OnEndCollide;
        Depth = DepthOf(node);
        Node.Moved += OnNodeMoved;
        Node.Reparented += OnReparented;
        TakeMotionType();
        TakeConstraints();
        if (rigidbody is not null)
        {
            Solid.AffectedByGravity = rigidbody.UseGravity;
            var (velocity, spin) = rigidbody.StoredMotion;
            SetVelocity(velocity);
            SetAngularVelocity(spin);
        }
        PlaceAtNode();
        LastStepPose = stepPose = FramePose;
    }

    public RigidBody Solid { get; }

    public Node Node { get; }

    public Rigidbody? Rigidbody { get; }

    public CharacterController? Controller { get; }

    public List<Collider> Colliders { get; } = [];

    /// <summary>How deep its node lies, so that parents are written back before their children.</summary>
    public int Depth { get; private set; }

    /// <summary>Whether its colliders changed since its shapes were made; setting it asks for them to be made again.</summary>
    public bool ShapesStale
    {
        get;
        set
        {
            field = value;
            if (value) system.NoteMoved(this);
        }
    }

    /// <summary>Whether the game has moved the node since the body was last placed.</summary>
    public bool NodeMoved { get; private set; }

    /// <summary>Whether the game has moved the node since the last step, placed since or not.</summary>
    public bool MovedSinceStep { get; private set; }

    /// <summary>Whether the node has ever moved after the body was made.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>Whether it is more than scenery: a rigid body of any kind, or a character controller.</summary>
    public bool HasBody => Rigidbody is not null || Controller is not null;

    public bool IsDynamic => Rigidbody is { IsKinematic: false };

    /// <summary>Where the body was at the end of the last step.</summary>
    public Pose StepPose => stepPose;

    /// <summary>Where it was at the end of the step before, for sweeping what moved in the last one.</summary>
    public Pose LastStepPose { get; private set; }

    /// <summary>The pose of the body's frame: the node's, moved to the centre of mass. A controller's stays upright.</summary>
    private Pose FramePose => Controller is not null
        ? new Pose(Node.Position, Quaternion.Identity)
        : Node.Pose * new Pose(CenterOfMass, Quaternion.Identity);

    private Vector3 CenterOfMass => Rigidbody?.CenterOfMass ?? Vector3.Zero;

    public void TakeMotionType()
    {
        var type = Rigidbody?.MotionType ?? (Controller is not null ? MotionType.Kinematic : MotionType.Static);
        if (Solid.MotionType == type) return;
        if (type != MotionType.Dynamic && Solid.MotionType != MotionType.Static)
        {
            (Solid.Velocity, Solid.AngularVelocity) = (JVector.Zero, JVector.Zero);
        }
        Solid.MotionType = type;
        if (type == MotionType.Dynamic)
        {
            PlaceAtNode();
            SetMass();
        }
        if (type != MotionType.Static) Solid.SetActivationState(true);
    }

    public void TakeConstraints()
    {
        var frozen = Rigidbody?.Constraints ?? BodyConstraints.None;
        var allowed = MotionAxes.All;
        if (frozen.HasFlag(BodyConstraints.FreezePositionX)) allowed &= ~MotionAxes.LinearX;
        if (frozen.HasFlag(BodyConstraints.FreezePositionY)) allowed &= ~MotionAxes.LinearY;
        if (frozen.HasFlag(BodyConstraints.FreezePositionZ)) allowed &= ~MotionAxes.LinearZ;
        if (frozen.HasFlag(BodyConstraints.FreezeRotationX)) allowed &= ~MotionAxes.AngularX;
        if (frozen.HasFlag(BodyConstraints.FreezeRotationY)) allowed &= ~MotionAxes.AngularY;
        if (frozen.HasFlag(BodyConstraints.FreezeRotationZ)) allowed &= ~MotionAxes.AngularZ;
        Solid.AllowedMotion = allowed;
    }

    public void SetVelocity(Vector3 velocity)
    {
        if (!IsDynamic) return;
        Solid.Velocity = velocity.ToJitter();
        Solid.SetActivationState(true);
    }

    public void SetAngularVelocity(Vector3 velocity)
    {
        if (!IsDynamic) return;
        Solid.AngularVelocity = velocity.ToJitter();
        Solid.SetActivationState(true);
    }

    /// <summary>The change of spin that an angular impulse gives.</summary>
    public Vector3 TurnFor(Vector3 angularImpulse)
    {
        var rotation = Solid.Orientation.ToEngine();
        var local = rotation.Inverted * angularImpulse;
        var turned = JVector.Transform(local.ToJitter(), Solid.InverseInertia).ToEngine();
        return rotation * turned;
    }

    /// <summary>Remakes the solver shapes from the colliders, after a size, centre, trigger flag or membership changed.</summary>
    public void RebuildShapes()
    {
        ShapesStale = false;
        foreach (var shape in Solid.Shapes) system.Forget(shape);
        Solid.ClearShapes(MassInertiaUpdateMode.Preserve);
        var frame = FramePose.Inverted;
        (thinnest, reach) = (float.PositiveInfinity, 0f);
        foreach (var collider in Colliders)
        {
            collider.Shapes.Clear();
            if (!collider.IsActive) continue;
            var node = collider.Node;
            parts.Clear();
            collider.MakeShapes(Vector3.Abs(node.WorldScale), parts);
            foreach (var part in parts)
            {
                var placed = collider is CharacterController
                    ? new Pose(part.Center, part.Rotation)
                    : frame * new Pose(node.ToWorld(part.Center), node.Rotation * part.Rotation);
                var shape = IsPlain(placed) ? part.Shape : new TransformedShape(
                    part.Shape, placed.Position.ToJitter(), JMatrix.CreateFromQuaternion(placed.Rotation.ToJitter()));
                collider.Shapes.Add(shape);
                system.Remember(shape, collider);
                Solid.AddShape(shape, MassInertiaUpdateMode.Preserve);
                if (!collider.IsTrigger) Measure(part.Shape, shape);
            }
        }
        SetMass();
        pushes = HasSolidShapes();
        (Layers, SolidLayers) = LayersHeld();
        sweepable = Rigidbody is not null && pushes;
        Solid.EnableCcd = false;

        // The frame may have moved with the centre of mass.
        PlaceAt(FramePose);
    }

    /// <summary>Before a physics step: takes in what the game did to the node since the last one.</summary>
    public void PrepareForStep(float step)
    {
        PrepareMotion(step);
        Solid.EnableCcd = sweepable && MovesFast(step);
    }

    /// <summary>
    /// Whether the body may move in the coming step by more than a share of its thinnest solid shape, which is when it could
    /// pass through something thin between one step and the next: only then is it swept for fast motion, as sweeping every
    /// body costs the solver several searches a step, and most bodies lie, stand or drift slowly.
    /// </summary>
    private bool MovesFast(float step)
    {
        if (!Solid.IsActive && Solid.MotionType == MotionType.Dynamic) return false;
        var speed = Solid.Velocity.Length() + Solid.AngularVelocity.Length() * reach;
        if (Solid.MotionType == MotionType.Dynamic && Solid.AffectedByGravity) speed += system.Space.Gravity.Length() * step;
        return speed * step > FastShare * thinnest;
    }

    /// <summary>Takes in a solid shape's thinnest extent, and how far its farthest corner lies from the body's frame.</summary>
    private void Measure(RigidBodyShape own, RigidBodyShape placed)
    {
        own.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
        var size = box.Max - box.Min;
        thinnest = MathF.Min(thinnest, MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        placed.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var within);
        var corner = JVector.Max(JVector.Abs(within.Min), JVector.Abs(within.Max));
        reach = MathF.Max(reach, corner.Length());
    }

    private void PrepareMotion(float step)
    {
        if (ShapesStale) RebuildShapes();
        var sweeps = MovedSinceStep && stepPose.Position.DistanceTo(Node.Position) < LongestSweep;
        if (Solid.MotionType == MotionType.Kinematic && sweeps)
        {
            // Swept there over the step, so that what it pushes is pushed at its true speed.
            var target = FramePose;
            var speeds = (
                ((target.Position - stepPose.Position) / step).ToJitter(),
                (SpinBetween(stepPose.Rotation, target.Rotation) / step).ToJitter());
            if (pushes || Solid.Constraints.Count > 0 || system.IsConnecting)
            {
                // The speeds go in as plain data, as setting each would refit the shapes: placing it refits them once, and
                // only if it stands elsewhere. Most stand where the last step left them, as a cast placed few of them since.
                (Solid.Data.Velocity, Solid.Data.AngularVelocity) = speeds;
                if (!StandsAt(stepPose)) PlaceAt(stepPose);
            }
            else
            {
                // Triggers alone that nothing holds push nothing and meet nothing in the solver, so it need not carry them:
                // they wait still where they were, are placed once where their nodes are after the step, and take up their
                // speeds then, as if swept.
                (Solid.Data.Velocity, Solid.Data.AngularVelocity) = (JVector.Zero, JVector.Zero);
                sweptSpeeds = speeds;
            }
            // As setting a speed would, this wakes it.
            Solid.SetActivationState(true);
            NodeMoved = false;
            return;
        }
        // Setting a velocity wakes the body, so one already at rest is left alone.
        if (Solid.MotionType == MotionType.Kinematic && (Solid.Velocity.ToEngine() != Vector3.Zero || Solid.AngularVelocity.ToEngine() != Vector3.Zero))
        {
            (Solid.Velocity, Solid.AngularVelocity) = (JVector.Zero, JVector.Zero);
        }
        if (NodeMoved) PlaceAtNode();
    }

    /// <summary>After a physics step: writes a dynamic body's pose to its node, or puts others exactly back on theirs.</summary>
    public void FinishStep()
    {
        if (Solid.MotionType == MotionType.Dynamic)
        {
            if (Solid.IsActive)
            {
                var frame = new Pose(Solid.Position.ToEngine(), Solid.Orientation.ToEngine());
                Node.Pose = frame * new Pose(-CenterOfMass, Quaternion.Identity);
            }
        }
        else if (Solid.MotionType == MotionType.Kinematic)
        {
            // One that stayed put needs no refitting: most of a crowd stands or sits in any step. A body of triggers alone
            // is placed here, once, where it was not before the step.
            var frame = FramePose;
            if (!StandsAt(frame))
            {
                if (sweptSpeeds is null) PlaceAt(frame);
                else Follow(frame);
            }
            if (sweptSpeeds is var (velocity, spin))
            {
                (Solid.Data.Velocity, Solid.Data.AngularVelocity) = (velocity, spin);
                sweptSpeeds = null;
            }
        }
        LastStepPose = stepPose;
        stepPose = FramePose;
        (NodeMoved, MovedSinceStep) = (false, false);
    }

    /// <summary>Whether the solver holds the body exactly at the pose.</summary>
    private bool StandsAt(Pose pose) => Solid.Position.ToEngine() == pose.Position && Solid.Orientation.ToEngine() == pose.Rotation;

    /// <summary>Puts the body where its node is now, as for a teleport, so that casts see it there.</summary>
    public void PlaceAtNode()
    {
        if (ShapesStale && system.IsPreparing) RebuildShapes();
        PlaceAt(FramePose);
        NodeMoved = false;
    }

    /// <summary>
    /// Whether any of its shapes may meet the region: where the broad phase last saw them, or anywhere they can lie now
    /// that the node has moved, which is within the reach of their farthest corner from the body's origin.
    /// </summary>
    public bool MayReach(in JBoundingBox region)
    {
        var origin = Solid.Position;
        var reach = 0f;
        foreach (var shape in Solid.Shapes)
        {
            var box = shape.WorldBoundingBox;
            if (!JBoundingBox.Disjoint(box, region)) return true;
            var corner = JVector.Max(JVector.Abs(box.Min - origin), JVector.Abs(box.Max - origin));
            reach = MathF.Max(reach, corner.Length());
        }
        var centre = FramePose.Position.ToJitter();
        var around = new JBoundingBox(centre - new JVector(reach), centre + new JVector(reach));
        return !JBoundingBox.Disjoint(around, region);
    }

    /// <summary>Whether a question that looks at colliders on these layers, and at solid ones alone if asked, may meet any of its own.</summary>
    public bool MayBeMet(LayerMask layers, bool solidOnly) => ((solidOnly ? SolidLayers : Layers).Bits & layers.Bits) != 0;

    /// <summary>
    /// The layers of its colliders, and of its solid ones, as of the last time its shapes were made: a change of layer or
    /// of the trigger flag has them made again before the body is next asked about.
    /// </summary>
    public LayerMask Layers { get; private set; }

    public LayerMask SolidLayers { get; private set; }

    /// <summary>
    /// Whether its shapes may stand otherwise, or be other shapes, than at the search for contacts before
    /// <paramref name="search"/>: it was placed, the solver moved it, or its last step moved it. Asked again in the same
    /// search, it answers the same.
    /// </summary>
    public bool ChangedFor(int search)
    {
        if (searched == search) return changed;
        if (!HasBody && !listed && !placed && searched == search - 1)
        {
            // Scenery off the list of what moved stands where it stood: only placing it moves it. Most colliders are such,
            // and reading each one's pose from the solver costs more than the rest of the search.
            (searched, changed) = (search, false);
            return false;
        }
        var (position, rotation) = (Solid.Position.ToEngine(), Solid.Orientation.ToEngine());
        changed = placed || searched != search - 1 || position != searchedPosition || rotation != searchedRotation ||
            stepPose != LastStepPose;
        (searched, placed, searchedPosition, searchedRotation) = (search, false, position, rotation);
        return changed;
    }

    /// <summary>Counts as changed in the coming search for contacts, as though it had been placed.</summary>
    public void MarkChanged() => placed = true;

    /// <summary>Puts it on the list of scenery to step, unless it is on it; says whether it was put there.</summary>
    public bool List() => !listed && (listed = true);

    public bool Unlist() => !(listed = false);

    public void Dispose()
    {
        Node.Moved -= OnNodeMoved;
        Node.Reparented -= OnReparented;
        foreach (var shape in Solid.Shapes) system.Forget(shape);
        system.Space.Remove(Solid);
    }

    /// <summary>
    /// Moving a body refits its shapes in the broad phase, which is the dearest part of a frame with a crowd about. The
    /// position's setter brings bounds, inertia and contacts up to date for whatever orientation the body holds, so the
    /// orientation goes in first as plain data and the shapes are refitted once, not once for each.
    /// </summary>
    private void PlaceAt(Pose pose)
    {
        placed = true;
        Solid.Data.Orientation = pose.Rotation.ToJitter();
        Solid.Position = pose.Position.ToJitter();
        if (Solid.MotionType == MotionType.Dynamic) Solid.SetActivationState(true);
    }

    /// <summary>
    /// Puts a body of triggers alone, which has no contacts in the solver to discard, where its node is, leaving its shapes'
    /// refitting in the broad phase to the system's one pass over all that moved after the step.
    /// </summary>
    private void Follow(Pose pose)
    {
        placed = true;
        (Solid.Data.Orientation, Solid.Data.Position) = (pose.Rotation.ToJitter(), pose.Position.ToJitter());
        system.NoteFollowing(this);
    }

    /// <summary>
    /// Spreads the mass over the solid shapes. Triangles have no inside to weigh, so a body that holds any, or holds
    /// nothing, turns as a small ball would.
    /// </summary>
    private void SetMass()
    {
        if (Solid.MotionType != MotionType.Dynamic) return;
        var mass = Rigidbody?.Mass ?? 1f;
        if (CanBeWeighed()) Solid.SetMassInertia(mass);
        else Solid.SetMassInertia(JSymmetricMatrix.Identity * (mass * 0.01f), mass);
    }

    /// <summary>Whether any of its shapes pushes: a body of triggers alone has nothing for fast motion to find.</summary>
    private bool HasSolidShapes()
    {
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger && collider.Shapes.Count > 0) return true;
        }
        return false;
    }

    private (LayerMask All, LayerMask Solid) LayersHeld()
    {
        var (all, solid) = (0, 0);
        foreach (var collider in Colliders)
        {
            var bit = 1 << collider.Node.Layer;
            all |= bit;
            if (!collider.IsTrigger) solid |= bit;
        }
        return (new LayerMask(all), new LayerMask(solid));
    }

    private bool CanBeWeighed()
    {
        var solid = false;
        foreach (var collider in Colliders)
        {
            if (collider is MeshCollider && collider.Shapes.Count > 0) return false;
            solid |= collider.Shapes.Count > 0;
        }
        return solid;
    }

    private void OnNodeMoved()
    {
        if (system.IsWritingBack && IsDynamic) return;
        (HasMoved, MovedSinceStep) = (true, true);
        if (NodeMoved) return;
        NodeMoved = true;
        system.NoteMoved(this);
    }

    private void OnReparented()
    {
        Depth = DepthOf(Node);
        system.Resort(this);
    }

    private static bool IsPlain(Pose pose) =>
        pose.Position.IsNear(Vector3.Zero, 1e-6f) && pose.Rotation.AngleTo(Quaternion.Identity) < 1e-4f;

    private static Vector3 SpinBetween(Quaternion from, Quaternion to)
    {
        var turn = to * from.Inverted;
        if (turn.W < 0f) turn = -turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var sine = axis.Length();
        return sine < 1e-6f ? Vector3.Zero : axis / sine * (2f * MathF.Atan2(sine, turn.W));
    }

    private static int DepthOf(Node node) => node.Parent is { } parent ? DepthOf(parent) + 1 : 0;
}
