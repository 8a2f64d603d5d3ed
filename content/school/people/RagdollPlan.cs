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
            new(BodyBone.Spine, PieceShape.Box, TorsoBox, new Vector3(0f, 0.1f, -0.016f), Axis.Y, 0.2f, 20f, 15f),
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
        for (var i = 0; i < pieces.Count; i++) pieces[i] = Turned(pieces[i], rig);
        return pieces;
    }

    /// <summary>
    /// A piece sized in the first rig's bone axes, in another rig's: on the second the torso's and head's -x is up,
    /// so their places, box sizes and capsule axes turn with them.
    /// </summary>
    private static RagdollPiece Turned(RagdollPiece piece, RigKind rig)
    {
        var turn = BodyPlan.FromStandard(piece.Bone, rig);
        if (rig == RigKind.Standard || MathF.Abs(turn.W) > 0.9999f) return piece;
        var axis = Vector3.Transform(piece.Direction switch { Axis.X => Vector3.UnitX, Axis.Y => Vector3.UnitY, _ => Vector3.UnitZ }, turn);
        var (x, y, z) = (MathF.Abs(axis.X), MathF.Abs(axis.Y), MathF.Abs(axis.Z));
        var size = Vector3.Transform(piece.Size, turn);
        return piece with
        {
            Center = Vector3.Transform(piece.Center, turn),
            Size = piece.Shape == PieceShape.Box ? new Vector3(MathF.Abs(size.X), MathF.Abs(size.Y), MathF.Abs(size.Z)) : piece.Size,
            Direction = x >= y && x >= z ? Axis.X : y >= z ? Axis.Y : Axis.Z,
        };
    }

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
