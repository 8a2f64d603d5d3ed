namespace Tolvane;

/// <summary>
/// Builds the town once, before its first frame: a fixed grid of streets, each street cell laid as a straight piece or a
/// junction, and every other cell filled with a block of terraced houses and larger buildings drawn at random.
/// </summary>
public sealed partial class AutoCity : Component
{
    /// <summary>The kind of a grid cell and the road piece it gets.</summary>
    public enum st
    {
        none,
        road90V,
        road90H,
        road60V,
        road60H,
        road30H,
        road30V,
        crossTL,
        crossTR,
        crossTU,
        crossTD,
        crossX,
    }

    public const int Rows = 11, Columns = 9;

    /// <summary>A cell's size: 60 m along x, 45 m along z.</summary>
    public const int CellWidth = 60, CellDepth = 45;

    /// <summary>The street plan, row 0 at the top: 1 street, 0 anything else.</summary>
    private static readonly int[][] Plan =
    [
        [0, 0, 0, 0, 0, 0, 0, 0, 0],
        [0, 1, 1, 1, 1, 1, 1, 1, 0],
        [0, 1, 0, 1, 0, 1, 0, 1, 0],
        [0, 1, 1, 1, 1, 1, 1, 1, 0],
        [0, 1, 0, 1, 0, 1, 0, 1, 0],
        [0, 1, 1, 1, 1, 1, 1, 1, 0],
        [0, 1, 0, 1, 0, 1, 0, 1, 0],
        [0, 1, 1, 1, 1, 1, 1, 1, 0],
        [0, 1, 0, 1, 0, 1, 0, 1, 0],
        [0, 1, 1, 1, 1, 1, 1, 1, 0],
        [0, 0, 0, 0, 0, 0, 0, 0, 0],
    ];

    /// <summary>The junction or straight a street cell becomes, by whether its left, right, upper and lower neighbours are streets.</summary>
    private static readonly (int L, int R, int U, int D, st Kind)[] Junctions =
    [
        (1, 1, 1, 1, st.crossX),
        (0, 0, 1, 1, st.road60V),
        (1, 1, 0, 0, st.road90H),
        (0, 1, 0, 1, st.crossX),
        (1, 0, 0, 1, st.crossX),
        (0, 1, 1, 0, st.crossX),
        (1, 0, 1, 0, st.crossX),
        (0, 1, 1, 1, st.crossTU),
        (1, 1, 0, 1, st.crossTD),
        (1, 0, 1, 1, st.crossTL),
        (1, 1, 1, 0, st.crossTR),
    ];

    /// <summary>World x and z of cell (row 0, column 0).</summary>
    public int topx = -230, topy = 250;

    /// <summary>The street plan, rows by columns.</summary>
    public int[,] map = new int[Rows, Columns];

    /// <summary>The kind of each cell; only columns 0 to 8 are used.</summary>
    public st[,] map2 = new st[Rows, 11];

    /// <summary>The node everything is placed under, "/AutoCity/Road".</summary>
    public Node? pa;

    public Template? road30, road60, road90, crossT, crossX;

    /// <summary>Two-storey houses, three-storey houses and larger buildings; index 0 of each house table is the corner piece.</summary>
    public Template?[] house = [], house3 = [], building = [];

    protected override void OnStart()
    {
        pa = Scene.Find("/AutoCity/Road");
        LoadTemplates();
        map2 = new st[Rows, 11];
        for (var r = 0; r < Rows; r++)
            for (var c = 0; c < Columns; c++)
                map[r, c] = Plan[r][c];
        Classify();
        mapRender();
    }

    private void LoadTemplates()
    {
        road30 = Template.Load("Road/Street1Lane30m");
        road60 = Template.Load("Road/Street1Lane60m");
        road90 = Template.Load("Road/Street1Lane90m");
        crossT = Template.Load("Road/CrossT");
        crossX = Template.Load("Road/CrossX");
        house = Load("House/", HouseNames);
        house3 = Load("House3/", House3Names);
        building = Load("building/", BuildingNames);
    }

    private static Template?[] Load(string folder, string[] names)
    {
        var templates = new Template?[names.Length];
        for (var i = 0; i < names.Length; i++) templates[i] = Template.Load(folder + names[i]);
        return templates;
    }

    /// <summary>Gives each inner street cell its kind; dead ends, isolated cells and the outer ring stay blocks.</summary>
    private void Classify()
    {
        for (var r = 1; r < Rows - 1; r++)
            for (var c = 1; c < Columns - 1; c++)
            {
                if (map[r, c] != 1) continue;
                var (l, right, u, d) = (map[r, c - 1], map[r, c + 1], map[r - 1, c], map[r + 1, c]);
                foreach (var junction in Junctions)
                {
                    if (junction.L != l || junction.R != right || junction.U != u || junction.D != d) continue;
                    map2[r, c] = junction.Kind;
                    break;
                }
            }
    }

    /// <summary>Lays the piece of every cell, a block of houses on each cell that is no road.</summary>
    public void mapRender()
    {
        for (var r = 0; r < Rows; r++)
            for (var c = 0; c < Columns; c++)
            {
                var x = topx + CellWidth * c;
                var z = topy - CellDepth * r;
                if (Piece(map2[r, c]) is ({ } template, var yaw)) put(x, z, template, new Vector3(-90f, yaw, 0f));
                else if (map2[r, c] == st.none) putHouse(x, z);
            }
    }

    /// <summary>The template and yaw of a road kind; none for a block and for the one kind that lays nothing.</summary>
    private (Template? Template, float Yaw)? Piece(st kind) => kind switch
    {
        st.road90V => (road90, 0f),
        st.road90H => (road90, 90f),
        st.road60V => (road60, 0f),
        st.road30H => (road30, 90f),
        st.road30V => (road30, 0f),
        st.crossTL => (crossT, 0f),
        st.crossTR => (crossT, 90f),
        st.crossTU => (crossT, 180f),
        st.crossTD => (crossT, -90f),
        st.crossX => (crossX, 0f),
        _ => null,
    };

    /// <summary>Places a template at (x, 0, y), turned by Euler angles, under <see cref="pa"/>.</summary>
    public void put(int x, int y, Template? template, Vector3 rot0) => Place(template, new Vector3(x, 0f, y), rot0);

    private void Place(Template? template, Vector3 position, Vector3 angles)
    {
        if (template?.Spawn(position, Quaternion.Euler(angles), pa.OrNull()) is { } placed) placed.DropCopySuffix();
    }
}
