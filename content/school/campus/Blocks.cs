using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;

namespace Tolvane.School.Content.Campus;

/// <summary>One box of scenery: where it is, how it is drawn, and whether people stand on it and bump into it.</summary>
/// <param name="Material">How it is drawn, or null for an unseen solid such as the ramp under a flight of steps.</param>
internal readonly record struct Piece(Vector3 Center, Vector3 Size, Quaternion Turn, Material? Material, Color Color, float Tile, bool Solid)
{
    public bool IsTurned => Turn != Quaternion.Identity;

    public Bounds Box => Bounds.Around(Center, Size);
}

/// <summary>
/// Gathers the scenery of a place as boxes and loose meshes, then makes it in one go: merged meshes by material and by
/// cell, each vertex darkened where another box crowds it (the baked contact shade that stands in for real-time shadows),
/// a static box collider on the default layer for every solid box, and one navigation source holding them all.
/// </summary>
internal sealed partial class Blocks
{

    private const float CellSize = 32f;

    /// <summary>How far away small things such as flowers, trim and furniture are still drawn.</summary>
    private const float DetailDistance = 55f;

    /// <summary>How near a cell of scenery must come before its faces are drawn with their cut, shaded edges.</summary>
    private const float FarDistance = 18f;

    private readonly List<Piece> pieces = [];
    private readonly List<(Mesh Mesh, Matrix4x4 Placement, Material Material)> meshes = [];
    private readonly List<(Vector3 Center, Quaternion Turn, Vector3 Size)> furniture = [];
    private readonly List<Bounds> panes = [];
    private readonly List<Bounds> shelters = [];

    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>The spaces that count as indoors, where walls are drawn with soft baked light in place of sun and shade.</summary>
    public List<Bounds> Interiors { get; } = [];

    /// <summary>
    /// Walled spaces, named, whose scenery is merged by itself: faces that lie within a room's box and turn into it, and
    /// meshes wholly within it. Where the walls round a room hide it, it is then left out whole; where slabs close every side
    /// of the box, an eye inside sees out of it only through their holes.
    /// </summary>
    public List<(string Name, Bounds Box)> Rooms { get; } = [];

    /// <summary>
    /// Floors, roofs and walls drawn solid over their box less the holes, which hide from an eye on one side what lies wholly
    /// on the other. The scenery is also merged storey by storey between the floors, so that a storey can be left out whole.
    /// </summary>
    public List<(Bounds Box, Bounds[] Holes)> Slabs { get; } = [];

    /// <summary>The sun the outdoor shade is baked for.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(-0.45f, -0.75f, -0.48f));

    /// <summary>A box that is drawn, collides and is walked on.</summary>
    public void Solid(Bounds box, Color color, Material? material = null, float tile = 2f) =>
        pieces.Add(new(box.Center, box.Size, Quaternion.Identity, material ?? Palette.Plain, color, tile, true));

    /// <summary>A solid box turned about its centre, such as a ramp.</summary>
    public void Solid(Vector3 center, Vector3 size, Quaternion turn, Color color, Material? material = null, float tile = 2f) =>
        pieces.Add(new(center, size, turn, material ?? Palette.Plain, color, tile, true));

    /// <summary>A solid that is not drawn: the smooth slope people walk up while the steps above it are drawn.</summary>
    public void Unseen(Vector3 center, Vector3 size, Quaternion turn) =>
        pieces.Add(new(center, size, turn, null, Color.White, 1f, true));

    /// <summary>A box that is only drawn: trim, frames, glass, boards. It still shades what it touches.</summary>
    public void Drawn(Bounds box, Color color, Material? material = null, float tile = 2f) =>
        pieces.Add(new(box.Center, box.Size, Quaternion.Identity, material ?? Palette.Plain, color, tile, false));

    public void Drawn(Vector3 center, Vector3 size, Quaternion turn, Color color, Material? material = null) =>
        pieces.Add(new(center, size, turn, material ?? Palette.Plain, color, 2f, false));

    /// <summary>
    /// A pane of window glass: drawn, and with a collider on the glass layer, which stops the camera while people
    /// still see and are seen through it.
    /// </summary>
    public void Pane(Bounds box, Color color, Material material)
    {
        Drawn(box, color, material);
        panes.Add(box);
    }

