namespace Tolvane;

/// <summary>Making one numbered person: its root and body, its place in the roster, a fresh name and its first attributes.</summary>
public sealed partial class Main
{
    /// <summary>The boys' numbers; every other person is a girl or a woman.</summary>
    public static readonly int[] BoyNumbers = [7, 14, 22, 30, 34, 36, 40, 45];

    /// <summary>The most draws for a name not yet taken; after that the last one drawn stands.</summary>
    public const int NameDrawLimit = 10000;

    /// <summary>How far apart along world x the school people appear at <see cref="Spawn2"/>.</summary>
    public const float SpawnSpacing = 0.4f;

    /// <summary>The template every plain person is built on; its body model is added as a child.</summary>
    public const string PersonTemplate = "Tolvane/npc";

    public static bool IsBoyNumber(int no) => Array.IndexOf(BoyNumbers, no) >= 0;

    /// <summary>Makes character number <see cref="chIndex"/> with the role, a drawn name and full breath and stamina.</summary>
    public void spawn(int type) => SpawnCharacter(type, drawName: true);

    /// <summary>Like <see cref="spawn"/>, without the name draw or the user's saved body, and with 100 health and no money.</summary>
    public void spawnNoRandom(int type) => SpawnCharacter(type, drawName: false);

    private void SpawnCharacter(int type, bool drawName)
    {
        var (root, model) = MakeBody(type);
        if (root is null) return;
        StripCopySuffix(root);
        if (model is not null) StripCopySuffix(model);
        var character = root.Require<Character>();
        ch.Add(root);
        chcc.Add(character);
        if (model is not null) character.bodyModel = model;
        if (drawName)
        {
            if (chIndex == playerNo)
            {
                character.model = env1.model;
                character.sex = env1.sex;
            }
            if (type < Character.RoleCode.Zombie) DrawName(character);
        }
        else
        {
            character.hp = character.hpMax = 100f;
            character.money = 0;
        }
        character.sex = IsBoyNumber(chIndex) ? Character.SexCode.Male : Character.SexCode.Female;
        character.isArmBand = false;
        character.power = 100f;
        character.type = type;
        character.o2 = 100f;
        character.isExit = false;
        character.isDead = false;
        character.no = chIndex;
        chIndex += 1;
    }

    /// <summary>The root of the next person and, for a plain person, its body model child at local zero.</summary>
    private (Node? Root, Node? Model) MakeBody(int type)
    {
        switch (type)
        {
            case Character.RoleCode.Police: return (SpawnAt(pf6, Spot(23)), null);
            case Character.RoleCode.CafeMaid: return (SpawnAt(pf7, Spot(23)), null);
            case Character.RoleCode.Zombie: return WithModel(SpawnAt(Template.Load(PersonTemplate), SpawnZ), "Tolvane/zombieMan_noRag");
            case Character.RoleCode.ZombieGirl: return WithModel(SpawnAt(Template.Load(PersonTemplate), SpawnZ), "Tolvane/zombieWoman_noRag");
        }
        if (chIndex == playerNo) return (SpawnAt(UserBody(), Scene.Find("/WayPoint/TopMenu")), null);
        var root = Template.Load(PersonTemplate)?.Spawn(
            (Spawn2?.Position ?? Vector3.Zero) + Vector3.Right * (chIndex * SpawnSpacing),
            Spawn2?.Rotation ?? Quaternion.Identity);
        return WithModel(root, IsBoyNumber(chIndex) ? "Tolvane/boy_noRag" : "Tolvane/girl_noRag");
    }

    /// <summary>The user's saved body: a boy, or one of the four girls' bodies.</summary>
    private Template? UserBody() => env1.sex != Character.SexCode.Female ? pf2m : env1.model switch
    {
        0 => pf2,
        1 => pf2s,
        2 => Template.Load("Tolvane/player_maid"),
        3 => Template.Load("Tolvane/player_officer"),
        _ => pf2m,
    };

    private static (Node? Root, Node? Model) WithModel(Node? root, string modelTemplate)
    {
        if (root is null) return (null, null);
        var model = Template.Load(modelTemplate)?.Spawn(root);
        model?.LocalPosition = Vector3.Zero;
        return (root, model);
    }

    private static Node? SpawnAt(Template? template, Node? spot) =>
        template?.Spawn(spot?.Position ?? Vector3.Zero, spot?.Rotation ?? Quaternion.Identity);

    private Node? Spot(int index) => index < points.Length ? points[index] : null;

    private static void StripCopySuffix(Node node) => node.Name = node.Name.Replace(Node.CopySuffix, "");

    /// <summary>Draws a given name and then a family name that no one has yet, from the language's pools.</summary>
    private void DrawName(Character character)
    {
        character.lname = DrawFreshName(English ? lnamesE : lnames);
        character.fname = DrawFreshName(English ? fnamesE : fnames);
    }

    private int DrawFreshName(string[] pool)
    {
        var index = 0;
        for (var draw = 0; draw < NameDrawLimit; draw++)
        {
            index = Rng.Game.Int(0, pool.Length);
            if (hensu.TryAdd(pool[index], 1)) break;
        }
        return index;
    }
}
