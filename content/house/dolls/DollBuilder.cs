/*
 * Builds one doll as a tree of nodes and returns its root without adding it to a scene. Build lays
 * down the shadow, torso and skirt on the root, then a chain of bones from the hips up, with Leg,
 * Arm and Head hanging their parts on it; the small helpers turn design coordinates into node
 * positions through Unit. Depth decides what covers what: a smaller z is nearer the camera, and
 * each node's z adds to its parent's. Head runs before the Character is made, because the
 * Character takes the mouth sprites Head returns.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;
using static Tolvane.House.Content.Dolls.PartArt;

namespace Tolvane.House.Content.Dolls;

/// <summary>
/// Puts a doll together: bones for the spine, limbs and head, each carrying its drawn part, the empty garment sprites
/// that dressing fills, the mount zones, the eyes, the face and the hairstyles, and the doll's behaviour on the root.
/// </summary>
public static class DollBuilder
{
    /// <summary>A doll's scale standing in the house; in the strip it is 2.5.</summary>
    public const float Scale = 3.92f;

    /// <summary>Zones and the mouth lie on this layer, which touches pass through.</summary>
    public const int ZoneLayer = 2;

    /// <summary>A skirt lies over the legs and the hem of the body's pictures.</summary>
    private const float SkirtZ = -0.0003f;

    /// <summary>
    /// The voice picks the song, the expression sounds and the singing animation index, so it must
    /// be one that DollVoices registers: 0 to 2 with its three pitches. Each call makes a new tree,
    /// so dolls share no nodes.
    /// </summary>
    public static Node Build(DollLook look, int voice, int floor = 0)
    {
        var root = new Node(look.Name) { LocalScale = new Vector3(Scale), Tag = "Character", Layer = Character.RestLayer };
        Art(root, "Shadow", BodyArt.Shadow(), new Vector2(0f, 0f), 0.012f);
        var torso = Art(root, "Body0", BodyArt.Torso(look), new Vector2(0f, 50f), 0f);
        // Both clothing layers start without a sprite and sit at the torso's own origin, parted
        // only by their z. Being children of the torso, they move with it when it follows the
        // hips.
        Bone(torso, ClothesManager.UpperTexture, Vector2.Zero, ClothesManager.NearLayerZ).Add(new SpriteRenderer());
        Bone(torso, ClothesManager.LowerTexture, Vector2.Zero, ClothesManager.FarLayerZ).Add(new SpriteRenderer());
        var skirt = root.AddChild(new Node("Skirt") { Shown = false, Layer = Character.RestLayer });
        skirt.Add(new SpriteRenderer());
        Zone(root, "BodyTrigger", new CharacterTriggerBody(), new Vector2(0f, 80f), new Vector2(50f, 56f), MountType.Body, MountType.BothHands, MountType.Instrument);
        Zone(root, "ShoeTrigger", new ShoeTrigger(), new Vector2(0f, 6f), new Vector2(60f, 18f), MountType.Shoes);

        var body = Bone(root, "Body1", Vector2.Zero);
        // The two sprites stand 20 design units apart, at 80 and 60, slightly in front of the body
        // bone.
        foreach (var name in (ReadOnlySpan<string>)["BodySprite", "BodySprite2"]) Garment(body, name, new Vector2(0f, name == "BodySprite" ? 80f : 60f), -0.0002f);
        // This bone starts at 56, the height of the leg tops, and only marks where the hidden
        // skirt is to follow.
        var skirtBone = Bone(body, "BodySkirt", new Vector2(0f, 56f));
        // The body and the skirt hang outside the bones; they keep to the hips as the doll hops.
        torso.Add(new BoneFollow { m_Target = body, m_Offset = torso.LocalPosition });
        skirt.Add(new BoneFollow { m_Target = skirtBone, m_Offset = new Vector3(0f, 0f, SkirtZ) });
        Leg(body, "Right", look, -10f);
        Leg(body, "Left", look, 10f);

        // Heights add up along the chain: Spine1 is at 60, Spine2 at 76 and Spine3 at 92, so the
        // head at 36 above Spine3 starts at 128. Moving one bone shifts all that hangs above it.
        var spine2 = Bone(Bone(body, "Spine1", new Vector2(0f, 60f)), "Spine2", new Vector2(0f, 16f));
        var logos = Bone(spine2, "LogoPositions", new Vector2(0f, 14f), -0.0003f);
        // Every logo gets its own hidden node at the same spot. The index pairs a name with its
        // picture, so LogoArt's names and pictures must keep the same order.
        for (var i = 0; i < LogoArt.Names.Length; i++)
        {
            var logo = Bone(logos, LogoArt.Names[i], Vector2.Zero);
            logo.Add(new SpriteRenderer { Sprite = LogoArt.Logo(i).ToSprite() });
            logo.Hide();
        }
        var spine3 = Bone(spine2, "Spine3", new Vector2(0f, 16f));
        Arm(spine3, "Right", look, -21f);
        Arm(spine3, "Left", look, 21f);
        Zone(spine3, "NeckTrigger", new CharacterTrigger(), new Vector2(0f, 24f), new Vector2(24f, 12f), MountType.Necklace);
        var faces = Head(spine3, look);

        // The jump index comes from the parity of the name's length: "Mila" has four letters and
        // gives 0, "Ayo" has three and gives 1. Renaming a doll can therefore change its jump.
        var character = new Character
        {
            m_PFloor = floor,
            m_CanMakeGift = false,
            m_CanRecycle = false,
            m_MouthSprites = faces,
            m_SinginAnimationIndex = voice,
            m_JumpinAnimationIndex = look.Name.Length % 2,
            m_SingingVoice = Assets.Load<AudioClip>(DollVoices.SongName(voice)),
        };
        // A doll whose name has no preset keeps the Character's own clothes IDs. With a preset, a
        // missing upper or lower piece is written as -1.
        if (GarmentCatalogue.Presets.TryGetValue(look.Name, out var preset))
        {
            character.m_ClothesUpperID = preset.Upper is { } upper ? GarmentCatalogue.IndexOf(upper) : -1;
            character.m_ClothesLowerID = preset.Lower is { } lower ? GarmentCatalogue.IndexOf(lower) : -1;
        }
        // One list is added per expression, in enum order, even for Neutral, which has no clip
        // names. Leaving out its empty list would shift the later ones out of step with the enum.
        foreach (var type in Enum.GetValues<ExpressionType>())
        {
            var list = new SoundList();
            foreach (var name in DollVoices.Names(voice, type))
            {
                // A clip that fails to load as null is skipped, so a list can hold fewer than the
                // two takes.
                if (Assets.Load<AudioClip>(name) is { } clip) list.m_Sounds.Add(clip);
            }
            character.m_EmotionSound.Add(list);
        }
        // The collider reaches from 4 to 204 design units above the feet: centre 104, half its
        // height 100 either way.
        root.With(character, new Snapper(),
            new BoxCollider2D { Size = new Vector2(56f, 200f) * Unit, Offset = new Vector2(0f, 104f) * Unit },
            new ObjectBottom { m_Width = 0.6f },
            new Animator { Controller = DollAnimations.BodyController },
            new AudioSource());
        return root;
    }

    /// <summary>
    /// Only x and y are design units and get multiplied by Unit; z is passed on as it is, relative
    /// to the parent.
    /// </summary>
    private static Node Bone(Node parent, string name, Vector2 design, float z = 0f, float angle = 0f) =>
        parent.AddChild(new Node(name)
        {
            LocalPosition = new Vector3(design * Unit, z),
            LocalAngles = new Vector3(0f, 0f, angle),
            Layer = Character.RestLayer,
        });

    /// <summary>
    /// Mirroring flips the drawing alone. The node's children keep their positions and must be
    /// mirrored themselves.
    /// </summary>
    private static Node Art(Node parent, string name, PartArt art, Vector2 design, float z, bool mirrored = false)
    {
        var node = Bone(parent, name, design, z);
        node.Add(new SpriteRenderer { Sprite = art.ToSprite(), FlipX = mirrored });
        return node;
    }

    /// <summary>An empty sprite that a garment draws itself on.</summary>
    private static void Garment(Node parent, string name, Vector2 design, float z) => Bone(parent, name, design, z).Add(new SpriteRenderer());

    /// <summary>
    /// Returns the zone so that callers can reach its node and add more to it. The types are
    /// appended to the zone's list, and the node has no depth offset from its parent.
    /// </summary>
    private static T Zone<T>(Node parent, string name, T zone, Vector2 design, Vector2 size, params MountType[] types) where T : CharacterTrigger
    {
        zone.m_CanOrder = false;
        zone.m_AvailableTypes.AddRange(types);
        var node = parent.AddChild(new Node(name) { LocalPosition = new Vector3(design * Unit, 0f), Layer = ZoneLayer });
        node.With(new BoxCollider2D { Size = size * Unit }, zone);
        return zone;
    }

    /// <summary>
    /// The joints hang downwards: thigh at 56, shin at 56 - 26 = 30, shoe at 30 - 22 = 8 design
    /// units above the ground.
    /// </summary>
    private static void Leg(Node body, string side, DollLook look, float x)
    {
        var mirrored = side == "Left";
        var thigh = Art(body, $"{side}Leg1 1", BodyArt.UpperLeg(look), new Vector2(x, 56f), 0.002f);
        Garment(thigh, $"{side}Sprite1", Vector2.Zero, -0.0002f);
        var shin = Art(thigh, $"{side}Leg2 1", BodyArt.LowerLeg(look), new Vector2(0f, -26f), 0.0005f);
        Garment(shin, $"{side}Sprite2", Vector2.Zero, -0.0002f);
        // The shoe is the one leg part that differs by side, and its picture is flipped for the
        // right foot. Its depth sums to 0.002 + 0.0005 - 0.001 = 0.0015, in front of thigh and
        // shin but behind the torso at 0.
        Art(shin, $"{side}Leg3 1", BodyArt.Shoe(look), new Vector2(0f, -22f), -0.001f, mirrored: !mirrored);
    }

    private static void Arm(Node spine3, string side, DollLook look, float x)
    {
        var mirrored = side == "Left";
        // The resting angle changes sign with the side, so the arms mirror each other. Only the
        // upper arm is turned; forearm and hand inherit it.
        var rest = mirrored ? DollAnimations.ArmRest : -DollAnimations.ArmRest;
        // At -0.009 the arm lies in front of the head at -0.005, and of the hair and mouth on it,
        // so a raised arm covers the face.
        var upper = Art(spine3, $"{side}Arm1 1", BodyArt.UpperArm(look), new Vector2(x, 12f), -0.009f, mirrored);
        upper.LocalAngles = new Vector3(0f, 0f, rest);
        Garment(upper, $"{side}Sprite1", Vector2.Zero, -0.0002f);
        var fore = Art(upper, $"{side}Arm2 1", BodyArt.Forearm(look), new Vector2(0f, -20f), 0.0005f, mirrored);
        Garment(fore, $"{side}Sprite2", Vector2.Zero, -0.0002f);
        // The zone node is itself the hand's bone, and either hand's zone accepts both hand mount
        // types.
        var hand = Zone(fore, $"{side}Arm3 1", new CharacterTriggerHand(), new Vector2(0f, -19f), new Vector2(18f, 18f),
            MountType.RightHand, MountType.LeftHand);
        hand.Node.Layer = ZoneLayer;
        // Art puts nodes on the resting layer, so the drawing is moved to the zones' layer
        // afterwards. Its depth of -0.0005 puts it over the forearm and the sleeve at -0.0002.
        Art(hand.Node, "Hand", BodyArt.Hand(look), Vector2.Zero, -0.0005f, mirrored).Layer = ZoneLayer;
    }

    /// <summary>The head with its zones, eyes, face and hair; gives back the mouth sprites.</summary>
    private static Sprite?[] Head(Node spine3, DollLook look)
    {
        var head = Art(spine3, "Head 1", FaceArt.Head(look), new Vector2(0f, 36f), -0.005f);
        Zone(head, "HatTrigger", new HatTrigger(), new Vector2(0f, 72f), new Vector2(90f, 30f), MountType.Hat);
        Zone(head, "GlassesTrigger", new HatTrigger(), new Vector2(0f, 32f), new Vector2(80f, 22f), MountType.Glasses);
        var beard = Zone(head, "BeardTrigger", new HatTrigger(), new Vector2(0f, 4f), new Vector2(60f, 24f), MountType.Beard);
        // Drinks poured at the chin go into the mouth.
        beard.Node.Add(new FillableMouth { m_CanOrder = false });

        // The same open-eye sprite goes to the blink animation and to the renderer, so the eyes
        // look right before the animator first runs.
        var open = FaceArt.EyesOpen(look).ToSprite();
        var eyes = Bone(head, "Eyes", new Vector2(0f, 32f), -0.001f);
        eyes.Add(new Animator { Controller = DollAnimations.Eyes(open, FaceArt.EyesShut().ToSprite()) });
        Bone(eyes, "EyesOpen", Vector2.Zero).Add(new SpriteRenderer { Sprite = open });

        // The first face is the one shown at the start; the whole array goes back to Build for the
        // Character.
        var faces = Array.ConvertAll(FaceArt.Faces(), face => (Sprite?)face.ToSprite());
        // The face lies over the fringe, so that brows show under any hairstyle.
        var mouth = Bone(head, "Mouth", new Vector2(0f, 8f), -0.0026f);
        mouth.Layer = ZoneLayer;
        mouth.With(new SpriteRenderer { Sprite = faces[0] }, new Animator { Controller = DollAnimations.MouthController },
            new CharacterMouth(), new MouthOpen { m_CanOrder = false }, new BoxCollider2D { Size = new Vector2(30f, 20f) * Unit });
        Bone(mouth, "Particle_eating", new Vector2(0f, -2f), -0.001f).Add(new ParticleSystem
        {
            EmissionEnabled = false,
            Rate = 24f,
            StartLifetime = 0.5f,
            StartSpeed = 0.8f,
            StartSize = 0.06f,
            StartColor = Color.Hex(0xE8B86A),
            Gravity = new Vector3(0f, -4f, 0f),
            Angle = 50f,
        });

        // Depths relative to the head: hair -0.002, mouth -0.0026, and back hair -0.002 + 0.0028 =
        // 0.0008, which puts it behind the head.
        var hair = Bone(head, "Hair", new Vector2(0f, 28f), -0.002f);
        hair.Add(new Animator { Controller = HairAnimations.Controller });
        foreach (var style in Enum.GetValues<Hairstyle>())
        {
            // All the styles are built and just the look's own is shown, so another style needs
            // only a change of which node is visible.
            var (front, back) = HairArt.Style(style, look.HairColour, look.Shirt);
            var node = Bone(hair, style.ToString(), Vector2.Zero);
            node.Shown = style == look.Hair;
            node.Add(new SpriteRenderer { Sprite = front.ToSprite() });
            if (back is not null) Bone(node, "Back", Vector2.Zero, 0.0028f).Add(new SpriteRenderer { Sprite = back.ToSprite() });
        }
        // The hair's and beard's shapes are for items to find; like the zones, they let a press through to the doll.
        Bone(head, "HairTrigger", new Vector2(0f, 64f)).With(new BoxCollider2D { Size = new Vector2(96f, 40f) * Unit }).Layer = ZoneLayer;
        Bone(head, "BeardParent", new Vector2(0f, 2f)).With(new BoxCollider2D { Size = new Vector2(60f, 24f) * Unit }).Layer = ZoneLayer;
        return faces;
    }
}
