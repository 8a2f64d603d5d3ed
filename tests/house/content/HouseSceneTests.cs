/*
 * Checks the built scenes against what the house's behaviour depends on: node paths and their
 * components, camera and ground measures, starting state, wiring of the camera controller, effect
 * templates and sound clips. The cases look nodes up with At, which reads the static Scene, so a
 * host must be created before the first lookup. Most of the cases read the scene as it starts and
 * step no time; only the particle bursts are played out. Many numbers are written out here and not
 * taken from HouseLayout, so a change of layout has to be made in both places.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;
using Tolvane.House.Content;

namespace Tolvane.House.Tests;

/// <summary>What the house's behaviour finds by name: every node path, layer, camera and clip it relies on.</summary>
public sealed class HouseSceneTests
{
    /// <summary>One catalogue for all cases, so that its pictures and sounds are made once.</summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>
    /// Opens the house scene; cases that need the loader build their own host.
    /// </summary>
    private static HeadlessHost Host() => new(Shared, "Game");

    /// <summary>
    /// Finds a node by its path from a root, and throws when no root has the first name. If two
    /// roots shared a name, the first would be taken.
    /// </summary>
    private static Node At(string path)
    {
        // Splits at the first slash: "Title/GUI/Play" gives the root "Title" and the rest
        // "GUI/Play". A path without a slash is a root by itself, and its rest is empty.
        var (root, rest) = path.IndexOf('/') is var slash and > 0 ? (path[..slash], path[(slash + 1)..]) : (path, "");
        foreach (var node in Scene.Roots)
        {
            if (node.Name == root) return rest.Length == 0 ? node : node.Require(rest);
        }
        throw new InvalidOperationException($"No root \"{root}\".");
    }

    /// <summary>
    /// Each row pairs a path with a component type the node must carry; null means that the node
    /// only has to exist. A path may come twice when two parts are needed, as "Title" does for its
    /// AudioSource and its Intro. Rename a node and its row here must follow.
    /// </summary>
    public static TheoryData<string, Type?> Promised => new()
    {
        { "Title", typeof(AudioSource) }, { "Title/GUI", typeof(Canvas) }, { "Title/GUI/Play", typeof(Button) },
        { "Title/GUI/Background", typeof(Image) }, { "Title/GUI/Background/Logo", typeof(Image) }, { "Title/GUI/Background/Free", typeof(Image) },
        { "Title/GUI/Background/BGCar1", null }, { "Title/GUI/Background/BGCar2", null }, { "Title/GUI/Background/BGCar3", null },
        { "Title/GUI/Levels/Floor1", typeof(EventTrigger) }, { "Title/GUI/Levels/Floor4", typeof(EventTrigger) },
        { "Title/GUI/Levels/Floor1a", typeof(EventTrigger) }, { "Title/GUI/Levels/Floor4a", typeof(EventTrigger) },
        { "Title/GUI/Back", typeof(Button) }, { "Title/GUI/GrownUps", typeof(Button) }, { "Title/GUI/Reload", typeof(Button) },
        { "Title/GUI/MoreApps", typeof(Button) },
        { "Game/Main Camera", typeof(Camera) }, { "Game/App/CameraControll", null }, { "Game/App/GUI", typeof(Canvas) },
        { "Game/App/GUI/Home", typeof(Button) }, { "Game/App/GUI/Up/Up", typeof(Button) }, { "Game/App/GUI/Down/Down", typeof(Button) },
        { "Game/App/GUI/Up/Up_Deactivated", typeof(Image) }, { "Game/App/GUI/Down/Down_Deactivated", typeof(Image) },
        { "Game/App/GUI/Selection/Button", typeof(Button) }, { "Game/App/GUI/Selection/Tip", typeof(Image) },
        { "Game/Floor0/Backdrop", typeof(SpriteRenderer) }, { "Game/Floor3/d1", typeof(SpriteRenderer) }, { "Game/Floor3/d2", typeof(SpriteRenderer) },
        { "Game/Elevator", typeof(BoxCollider2D) }, { "Game/Elevator/Buttons/Button0/ElevatorOutline", typeof(SpriteRenderer) },
        { "Game/Elevator/Buttons/Button3", typeof(BoxCollider2D) },
        { "Fader/Image", typeof(Image) }, { "KidLock/Panel/1", typeof(Button) }, { "KidLock/Panel/9", typeof(Button) },
        { "KidLock/Panel/QuestionText", typeof(Label) }, { "KidLock/Panel/AnswerText", typeof(Label) }, { "KidLock/Panel/Back", typeof(Button) },
        { "KidLock/Panel/BackgroundBack", typeof(Image) }, { "GrownUps/Camera", typeof(Camera) }, { "GrownUps/UI/Panel/Title", typeof(Label) },
        { "GrownUps/UI/Panel/Scroll View/SlideContent/HowToPlay4/Text", typeof(Label) },
        { "GrownUps/UI/Panel/Scroll View/SlideContent/Subscribe/InputSubscribe", typeof(InputField) },
        { "GrownUps/UI/Panel/Scroll View/SlideContent/Subscribe/ButtonSubscribe/TextDone", typeof(Label) },
        { "GrownUps/UI/Panel/Scroll View/SlideContent/Footer/Footer", typeof(Button) }, { "Newsletter", null }, { "Constant", null },
        { "Title", typeof(Intro) }, { "Game/App", typeof(App) }, { "Game/App/CameraControll", typeof(CameraControll) },
        { "Game/App/Sounds", typeof(SoundManager) }, { "Game/App/InputProcess", typeof(InputProcess) }, { "Game/App/Particles", typeof(Particles) },
        { "Game/Elevator/Buttons/Button2", typeof(ElevatorButton) }, { "Game/App/GUI/Selection/Tip", typeof(UITip) },
        { "Fader", typeof(Fader) }, { "Fader/Image", typeof(TweenTextColor) }, { "LevelLoader", typeof(LevelLoader) },
    };

    [Theory]
    [MemberData(nameof(Promised))]
    public void Every_promised_node_is_there_with_its_part(string path, Type? part)
    {
        // Paths under LevelLoader exist in the loader's scene, and the others are looked for in
        // the house. A row for a third scene would need a further choice here.
        using var host = new HeadlessHost(Shared, path.StartsWith("LevelLoader", StringComparison.Ordinal) ? "LevelLoader" : "Game");
        var node = At(path);
        // A derived type counts as the promised part, but the component must sit on this very node
        // and not on a child.
        if (part is not null) Assert.Contains(node.Components, component => part.IsInstanceOfType(component));
    }

    [Fact]
    public void The_loader_comes_first_and_the_house_is_scene_one()
    {
        var catalog = HouseGame.CreateCatalog();
        // Order matters here: the loader has index 0 and the house index 1.
        Assert.Equal(["LevelLoader", "Game"], catalog.SceneNames);
        using var host = new HeadlessHost(catalog, "LevelLoader");
        // The result is null when the renderer is missing and also when it has no picture, so one
        // check covers both.
        Assert.NotNull(At("LevelLoader/Progress").Get<SpriteRenderer>()?.Sprite);
    }

    [Fact]
    public void The_camera_frames_one_half_of_a_floor_from_in_front()
    {
        using var host = Host();
        var camera = At("Game/Main Camera");
        var lens = camera.Require<Camera>();
        Assert.Equal(Camera.MainTag, camera.Tag);
        Assert.Equal(3.375f, lens.OrthographicSize);
        // The camera stands at z -10, so the near plane must be -9 or less to reach z -19. That
        // puts it behind the camera, which is why it has to be negative.
        Assert.True(lens.Near < 0f && camera.Position.Z + lens.Near <= -19f, "props as near as z -19 must be drawn");
        // World x 6 is 6 units left of the game's root at x 12, so the scene starts on the left
        // half.
        Assert.Equal(new Vector3(6f, 3.375f, -10f), camera.Position);
        Assert.Equal(12f, At("Game").Position.X);
    }

    [Fact]
    public void Each_floor_has_ground_on_layer_8_across_its_width_with_a_gap_only_for_the_car()
    {
        using var host = Host();
        var car = At("Game/Elevator");
        Assert.Equal(HouseLayout.GroundLayer, car.Layer);
        for (var floor = 0; floor < HouseLayout.Floors; floor++)
        {
            var root = At($"Game/Floor{floor}");
            // Floors are 7.25 apart, so they stand at 0, 7.25, 14.5 and 21.75.
            Assert.Equal(7.25f * floor, root.Position.Y, 3);
            var left = root.Require("GroundLeft").Require<BoxCollider2D>().Bounds;
            var right = root.Require("GroundRight").Require<BoxCollider2D>().Bounds;
            Assert.All([left, right], band => Assert.Equal(floor * 7.25f, band.Y, 3));
            Assert.True(left.X <= -0.9f && right.Max.X >= 24.9f, "the ground must reach past both sides");
            // There is a single car, so it is set by hand at each floor in turn, keeping its z.
            // Its bounds must be read after the move, or they would be those of the floor before.
            car.LocalPosition = new Vector3(0f, floor * 7.25f, car.LocalPosition.Z);
            var cab = car.Require<BoxCollider2D>().Bounds;
            // The left ground ends exactly where the car begins, and the right one starts where
            // the car ends. A crack would let things fall through beside the car, and an overlap
            // would put ground inside it.
            Assert.Equal(left.Max.X, cab.X, 3);
            Assert.Equal(right.X, cab.Max.X, 3);
        }
    }

    [Fact]
    public void The_house_starts_on_the_title_with_the_fader_over_everything()
    {
        using var host = Host();
        Assert.True(At("Title").Shown);
        Assert.False(At("Game").Shown);
        Assert.False(At("Title/GUI/Levels").Shown);
        var fader = At("Fader/Image").Require<Image>();
        Assert.Equal(Color.Black, fader.Color);
        // The black image lies above the other canvases but must not take touches, or it would
        // swallow every press meant for the title.
        Assert.False(fader.RaycastTarget);
        Assert.True(At("Fader").Require<Canvas>().Order > At("KidLock").Require<Canvas>().Order);
    }

    [Fact]
    public void The_camera_controller_knows_every_floor_its_doors_and_the_car()
    {
        using var host = Host();
        var control = At("Game/App/CameraControll").Require<CameraControll>();
        // The 4 is written out, so a house with another number of floors needs these ranges and
        // the button list below changed too.
        Assert.Equal(Enumerable.Range(0, 4).Select(HouseLayout.FloorRect), control.m_FloorRects);
        Assert.Equal(Enumerable.Range(0, 4).Select(floor => At($"Game/Floor{floor}")), control.m_FloorObjects);
        // The pattern fails for a missing tween as well as for an enabled one, so the next check
        // can read both doors without a null test. The tweens must start disabled, or the doors
        // would move at once.
        Assert.All(control.m_DoorTweens, doors => Assert.True(doors.d1 is { Enabled: false } && doors.d2 is { Enabled: false }));
        // d1 is the left door and slides towards smaller x; d2 slides towards greater x.
        Assert.All(control.m_DoorTweens, doors => Assert.True(doors.d1!.To.X < doors.d1.From.X && doors.d2!.To.X > doors.d2.From.X, "doors open outwards"));
        Assert.Same(At("Game/Elevator"), control.m_ElevatorCollider!.Node);
        Assert.Equal(At("Game/Main Camera").Require<Camera>(), control.m_Camera);
        var buttons = Enumerable.Range(0, 4).Select(floor => At($"Game/Elevator/Buttons/Button{floor}").Require<ElevatorButton>()).ToList();
        // Each button's own number must match the one in its node's name, or a press would send
        // the car to another floor.
        Assert.Equal([0, 1, 2, 3], buttons.Select(button => button.m_FloorNumber));
        Assert.All(buttons, button => Assert.True(button.m_OnPosition.Y < button.m_OffPosition.Y && !button.m_CanOrder));
    }

    [Fact]
    public void Each_template_spawns_and_a_burst_is_over_within_two_seconds()
    {
        using var host = Host();
        var bursts = HouseTemplates.Particles.Select(path => Template.Load(path)!.Spawn(new Vector3(6f, 2f, -12f), Quaternion.Identity)).ToList();
        var shot = Template.Load(HouseTemplates.AudioShot)!.Spawn();
        Assert.False(shot.Require<AudioSource>().Loop);
        // Three frames give each burst time to let particles out; counted later, a short one might
        // already be over.
        host.Step(3);
        Assert.All(bursts, burst => Assert.True(burst.GetBelow<ParticleSystem>()!.ParticleCount > 0, $"{burst.Name} let nothing out"));
        host.StepSeconds(2f);
        // Only the particle count is checked, so a burst's node may remain after it has run out.
        Assert.All(bursts, burst => Assert.Equal(0, burst.GetBelow<ParticleSystem>()!.ParticleCount));
    }

    [Fact]
    public void Every_sound_slot_has_its_clip_and_the_loops_share_one_length()
    {
        var catalog = Shared;
        var names = HouseSounds.Names.ToList();
        // Names and enum members must agree in order as well as in spelling, so that a sound's
        // value is also its place in the list.
        Assert.Equal(Enum.GetNames<SoundType>(), names);
        // Fixes a few places in the list, so a name inserted or removed before one of them is
        // noticed even if the enum was changed along with it. The spellings must stay as they are.
        Assert.Equal(("Pick", "Elevator", "DrppMetal", "None", "GiftBoxPopUp"), (names[0], names[3], names[7], names[54], names[84]));
        // Distinct compares the lengths exactly, so loops of 8 and 8.001 seconds would count as
        // two and fail, though either would pass the rounded check below.
        var lengths = HouseSounds.Loops.Select(name => catalog.Find<AudioClip>(name)!.Length).Distinct().ToList();
        Assert.Single(lengths);
        Assert.Equal(8f, lengths[0], 2);
        // "None" is one of the names, so it needs a clip too.
        foreach (var name in names) Assert.NotNull(catalog.Find<AudioClip>(name));
    }
}
