using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Content.People;

/// <summary>Gives a person's bones the bodies, shapes and joints of their rig's <see cref="RagdollPlan"/>.</summary>
public static class PersonRagdoll
{
    /// <summary>The whole body's mass in kilograms.</summary>
    public const float Mass = 40f;

    /// <summary>
    /// Adds a body, a collider and (but for the hips) a cone-twist joint to each bone the plan names. Fallen ones are
    /// dynamic with a drag of 1; otherwise they wait kinematic until the code lets them fall.
    /// </summary>
    public static void Add(Node[] bones, RigKind rig, bool fallen)
    {
        var pieces = RagdollPlan.Pieces(rig);
        foreach (var piece in pieces)
        {
            var bone = bones[(int)piece.Bone];
            bone.Add(new Rigidbody { Mass = Mass * piece.MassShare, Drag = 1f, AngularDrag = 1f, IsKinematic = !fallen });
            bone.Add(ColliderOf(piece));
            if (RagdollPlan.JointParent(piece.Bone, pieces) is { } parent)
            {
                bone.Add(new ConeTwistJoint
                {
                    ConnectedBody = bones[(int)parent].Get<Rigidbody>(), Axis = AxisOf(piece), SwingLimit = piece.Swing,
                    TwistMin = -piece.Twist, TwistMax = piece.Twist, ProjectionDistance = 0.02f,
                });
            }
        }
    }

    /// <summary>
    /// The bone colliders of an animated model that never falls itself (its ragdoll twin does): each piece's shape as a
    /// trigger on its bone, so that shots and blows can tell head, arms and legs apart. They are held in the model's bone
    /// group, out of the solver, and posed only when a cast or a trigger reaches the person: a school full of people walks
    /// about, and moving a body for each of their bones every step cost more than the rest of the physics.
    /// </summary>
    public static void AddHitShapes(Node model, Node[] bones, RigKind rig)
    {
        model.Add<BoneColliders>();
        foreach (var piece in RagdollPlan.Pieces(rig))
        {
            var collider = bones[(int)piece.Bone].Add(ColliderOf(piece));
            collider.IsTrigger = true;
        }
    }

    /// <summary>The second rig has no foot pieces, so its kicking foot gets a box of its own, along the foot.</summary>
    public static readonly Vector3 SecondFootBox = new(0.09f, 0.08f, 0.24f), SecondFootCentre = new(0f, -0.04f, 0.06f);

    /// <summary>
    /// The kicking foot of the user's bodies: the right foot's hit box carries the blow that lands while a kick plays.
    /// </summary>
    public static void AddKickingFoot(Node[] bones, RigKind rig)
    {
        var foot = bones[(int)BodyBone.RightFoot];
        if (foot.Get<Collider>() is null)
        {
            foot.Add(new Rigidbody { Mass = Mass * 0.015f, IsKinematic = true });
            foot.Add(new BoxCollider { Size = SecondFootBox, Center = SecondFootCentre, IsTrigger = true });
        }
        foot.Add(new attack());
    }

    private static Collider ColliderOf(RagdollPiece piece) => piece.Shape switch
    {
        PieceShape.Box => new BoxCollider { Size = piece.Size, Center = piece.Center },
        PieceShape.Ball => new SphereCollider { Radius = piece.Size.X, Center = piece.Center },
        _ => new CapsuleCollider { Height = piece.Size.X, Radius = piece.Size.Y, Center = piece.Center, Direction = piece.Direction },
    };

    /// <summary>The way the piece runs from its joint, in its bone's axes: towards its middle.</summary>
    private static Vector3 AxisOf(RagdollPiece piece) => piece.Center.LengthSquared() > 1e-6f ? piece.Center.Normalized : Vector3.Up;
}
