namespace Tolvane.Engine.Animation;

/// <summary>The nodes of one key pose of a clip, by path: <c>bones["Hips/Spine"].Angles = new(5, 0, 0)</c>.</summary>
public sealed class PoseKeys
{
    private readonly AnimationClip clip;
    private readonly float time;
    private readonly bool step;

    internal PoseKeys(AnimationClip clip, float time, bool step) => (this.clip, this.time, this.step) = (clip, time, step);

    public BoneKey this[string path] => new(clip, path, time, step);
}

/// <summary>Keys one node of a key pose; each property written becomes a key.</summary>
public sealed class BoneKey
{
    private readonly AnimationClip clip;
    private readonly string path;
    private readonly float time;
    private readonly bool step;

    internal BoneKey(AnimationClip clip, string path, float time, bool step) =>
        (this.clip, this.path, this.time, this.step) = (clip, path, time, step);

    public Vector3 Position
    {
        set => clip.Position(path, time, value, step);
    }

    public Quaternion Rotation
    {
        set => clip.Rotation(path, time, value, step);
    }

    /// <summary>Local Euler angles in degrees.</summary>
    public Vector3 Angles
    {
        set => clip.Angles(path, time, value, step);
    }

    public Vector3 Scale
    {
        set => clip.Scale(path, time, value, step);
    }

    public bool Active
    {
        set => clip.Active(path, time, value);
    }
}
