using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>The school's world, the scene "Tolvane": the main block and its grounds, with every marker of the plan.</summary>
public static partial class CampusScene
{
    public const string SceneName = "Tolvane";

    /// <summary>The morning sun, from the north-east and fairly high, so that the front of the block is lit.</summary>
    public static readonly Vector3 MorningSun = new(-0.45f, -0.75f, -0.48f);

    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene(SceneName, Build);
        catalog.AddTemplate("Chair", Seat);
        catalog.AddTemplate("desk02", SchoolDesk);
        catalog.AddTemplate("desk01", () => new Node("desk01").With(new MeshRenderer(Furniture.TeacherDesk, Palette.Furnishing)));
        CityTemplates.AddTo(catalog);
        catalog.AddReset(() => Weather.Whiten(0f));
        AddViews(catalog);
    }

    /// <summary>The classrooms' 48 desks and chairs are drawn instanced, and only from near enough to see them through a window.</summary>
    private const float FurnitureSight = 40f;

    /// <summary>A fixed seat: the pick-up trigger offers it to sit on, and its marker keeps one sitter.</summary>
    private static Node Seat()
    {
        var seat = new Node("Chair").With(new MeshRenderer(Furniture.Chair, Palette.Furnishing) { Instanced = true, CullDistance = FurnitureSight }, new chair());
        seat.Add(new BoxCollider { Size = new Vector3(0.45f, 0.85f, 0.45f), Center = new Vector3(0f, 0.42f, 0f) });
        return seat.OnLayer(Items.ItemBehaviours.ItemLayer);
    }

    /// <summary>A classroom desk with a box to bump into, and a textbook and a notebook that stay put away until taken out.</summary>
    private static Node SchoolDesk()
    {
        var bounds = Furniture.Desk.Bounds;
        var desk = new Node("desk02").With(new MeshRenderer(Furniture.Desk, Palette.Furnishing) { Instanced = true, CullDistance = FurnitureSight },
            new BoxCollider { Size = bounds.Size, Center = bounds.Center });
        var top = bounds.Max.Y;
        var book = desk.AddChild("book", new Vector3(-0.12f, top, 0.02f), new Vector3(0f, 8f, 0f));
        book.Add(new MeshRenderer(Book(Palette.Ribbon), Palette.Furnishing));
        var notebook = desk.AddChild("notebook", new Vector3(0.14f, top, 0f), new Vector3(0f, -5f, 0f));
        notebook.Add(new MeshRenderer(Book(Palette.Sky), Palette.Furnishing));
        desk.Add(new desk { ob1 = book, ob2 = notebook });
        return desk;
    }

    private static Engine.Rendering.Mesh Book(Color cover) => Engine.Modelling.ModelCache.Get($"campus book {cover.ToHex()}", () =>
    {
        var b = new Engine.Modelling.MeshBuilder { Color = cover };
        b.Push(new Vector3(0f, 0.01f, 0f)).Box(new(0.18f, 0.02f, 0.25f)).Pop();
        b.Color = Color.White;
        b.Push(new Vector3(0.004f, 0.01f, 0f)).Box(new(0.17f, 0.016f, 0.245f)).Pop();
        return b.ToMesh("book");
    });

    private static void Build(Node stage)
    {
        Items.ItemBehaviours.KeepPickUpToItems();
        Blocks.KeepSheltersToCasts();
        foreach (var marker in Plan.WayPoints) Markers.Place(stage, marker);
        foreach (var marker in Plan.School()) Markers.Place(stage, marker);
        var blocks = new Blocks { SunDirection = MorningSun.Normalized };
        SchoolBlock.Build(blocks);
        Rooms.Build(blocks, stage);
        Lockers.Build(stage, blocks);
        Grounds.Build(blocks, stage, MorningSun);
        Town.Build(blocks, stage);
        Flats.Build(blocks, stage);
        Mountain.Build(blocks, stage);
        MobYard.Build(blocks, stage);
        CityTemplates.Build(blocks, stage);
        MainCamera.Build(stage);
        LooseThings.Build(stage, blocks);
        Doors.Build(stage);
        Life.Build(stage);
        Rides.Build(stage, blocks);
        stage.AddChild(blocks.Build("Scenery"));
        stage.AddChild(new Node("Directional light"));
        SchoolMain.AddTo(stage);
    }
}