    /// <summary>
    /// A drawn box that keeps the rain off, such as a canopy over open ground: its collider is on the shelter layer, which
    /// only the umbrella's look up for a roof sees. Nothing bumps into it, and the walkable map is baked without it.
    /// </summary>
    public void Shelter(Bounds box, Color color, Material? material = null)
    {
        Drawn(box, color, material);
        shelters.Add(box);
    }

    /// <summary>Lets the shelter layer meet no body, so that only a cast naming it sees a shelter.</summary>
    public static void KeepSheltersToCasts()
    {
        for (var layer = 0; layer < 32; layer++) Physics.IgnoreLayerCollision(Character.ShelterLayer, layer);
    }

    /// <summary>A modelled mesh merged with the rest, such as a tree or a bench.</summary>
    public void Mesh(Mesh mesh, Vector3 position, float yaw = 0f, Material? material = null) =>
        meshes.Add((mesh, Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, yaw, 0)) * Matrix4x4.CreateTranslation(position), material ?? Palette.Plain));

    /// <summary>
    /// A piece of furniture: merged and drawn like <see cref="Mesh"/>, with a box collider round it that bodies and the
    /// user bump into. The walkable surface is left whole, since people walk up to the seats among them.
    /// </summary>
    public void Furniture(Mesh mesh, Vector3 position, float yaw = 0f)
    {
        Mesh(mesh, position, yaw);
        var turn = Quaternion.Euler(0, yaw, 0);
        furniture.Add((position + Vector3.Transform(mesh.Bounds.Center, turn), turn, Vector3.Max(mesh.Bounds.Size, new Vector3(0.05f))));
    }

    /// <summary>The trunk that people and the camera bump into: as wide as the trunk's foot and as tall as its first fork.</summary>
    public static readonly Vector3 TrunkSize = new(0.4f, 2f, 0.4f);

    /// <summary>
    /// A tree: merged and drawn like <see cref="Mesh"/>, with a collider round its trunk alone, so that the user walks
    /// round it and the camera stops short of it instead of ending inside the bark. The crown is left open.
    /// </summary>
    public void Tree(Mesh mesh, Vector3 position, float yaw = 0f)
    {
        Mesh(mesh, position, yaw);
        furniture.Add((position + new Vector3(0f, TrunkSize.Y / 2f, 0f), Quaternion.Identity, TrunkSize));
    }

    /// <summary>Makes the gathered scenery under a new node named <paramref name="name"/>.</summary>
    public Node Build(string name)
    {
        var root = new Node(name);
        var drawn = root.AddChild(new Node("Drawn"));
        var rooms = Rooms.Select(room => drawn.AddChild(new Node(room.Name)).With(new Room { Box = room.Box })).ToList();
        foreach (var (material, mesh, detail, room, reach) in Merged(name))
        {
            // Static batches merge by material alone, so small things stay out of them to keep their shorter reach.
            var renderer = new MeshRenderer(mesh, material)
            {
                IsStatic = !detail, CullDistance = detail ? reach : float.PositiveInfinity, ReducedDistance = FarDistance,
            };
            (room < 0 ? drawn : rooms[room]).AddChild(new Node(mesh.Name).With(renderer));
        }

        var solids = root.AddChild(new Node("Colliders"));
        List<Bounds> level = [];
        foreach (var piece in pieces)
        {
            if (!piece.Solid) continue;
            var node = solids.AddChild(new Node("Solid") { LocalPosition = piece.Center, LocalRotation = piece.Turn });
            node.Add(new BoxCollider { Size = piece.Size });
            if (piece.IsTurned) node.Add(new NavigationSource { Boxes = [Bounds.Around(Vector3.Zero, piece.Size)] });
            else level.Add(piece.Box);
        }
        solids.Add(new NavigationSource { Boxes = [.. level] });
        foreach (var pane in panes) solids.AddChild(new Node("Glass") { LocalPosition = pane.Center, Layer = TPSCamera.PaneLayer }).Add(new BoxCollider { Size = pane.Size });
        foreach (var shelter in shelters) solids.AddChild(new Node("Shelter") { LocalPosition = shelter.Center, Layer = Character.ShelterLayer }).Add(new BoxCollider { Size = shelter.Size });
        foreach (var (box, holes) in Slabs) solids.AddChild(new Node("Slab")).Add(new Occluder { Box = box, Holes = holes });
        var furnished = root.AddChild(new Node("Furniture"));
        foreach (var (center, turn, size) in furniture) furnished.AddChild(new Node("Solid") { LocalPosition = center, LocalRotation = turn }).Add(new BoxCollider { Size = size });
        return root;
    }
}
