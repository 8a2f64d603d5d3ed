/*
 * Builds the logo printer as one node tree under the floor and returns its root. Build adds the
 * body first, then the window, print head, tray and buttons as children placed from the body's
 * centre, where a smaller z lies nearer the viewer. The moving parts are only prepared here: the
 * shirts' tween is disabled, the sparks do not emit, and the two animator controllers, shared by
 * each printer built, wait for a trigger or a state to be played. FashionFloor calls Build once,
 * with no garment.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Content.Dolls;
using Tolvane.House.Props;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The logo printer: a window where the chosen logo sits over rolling shirts, two arrows to choose, a print head behind
/// a little door, a tray for the garment and the big print button.
/// </summary>
internal static class FashionPrinter
{
    /// <summary>
    /// Read from FashionArt.Printer: the head's dark slot has its middle at (68, 113) and the
    /// canvas at (85, 95), so it lies 0.17 left and 0.18 down.
    /// </summary>
    public static readonly Vector3 WindowSpot = new(0f, 0.44f, -0.02f), HeadSpot = new(-0.17f, -0.18f, -0.02f);
    /// <summary>
    /// Its z is the nearest of the machine's parts, so the tray is before the door at -0.03 and the
    /// sparks at -0.05.
    /// </summary>
    public static readonly Vector3 TraySpot = new(0f, -0.72f, -0.06f);

    /// <summary>How far above the tray a garment in the slot hangs from.</summary>
    private const float GarmentLift = 0.62f;

    /// <summary>The logos show this much bigger than on a chest.</summary>
    private const float LogoScale = DollBuilder.Scale * 2.2f;

    /// <summary>
    /// The foot is in world x and floor height, where the machine stands. A null garment leaves the
    /// slot empty; one that is given must carry a ClothesSnapper.
    /// </summary>
    public static Node Build(Node floor, Vector2 foot, Node? garment)
    {
        // The sprite's pivot is its centre, so the node is raised by half the picture's 1.9.
        // ObjectBottom takes the same 0.95 off again, and the two must change together.
        var printer = floor.AddChild("ClothesMashine", FashionFloor.Local(foot) + new Vector3(0f, 0.95f, 0f));
        printer.Add(new SpriteRenderer { Sprite = FashionArt.Printer() });
        printer.Add(new BoxCollider2D { Size = new Vector2(1.6f, 1.8f) });
        printer.Add(new ObjectBottom { m_Center = new Vector3(0f, -0.95f, 0f) });
        printer.Add(new OrderedObject { m_PFloor = FashionFloor.Floor });
        // The hum's clip scales the node that holds this animator, so the window, tray and buttons
        // stretch along with the body.
        printer.Add(new Animator { Controller = Hum });

        // A quarter turn about x stands the flat plane upright, and the extra 0.005 in z puts it
        // behind the logos.
        var shirts = printer.AddChild("Shirts", WindowSpot + new Vector3(0f, 0f, 0.005f), new Vector3(-90f, 0f, 0f));
        // A little smaller than the window's 1.22 by 0.66, so the strip stays inside the frame.
        var mesh = ModelCache.Get("printer shirts", () => new MeshBuilder().Plane(new Vector2(1.18f, 0.6f)).ToMesh("printer shirts"));
        shirts.Add(new MeshRenderer(mesh, new Material(Color.White, Shading.Unlit, FashionArt.Shirts()) { TextureScale = new Vector2(1f, 1f) }));
        shirts.Add(new TweenUVOffset { Duration = ClothesMashineLogos.ShirtsSeconds, Enabled = false });

        var logos = printer.AddChild("Logos", WindowSpot);
        // The logos lie on one another at the same spot in the order of LogoArt.Names, and only
        // the first is shown at the start.
        for (var i = 0; i < LogoArt.Names.Length; i++)
        {
            var logo = logos.AddChild(new Node(LogoArt.Names[i]) { LocalScale = new Vector3(LogoScale) });
            logo.Add(new SpriteRenderer { Sprite = LogoArt.Logo(i).ToSprite() });
            logo.Shown = i == 0;
        }
        logos.Add(new ClothesMashineLogos());

        // This offset and the child's cancel out, leaving the door's middle on HeadSpot and 0.01
        // before it. The animator sits here because its clips reach the door by the child's name.
        var door = printer.AddChild("DoorSlide", HeadSpot + new Vector3(0f, 0.085f, -0.01f));
        // The 0.75 in x is repeated in each key of the door's clips; changed here alone, the door
        // would jump in width when a clip plays.
        door.AddChild("Door", new Vector3(0f, -0.085f, 0f)).Add(new SpriteRenderer { Sprite = FashionArt.Door() }).Node.LocalScale = new Vector3(0.75f, 1f, 1f);
        door.Add(new Animator { Controller = Doors });
        Sparks(printer, "Particle", HeadSpot + new Vector3(-0.2f, -0.05f, -0.03f));
        Sparks(printer, "Particle2", HeadSpot + new Vector3(0.2f, -0.05f, -0.03f));

        var tray = printer.AddChild("SnapperHolder", TraySpot);
        tray.Add(new SpriteRenderer { Sprite = FashionArt.Tray() });
        tray.Add(new BoxCollider2D { Size = new Vector2(1.5f, 0.5f), Offset = new Vector2(0f, 0.05f) });
        // A garment hangs from its collar; the slot lifts it so that it hangs before the print head, over the tray.
        var slot = new SnapperHolder { m_PFloor = FashionFloor.Floor, m_CanOrder = false, m_SnapTags = [GarmentBuilder.Tag], m_MyOffset = new Vector3(0f, GarmentLift, 0f) };
        if (garment is not null)
        {
            // The garment joins the floor, not the tray, so the hum does not stretch it. It is
            // added before its world position is set, so that the position is worked out under its
            // final parent.
            floor.AddChild(garment);
            garment.Position = tray.Position;
            slot.m_SnapObject = garment.Require<ClothesSnapper>();
        }
        // Added only now, so that the slot already knows its garment when it joins the tray.
        tray.Add(slot);

        // The step's sign picks the side, name and picture, and the step itself is handed to the
        // button. For -1 the arrow stands at (-0.67, 0.19) and its pressed position is 0.03 lower,
        // at 0.16.
        foreach (var step in (ReadOnlySpan<int>)[-1, 1])
        {
            var spot = WindowSpot + new Vector3(0.67f * step, -0.25f, -0.03f);
            var arrow = printer.AddChild(step < 0 ? "ArrowLeft" : "ArrowRight", spot);
            arrow.Add(new SpriteRenderer { Sprite = FashionArt.Arrow(step > 0) });
            arrow.Add(new BoxCollider2D { Size = new Vector2(0.42f, 0.42f) });
            arrow.Add(new ClothesMashineButtonSwitch { m_PFloor = FashionFloor.Floor, m_CanOrder = false, m_Step = step, m_OnPosition = spot - new Vector3(0f, 0.03f, 0f) });
        }
        // The big button stands on the machine's top, clear of the garment in the tray.
        var printSpot = new Vector3(0.42f, 1.0f, -0.03f);
        var print = printer.AddChild("PrintButton", printSpot);
        print.Add(new SpriteRenderer { Sprite = FashionArt.PrintButton() });
        print.Add(new BoxCollider2D { Size = new Vector2(0.56f, 0.4f) });
        print.Add(new ClothesMashineButtonTurnOn { m_PFloor = FashionFloor.Floor, m_CanOrder = false, m_OnPosition = printSpot - new Vector3(0f, 0.03f, 0f) });
        return printer;
    }

    /// <summary>
    /// The system plays from the start but gives off nothing until its emission is switched on.
    /// Being in world space, sparks already in flight do not follow the machine's hum. At 30 a
    /// second, living about 0.45 seconds, some 13 are in the air at once.
    /// </summary>
    private static void Sparks(Node printer, string name, Vector3 spot)
    {
        var sparks = printer.AddChild(name, spot).Add(new ParticleSystem
        {
            EmissionEnabled = false, Looping = true, Rate = 30f, PlayOnEnable = true, Space = SimulationSpace.World,
            Texture = FashionArt.Spark().Texture, Gravity = new Vector3(0f, -2f, 0f), Angle = 60f,
        });
        (sparks.StartLifetime, sparks.StartSpeed, sparks.StartSize) = (new FloatRange(0.3f, 0.6f), new FloatRange(0.8f, 1.6f), new FloatRange(0.06f, 0.12f));
        sparks.StartColor = new ColorRange(Color.Hex(0xFFE27A), Color.Hex(0xFFFFFF));
    }

    /// <summary>The machine hums at a print: a gentle squash and stretch for the length of the print.</summary>
    private static readonly AnimatorController Hum = MakeHum();

    /// <summary>
    /// Thirteen keys about 0.26 seconds apart make six stretches. The trigger starts the print
    /// state and the clip's end leads back to Idle, so nothing has to stop it.
    /// </summary>
    private static AnimatorController MakeHum()
    {
        var controller = new AnimatorController("printer").AddTrigger("Animate");
        var layer = controller.AddLayer("Print");
        var idle = layer.AddState("Idle", null);
        var clip = new AnimationClip("printer-hum") { Length = 3.1f };
        for (var i = 0; i <= 12; i++)
        {
            // Odd keys are taller and narrower by the same amount: key 3, at 0.775 seconds, is
            // (0.975, 1.025, 1). Even keys come to plain size, so the machine starts and ends
            // unstretched.
            var squash = i % 2 == 0 ? 1f : 1.025f;
            clip.Scale("", i * 3.1f / 12f, i is 0 or 12 ? Vector3.One : new Vector3(2f - squash, squash, 1f));
        }
        var print = layer.AddState("Print", clip);
        idle.AddTransition(print, 0f, Condition.Trigger("Animate"));
        print.AddExitTransition(idle, 1f, 0.05f);
        return controller;
    }

    /// <summary>The head's door: it folds up in a second to open and drops back to close.</summary>
    private static readonly AnimatorController Doors = MakeDoors();

    /// <summary>
    /// No transition joins the two states, so a caller has to play one by its name; a renamed state
    /// would no longer be found.
    /// </summary>
    private static AnimatorController MakeDoors()
    {
        var controller = new AnimatorController("printer-door");
        var layer = controller.AddLayer("Door");
        // The door scales about its own middle, from a strip about 0.04 high to its full 0.34.
        layer.AddState("ClothesMashineDoors", new AnimationClip("printer-door-close") { Length = 0.25f }
            .Scale("Door", 0f, new Vector3(0.75f, 0.12f, 1f)).Scale("Door", 0.25f, new Vector3(0.75f, 1f, 1f)));
        // Starts where the closing clip ends and ends where it starts, so going from one to the
        // other after a full run shows no jump.
        layer.AddState("ClothesMashineDoorsOpen", new AnimationClip("printer-door-open") { Length = 1f }
            .Scale("Door", 0f, new Vector3(0.75f, 1f, 1f)).Scale("Door", 1f, new Vector3(0.75f, 0.12f, 1f)));
        return controller;
    }
}
