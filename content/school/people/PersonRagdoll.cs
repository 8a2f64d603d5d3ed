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

    private static Collider ColliderOf(RagdollPiece piece) => piece.Shape switch
    {
        PieceShape.Box => new BoxCollider { Size = piece.Size, Center = piece.Center },
        PieceShape.Ball => new SphereCollider { Radius = piece.Size.X, Center = piece.Center },
        _ => new CapsuleCollider { Height = piece.Size.X, Radius = piece.Size.Y, Center = piece.Center, Direction = piece.Direction },
    };

    /// <summary>The way the piece runs from its joint, in its bone's axes: towards its middle.</summary>
    private static Vector3 AxisOf(RagdollPiece piece) => piece.Center.LengthSquared() > 1e-6f ? piece.Center.Normalized : Vector3.Up;
}
