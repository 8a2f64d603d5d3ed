using Tolvane.Demos;
using Tolvane.Engine.Rendering;

#pragma warning disable CS8981 // the rigs keep their short lower-case names

namespace Tolvane;

/// <summary>Face presets by the model's name, and the blink. Nothing in the rig calls the presets; they are there to try.</summary>
public sealed partial class test
{
    /// <summary>How many numbered shapes the face presets know: 0 to 32.</summary>
    private const int FaceShapes = 33;

    /// <summary>Angry, scared, dead, joy and sad weights of the first test models, by shape number.</summary>
    private static readonly Dictionary<string, (int Shape, float Weight)[]> TestModelFaces = new()
    {
        ["Angry"] = [(15, 100f), (5, 100f), (18, 60f), (31, 50f)],
        ["Scared"] = [(1, 100f), (5, 100f), (18, 60f), (31, 50f)],
        ["Dead"] = [(1, 70f), (3, 50f), (5, 100f), (18, 80f), (30, 30f)],
        ["Joy"] = [(2, 100f), (7, 50f), (29, 100f)],
        ["Sad"] = [(1, 100f), (18, 50f)],
    };

    /// <summary>The other models' own sets, kept small: the same moods on their own shape numbers.</summary>
    private static readonly Dictionary<string, Dictionary<string, (int Shape, float Weight)[]>> OtherFaces = new()
    {
        ["TestModel3"] = new() { ["Angry"] = [(10, 100f)], ["Scared"] = [(11, 100f)], ["Dead"] = [(12, 100f)], ["Joy"] = [(13, 100f)], ["Sad"] = [(14, 100f)] },
        ["zombieMan"] = new() { ["Angry"] = [(3, 100f)], ["Scared"] = [(4, 80f)], ["Dead"] = [(5, 100f)], ["Joy"] = [(6, 60f)], ["Sad"] = [(7, 70f)] },
        ["TestModel4"] = new() { ["Angry"] = [(20, 100f)], ["Scared"] = [(21, 100f)], ["Dead"] = [(22, 100f)], ["Joy"] = [(23, 100f)], ["Sad"] = [(24, 100f)] },
        ["Bob"] = new() { ["Angry"] = [(8, 100f)], ["Scared"] = [(9, 100f)], ["Dead"] = [(16, 100f)], ["Joy"] = [(17, 100f)], ["Sad"] = [(19, 100f)] },
        ["TestModel5"] = new() { ["Angry"] = [(25, 100f)], ["Scared"] = [(26, 100f)], ["Dead"] = [(27, 100f)], ["Joy"] = [(28, 100f)], ["Sad"] = [(32, 100f)] },
        ["TestModel6"] = new() { ["Angry"] = [(0, 100f)], ["Scared"] = [(2, 90f)], ["Dead"] = [(4, 100f)], ["Joy"] = [(29, 80f)], ["Sad"] = [(18, 90f)] },
    };

    public void NormalFace()
    {
        if (SkinnedMesh is null) return;
        for (var shape = 0; shape < FaceShapes; shape++) SkinnedMesh.SetBlendShapeWeight(shape, 0f);
    }

    public void AngryFace() => Face("Angry");

    public void ScaredFace() => Face("Scared");

    public void DeadFace() => Face("Dead");

    public void JoyFace() => Face("Joy");

    public void SadFace() => Face("Sad");

    /// <summary>Puts the eyes at fixed places in their sockets, staring.</summary>
    public void DeadFace2()
    {
        if (eyeLeft is not null) eyeLeft.LocalPosition = new Vector3(0.031f, 0.004f, 0.052f);
        if (eyeRight is not null) eyeRight.LocalPosition = new Vector3(-0.031f, 0.004f, 0.052f);
    }

    /// <summary>Tilts the brows in and drops the jaw a little.</summary>
    public void AngryFace2()
    {
        if (mayuLeft is not null) mayuLeft.LocalRotation = Quaternion.Euler(0f, 0f, 12f);
        if (mayuRight is not null) mayuRight.LocalRotation = Quaternion.Euler(0f, 0f, -12f);
        if (jaw is not null) jaw.LocalPosition = new Vector3(-0.0064f, -0.0497f, 0f);
    }

    /// <summary>The bone of that name of the first skinned mesh under the object, or null.</summary>
    public static Node? GetBone(Node node, string name)
    {
        if (node.GetBelow<SkinnedMeshRenderer>(includeHidden: true) is not { } skin) return null;
        foreach (var bone in skin.Bones)
        {
            if (bone?.Name == name) return bone;
        }
        return null;
    }

    /// <summary>Blinks every two to four seconds: shape 6 closes over ten frames and opens over ten.</summary>
    public IEnumerator<Wait> Mabataki()
    {
        while (true)
        {
            yield return Wait.Seconds(3f + Rng.Game.Float(-1f, 1f));
            for (var step = 1; step <= 10; step++)
            {
                SkinnedMesh?.SetBlendShapeWeight(6, step * 10f);
                yield return Wait.Frame;
            }
            for (var step = 9; step >= 0; step--)
            {
                SkinnedMesh?.SetBlendShapeWeight(6, step * 10f);
                yield return Wait.Frame;
            }
        }
    }

    private void Face(string mood)
    {
        if (SkinnedMesh is null) return;
        var set = Node.Name is "TestModel" or "TestModel2" ? TestModelFaces : OtherFaces.GetValueOrDefault(Node.Name);
        if (set is null) return;
        foreach (var (shape, weight) in set[mood]) SkinnedMesh.SetBlendShapeWeight(shape, weight);
    }
}
