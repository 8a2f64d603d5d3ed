using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Animation;

/// <summary>
/// Keyed curves for the nodes below an animated node, found by path ("" is the node itself), and events at times.
/// Keys ease into each other unless they are step keys. Write a clip before it first plays; it may be shared by many.
/// </summary>
public sealed class AnimationClip(string name) : Motion
{
    private readonly List<Track> tracks = [];
    private readonly List<ClipEvent> events = [];
    private float? length;
    private float? lastKeyTime;
    private bool built;

    public string Name { get; } = name;

    /// <summary>Whether it starts again at its end, or holds its last pose.</summary>
    public bool Loops { get; set; }

    /// <summary>Its length in seconds; unless set, the time of its last key or event.</summary>
    public float Length
    {
        get => length ?? (lastKeyTime ??= MathF.Max(LastKeyTime, events.Count == 0 ? 0f : events[^1].Time));
        set => length = value;
    }

    /// <summary>Rises when a track is added, so that animators bind it again.</summary>
    internal int Version { get; private set; }

    /// <summary>Rises whenever any clip gains a track, so that a rig can tell at once that none of its clips did.</summary>
    internal static int TracksAdded => tracksAdded;

    private static int tracksAdded;

    internal IReadOnlyList<Track> Tracks => tracks;

    internal IReadOnlyList<ClipEvent> Events => events;

    private float LastKeyTime => tracks.Count == 0 ? 0f : tracks.Max(track => track.LastTime);

    /// <summary>
    /// Keys the nodes of one pose at one time: <c>clip.Pose(0.5f, bones => bones["Spine"].Angles = new(10, 0, 0))</c>.
    /// </summary>
    public AnimationClip Pose(float time, Action<PoseKeys> keys, bool step = false)
    {
        keys(new PoseKeys(this, time, step));
        return this;
    }

    public AnimationClip Position(string path, float time, Vector3 position, bool step = false) =>
        Key(path, Channel.Position, time, new Vector4(position, 0f), step);

    public AnimationClip Rotation(string path, float time, Quaternion rotation, bool step = false) =>
        Key(path, Channel.Rotation, time, Quaternion.Normalize(rotation).AsVector4(), step);

    /// <summary>Keys a rotation by Euler angles. Keys ease the short way round: key half a turn or more in parts.</summary>
    public AnimationClip Angles(string path, float time, Vector3 angles, bool step = false) =>
        Rotation(path, time, Quaternion.Euler(angles), step);

    public AnimationClip Scale(string path, float time, Vector3 scale, bool step = false) =>
        Key(path, Channel.Scale, time, new Vector4(scale, 0f), step);

    /// <summary>Shows or hides the node; active keys always step.</summary>
    public AnimationClip Active(string path, float time, bool shown) =>
        Key(path, Channel.Active, time, new Vector4(shown ? 1f : 0f), step: true);

    /// <summary>Swaps the sprite of the node's sprite renderer; null shows none.</summary>
    public AnimationClip Sprite(string path, float time, Sprite? sprite)
    {
        var track = TrackFor(path, Channel.Sprite, "", null);
        var index = track.Sprites.FindIndex(key => key.Time >= time);
        if (index >= 0 && track.Sprites[index].Time == time) track.Sprites[index] = (time, sprite);
        else if (index >= 0) track.Sprites.Insert(index, (time, sprite));
        else track.Sprites.Add((time, sprite));
        lastKeyTime = null;
        return this;
    }

    /// <summary>Tints the node's sprite renderer.</summary>
    public AnimationClip Colour(string path, float time, Color colour, bool step = false) =>
        Key(path, Channel.Colour, time, colour.Vector, step);

    /// <summary>Sets a blend-shape weight (0 to 100) through the node's <see cref="IBlendShapeWeights"/>.</summary>
    public AnimationClip BlendShape(string path, string shape, float time, float weight, bool step = false) =>
        Key(path, Channel.BlendShape, time, new Vector4(weight), step, shape);

    public AnimationClip Float(string path, AnimatedProperty property, float time, float value, bool step = false) =>
        Key(path, Channel.Float, time, new Vector4(value), step, property.Name, property);

    /// <summary>At that time calls the method of that name, taking nothing, on the animated node's components.</summary>
    public AnimationClip Event(float time, string method) => AddEvent(new ClipEvent(time, method, null));

    /// <summary>At that time calls the method of that name with a number on the animated node's components.</summary>
    public AnimationClip Event(float time, string method, int argument) => AddEvent(new ClipEvent(time, method, argument));

    /// <summary>At that time calls the method of that name with a text on the animated node's components.</summary>
    public AnimationClip Event(float time, string method, string argument) => AddEvent(new ClipEvent(time, method, argument));

    public override string ToString() => Name;

    /// <summary>Where the clip stands at a time, with looping.</summary>
    internal float Wrap(float time)
    {
        var clipLength = Length;
        if (clipLength <= 0f) return 0f;
        return Loops ? Maths.Wrap(time, clipLength) : Math.Clamp(time, 0f, clipLength);
    }

    /// <summary>
    /// Sends the events that lie after <paramref name="from"/> and up to <paramref name="to"/>, in seconds of play with
    /// loops unrolled.
    /// </summary>
    internal void SendEvents(float from, float to, Node node)
    {
        var length = Length;
        if (to <= from || length <= 0f) return;
        var lastPlay = Loops ? MathF.Floor(to / length) : 0f;
        for (var play = Loops ? MathF.Floor(MathF.Max(from, 0f) / length) : 0f; play <= lastPlay; play++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var at = play * length + events[i].Time;
                if (at > from && at <= to && (Loops || at <= length)) events[i].Send(node);
            }
        }
    }

    /// <summary>Fixes the tangents; runs once, before the clip first plays, and again after a change.</summary>
    internal void Build()
    {
        if (built) return;
        foreach (var track in tracks) track.Curve.Build(Loops ? Length : null, alignRotations: track.Channel == Channel.Rotation);
        built = true;
    }

    private AnimationClip Key(
        string path, Channel channel, float time, Vector4 value, bool step, string key = "", AnimatedProperty? property = null)
    {
        TrackFor(path, channel, key, property).Curve.Add(time, value, step);
        (built, lastKeyTime) = (false, null);
        return this;
    }

    private Track TrackFor(string path, Channel channel, string key, AnimatedProperty? property)
    {
        foreach (var track in tracks)
        {
            if (track.Channel == channel && track.Path == path && track.Key == key) return track;
        }
        var added = new Track(path, channel, key, property);
        tracks.Add(added);
        Version++;
        Interlocked.Increment(ref tracksAdded);
        return added;
    }

    private AnimationClip AddEvent(ClipEvent clipEvent)
    {
        var index = events.FindIndex(other => other.Time > clipEvent.Time);
        events.Insert(index < 0 ? events.Count : index, clipEvent);
        lastKeyTime = null;
        return this;
    }
}
