using Tolvane.Engine.Animation;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House;

namespace Tolvane.House.Content.Props;

/// <summary>Building blocks for the upper floors' props, placed by floor-local points: x from the floor's middle, y from its foot.</summary>
internal static class PropNodes
{
    /// <summary>A floor-local point from a world x and a height above the floor's foot.</summary>
    public static Vector3 At(float worldX, float y, float z = 0f) => new(worldX - HouseLayout.GameRootX, y, z);

    /// <summary>
    /// A prop with its picture, a collider of the picture's size over the picture, its foot line at the picture's
    /// bottom, and then its behaviour.
    /// </summary>
    public static Node Prop(Node parent, string name, Sprite sprite, Vector3 local, params Component[] behaviour)
    {
        var node = parent.AddChild(name, local);
        node.Add(new SpriteRenderer { Sprite = sprite });
        var middle = (new Vector2(0.5f) - sprite.Pivot) * sprite.Size;
        node.Add(new BoxCollider2D { Size = sprite.Size, Offset = middle });
        node.Add(new ObjectBottom { m_Center = new Vector3(0f, -sprite.Pivot.Y * sprite.Size.Y, 0f), m_Width = MathF.Min(0.5f, sprite.Size.X) });
        foreach (var component in behaviour) node.Add(component);
        return node;
    }

    /// <summary>
    /// A foot point whose depth is that of a spot a little above a height over it: a table or a fryer placed there is
    /// drawn behind what stands on its top, which stands deeper in the room than its foot.
    /// </summary>
    public static Vector3 DrawnBehindTop(Vector3 foot, float height) => foot with
    {
        Z = FloorDepth.Of((foot.X + HouseLayout.GameRootX) / HouseLayout.FloorWidth, (foot.Y + height + 0.15f) / HouseLayout.FloorHeight, ZLayer.Idle),
    };

    public static Node Picture(Node parent, string name, Sprite sprite, Vector3 local)
    {
        var node = parent.AddChild(name, local);
        node.Add(new SpriteRenderer { Sprite = sprite });
        return node;
    }

    /// <summary>A band of ground whose top is at a floor-local height, for things to stand on.</summary>
    public static Node Ledge(Node parent, string name, Vector3 topMiddle, float width)
    {
        const float depth = 0.2f;
        var node = parent.AddChild(name, topMiddle - new Vector3(0f, depth / 2f, 0f));
        node.Layer = HouseLayout.GroundLayer;
        node.Add(new BoxCollider2D { Size = new Vector2(width, depth) });
        return node;
    }

    /// <summary>A small stream or burst of particles that starts switched off.</summary>
    public static ParticleSystem Stream(Node parent, string name, Vector3 local, Color colour, float speed, float angle, float size = 0.06f, float rate = 40f)
    {
        var node = parent.AddChild(name, local);
        var stream = node.Add(new ParticleSystem
        {
            EmissionEnabled = false, Looping = true, Rate = rate, PlayOnEnable = true, Space = SimulationSpace.World,
            Texture = Assets.Load<Sprite>("StarPuff")?.Texture, Angle = angle, Gravity = new Vector3(0f, -3f, 0f),
        });
        (stream.StartLifetime, stream.StartSpeed, stream.StartSize) = (new FloatRange(0.3f, 0.5f), new FloatRange(speed * 0.8f, speed), new FloatRange(size * 0.7f, size));
        stream.StartColor = colour;
        return stream;
    }

    /// <summary>A machine's controller: it stands still until its one clip is played, then goes back to standing still.</summary>
    public static AnimatorController OneShot(string name, string state, AnimationClip clip)
    {
        var controller = new AnimatorController(name);
        var layer = controller.AddLayer("Work");
        layer.AddState("Still", null);
        layer.AddState(state, clip).AddExitTransition(layer.DefaultState!, 1f, 0.05f);
        return controller;
    }
}
