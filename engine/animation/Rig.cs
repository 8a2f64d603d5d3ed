namespace Tolvane.Engine.Animation;

/// <summary>
/// The nodes and properties that one animated node's clips move, and the blend of what its layers give them this frame.
/// Everything is sized when it is made, so posing allocates nothing.
/// </summary>
internal sealed class Rig
{
    private readonly Node owner;
    private readonly List<Node> nodes = [];
    private readonly List<PropertySlot> properties = [];
    private readonly Dictionary<AnimationClip, ClipBinding> bindings = new(ReferenceEqualityComparer.Instance);
    private Pose[] rest = [];
    private Vector3[] restScale = [];
    private Blend blend = new(0);
    private Vector3[] position = [];
    private Quaternion[] rotation = [];
    private Vector3[] scale = [];

    /// <summary>The count of tracks added to any clip when the bindings were last known to be up to date.</summary>
    private int tracksAddedSeen;

    /// <summary>The count of node destructions when none of the bound nodes was yet destroyed.</summary>
    private int destructionsSeen;

    /// <summary>Binds the clips' tracks to the nodes below <paramref name="owner"/>, whose poses now are the rest pose.</summary>
    /// <param name="alsoPosed">Nodes to put back at rest each frame though no clip keys them, such as the bones IK turns.</param>
    public Rig(Node owner, IEnumerable<AnimationClip> clips, IEnumerable<Node>? alsoPosed = null)
    {
        this.owner = owner;
        (tracksAddedSeen, destructionsSeen) = (AnimationClip.TracksAdded, Node.Destructions);
        foreach (var clip in clips.Distinct()) Bind(clip);
        foreach (var node in alsoPosed ?? [])
        {
            if (!node.IsDestroyed && !nodes.Contains(node)) nodes.Add(node);
        }
        Size();
    }

    /// <summary>Whether a clip gained tracks since it was bound, or a bound node was destroyed and may be replaced.</summary>
    public bool IsOutOfDate
    {
        get
        {
            if (tracksAddedSeen != AnimationClip.TracksAdded)
            {
                var added = AnimationClip.TracksAdded;
                foreach (var (clip, binding) in bindings)
                {
                    if (binding.Version != clip.Version) return true;
                }
                tracksAddedSeen = added;
            }
            if (destructionsSeen == Node.Destructions) return false;
            var destructions = Node.Destructions;
            for (var i = 0; i < nodes.Count; i++)
            {
                if (nodes[i].IsDestroyed) return true;
            }
            destructionsSeen = destructions;
            return false;
        }
    }

    /// <summary>For each node: whether it is one of the masked nodes or lies below one. Null for no mask.</summary>
    public bool[]? Resolve(BoneMask? mask)
    {
        if (mask is null) return null;
        var roots = mask.Paths.Select(Find).OfType<Node>().ToArray();
        return [.. nodes.Select(node => roots.Any(node.IsWithin))];
    }

    public void BeginLayer() => blend.Clear();

    public void Sample(AnimationClip clip, float time, float weight)
    {
        if (weight <= 0f || !bindings.TryGetValue(clip, out var binding)) return;
        var tracks = clip.Tracks;
        for (var i = 0; i < binding.Slots.Length; i++)
        {
            var slot = binding.Slots[i];
            if (slot < 0) continue;
            var track = tracks[i];
            if (track.Channel == Channel.Sprite) properties[slot].AddDiscrete(track.SpriteAt(time), 0f, weight);
            else if (track.IsTransform) blend.Add(slot, track.Channel, track.Curve.Evaluate(time), weight);
            else if (track.IsDiscrete) properties[slot].AddDiscrete(null, track.Curve.Evaluate(time).X, weight);
            else properties[slot].Add(track.Curve.Evaluate(time), weight);
        }
    }

