using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Content.People;

public enum PieceShape
{
    Box,
    Ball,
    Capsule,
}

/// <summary>
/// One jointed body of a fallen person, in its bone's own axes.
/// </summary>
/// <param name="Size">A box's size; a ball's radius in x; a capsule's length in x and radius in y.</param>
/// <param name="Direction">The axis a capsule lies along.</param>
/// <param name="MassShare">Its share of the body's mass.</param>
/// <param name="Swing">How far, in degrees, it may swing away from its parent.</param>
/// <param name="Twist">How far it may twist either way about its own length.</param>
public sealed record RagdollPiece(
    BodyBone Bone, PieceShape Shape, Vector3 Size, Vector3 Center, Axis Direction, float MassShare, float Swing, float Twist);

/// <summary>
/// The bodies, shapes, sizes and joint limits of a person's ragdoll, worked out from the skeleton description so that
/// the three rigs share one. The standard rig's sizes are the ones the character code sets; the others turn them into
/// their own axes.
/// </summary>
public static class RagdollPlan
{
    private static readonly Vector3 TorsoBox = new(0.18f, 0.2f, 0.2f);

    /// <summary>The pieces of a rig, parents first. The second rig has no bodies on its feet.</summary>
    public static IReadOnlyList<RagdollPiece> Pieces(RigKind rig)
    {
        List<RagdollPiece> pieces =
        [
            new(BodyBone.Hips, PieceShape.Box, TorsoBox, new Vector3(0f, -0.096f, -0.016f), Axis.Y, 0.2f, 0f, 0f),
            Torso(rig),
            new(BodyBone.Head, PieceShape.Ball, new Vector3(0.1f, 0f, 0f), new Vector3(0f, 0.1f, 0f), Axis.Y, 0.1f, 40f, 45f),
        ];
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var (arm, fore, up, leg, foot) = side < 0f
                ? (BodyBone.LeftArm, BodyBone.LeftForeArm, BodyBone.LeftUpLeg, BodyBone.LeftLeg, BodyBone.LeftFoot)
                : (BodyBone.RightArm, BodyBone.RightForeArm, BodyBone.RightUpLeg, BodyBone.RightLeg, BodyBone.RightFoot);
            pieces.Add(new(arm, PieceShape.Capsule, new Vector3(0.2f, 0.06f, 0f), new Vector3(side * 0.1f, 0f, 0f), Axis.X, 0.035f, 80f, 40f));
            pieces.Add(new(fore, PieceShape.Capsule, new Vector3(0.3f, 0.07f, 0f), new Vector3(side * 0.13f, 0f, 0f), Axis.X, 0.025f, 90f, 15f));
            pieces.Add(new(up, PieceShape.Capsule, new Vector3(0.318f, 0.095f, 0f), new Vector3(0f, -0.159f, 0f), Axis.Y, 0.1f, 60f, 20f));
            pieces.Add(new(leg, PieceShape.Capsule, new Vector3(0.4f, 0.08f, 0f), new Vector3(0f, -0.1f, 0f), Axis.Y, 0.05f, 90f, 10f));
            if (rig != RigKind.Second)
            {
                pieces.Add(new(foot, PieceShape.Capsule, new Vector3(0.3f, 0.04f, 0f), new Vector3(0f, -0.04f, 0.03f), Axis.Z, 0.015f, 30f, 10f));
            }
        }
        return pieces;
    }

    /// <summary>The torso's box: on the second rig its -x is up, so its size and place turn with it.</summary>
    private static RagdollPiece Torso(RigKind rig) => rig == RigKind.Second
        ? new(BodyBone.Spine, PieceShape.Box, new Vector3(TorsoBox.Y, TorsoBox.X, TorsoBox.Z), new Vector3(-0.1f, 0f, -0.016f), Axis.X, 0.2f, 20f, 15f)
        : new(BodyBone.Spine, PieceShape.Box, TorsoBox, new Vector3(0f, 0.1f, -0.016f), Axis.Y, 0.2f, 20f, 15f);

    /// <summary>The piece a piece is jointed to: its nearest ancestor bone that has one.</summary>
    public static BodyBone? JointParent(BodyBone bone, IReadOnlyList<RagdollPiece> pieces)
    {
        for (var parent = BodyPlan.ParentOf(bone); parent is { } p; parent = BodyPlan.ParentOf(p))
        {
            foreach (var piece in pieces)
            {
                if (piece.Bone == p) return p;
            }
        }
        return null;
    }
}