    /// <summary>
    /// Lays the layer just sampled over the layers below. The base writes every node, putting those its clips leave
    /// alone back at rest; a layer above moves only what it keyed and its mask allows, by its weight.
    /// </summary>
    public void EndLayer(bool isBase, float weight, bool[]? mask)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (isBase)
            {
                position[i] = blend.Position(i) ?? rest[i].Position;
                rotation[i] = blend.Rotation(i) ?? rest[i].Rotation;
                scale[i] = blend.Scale(i) ?? restScale[i];
                continue;
            }
            if (mask is not null && !mask[i]) continue;
            if (blend.Position(i) is { } p) position[i] = Vector3.Lerp(position[i], p, weight);
            if (blend.Rotation(i) is { } r) rotation[i] = Quaternion.Slerp(rotation[i], r, weight);
            if (blend.Scale(i) is { } s) scale[i] = Vector3.Lerp(scale[i], s, weight);
        }
        foreach (var property in properties) property.EndLayer(isBase, weight);
    }

    /// <summary>Writes the blended pose to the nodes.</summary>
    public void Apply()
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            // Writing only what differs spares the tree below from being marked moved for nothing.
            var node = nodes[i];
            if (node.LocalPosition != position[i]) node.LocalPosition = position[i];
            if (node.LocalRotation != rotation[i]) node.LocalRotation = rotation[i];
            if (node.LocalScale != scale[i]) node.LocalScale = scale[i];
        }
        foreach (var property in properties) property.Apply();
    }

    private Node? Find(string path) => path.Length == 0 ? owner : owner.Find(path);

    private void Bind(AnimationClip clip)
    {
        clip.Build();
        var slots = new int[clip.Tracks.Count];
        for (var i = 0; i < slots.Length; i++) slots[i] = SlotOf(clip.Tracks[i]);
        bindings[clip] = new ClipBinding(slots, clip.Version);
    }

    private int SlotOf(Track track)
    {
        if (Find(track.Path) is not { } node) return -1;
        if (track.IsTransform)
        {
            var index = nodes.IndexOf(node);
            if (index >= 0) return index;
            nodes.Add(node);
            return nodes.Count - 1;
        }
        var found = properties.FindIndex(slot => slot.Node == node && slot.Channel == track.Channel && slot.Key == track.Key);
        if (found >= 0) return found;
        properties.Add(new PropertySlot(node, track.Channel, track.Key, track.Property));
        return properties.Count - 1;
    }

    private void Size()
    {
        rest = [.. nodes.Select(node => node.LocalPose)];
        restScale = [.. nodes.Select(node => node.LocalScale)];
        blend = new Blend(nodes.Count);
        position = new Vector3[nodes.Count];
        rotation = new Quaternion[nodes.Count];
        scale = new Vector3[nodes.Count];
    }

    private sealed record ClipBinding(int[] Slots, int Version);

    /// <summary>Weighted sums of the poses that one layer's clips give each node.</summary>
    private sealed class Blend(int count)
    {
        private readonly Vector4[] sums = new Vector4[count * 3];
        private readonly float[] weights = new float[count * 3];

        public void Clear()
        {
            Array.Clear(sums);
            Array.Clear(weights);
        }

        public void Add(int node, Channel channel, Vector4 value, float weight)
        {
            var at = node * 3 + (int)channel;
            // q and -q are the same turn; sum on one side so that opposite signs do not cancel.
            if (channel == Channel.Rotation && Vector4.Dot(sums[at], value) < 0f) value = -value;
            sums[at] += value * weight;
            weights[at] += weight;
        }

        public Vector3? Position(int node) => Mean(node * 3) is { } mean ? mean.AsVector3() : null;

        public Quaternion? Rotation(int node) =>
            weights[node * 3 + 1] > 0f ? Quaternion.Normalize(sums[node * 3 + 1].AsQuaternion()) : null;

        public Vector3? Scale(int node) => Mean(node * 3 + 2) is { } mean ? mean.AsVector3() : null;

        private Vector4? Mean(int at) => weights[at] > 0f ? sums[at] / weights[at] : null;
    }
}
