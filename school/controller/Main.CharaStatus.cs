using Tolvane.Engine.Rendering;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>The attributes of every role, given once when the roster is complete: looks, height, start spot, club and needs.</summary>
public sealed partial class Main
{
    /// <summary>Draws in [0, 10000) are tested against thresholds such as these.</summary>
    public const int Certainty = 10000;

    /// <summary>Chance out of <see cref="Certainty"/> that a hairstyle is mirrored, and that glasses are worn.</summary>
    public const int MirroredHairChance = 3000, GlassesChance = 1000;

    /// <summary>The slice of the club draw, in [0, 30000), that each club takes.</summary>
    public const int ClubShare = 3000;

    /// <summary>How far people are scattered round their start spot.</summary>
    public const float SchoolScatter = 4f, TownScatter = 0.5f;

    /// <summary>Clubs and glasses of the boy students, by number.</summary>
    private static readonly Dictionary<int, (int Club, int Glasses)> BoyStudents = new()
    {
        [7] = (2, 1), [14] = (0, 0), [22] = (3, 0), [30] = (0, 0), [34] = (0, 2), [36] = (2, 1), [40] = (0, 1), [45] = (0, 0),
    };

    /// <summary>Money by role.</summary>
    private static int StartingMoney(int type) => type switch
    {
        ClassTeacher or ShopClerk or Nurse => 2000,
        Principal => 4000,
        Police or CafeMaid => 500,
        _ => 1000,
    };

    public void setCharaStatus()
    {
        for (var no = 0; no < ch.Count; no++)
        {
            if (ch[no] is not { } root || chcc[no] is not { } person) continue;
            if (person.type == ShopClerk) shopperNo = no;
            if (person.type == Nurse) nurseNo = no;
            person.sex = IsBoyNumber(no) ? Character.SexCode.Male : Character.SexCode.Female;
            if (person.type <= 44 && no != playerNo) person.skinRender = FindBody(root, person);
            GiveRoleAttributes(no, root, person);
            if (no is >= 4 and <= 7) PlaceAt(root, OneRoomHome(no));
            if (person.type == Student && StudentSeat(no) is { } seat) studentChair.Add(seat);
        }
    }

    private static SkinnedMeshRenderer? FindBody(Node root, Character person)
    {
        var name = person.sex == Character.SexCode.Male ? "boy_body" : person.model is 0 or 1 ? "girl_body" : null;
        return name is null ? null : root.SearchContaining(name)?.Get<SkinnedMeshRenderer>();
    }

    private static Node? StudentSeat(int no)
    {
        var seat = Scene.Find(StudentSeatPath(no));
        if (seat is null) Log.Debug("studentChairAdd failed");
        return seat;
    }

    private void GiveRoleAttributes(int no, Node root, Character person)
    {
        switch (person.type)
        {
            case Student when no == playerNo: TakeUserLook(person); GiveNeeds(person, 75f, 50f, 100f); break;
            case Student when no == 3: DressStudent3(root, person); GiveNeeds(person, 75f, 50f, 100f); break;
            case Student when IsBoyNumber(no): DressBoy(no, root, person); GiveNeeds(person, 75f, 50f, 100f); break;
            case Student: DressGirl(no, root, person); GiveNeeds(person, 75f, 50f, 100f); break;
            case ClassTeacher or ShopClerk: DressTeacher(root, person); GiveNeeds(person, 75f, 50f, 100f); break;
            case Principal or Nurse: DressHead(root, person); break;
            case TownPerson or TownPerson2: DressTownPerson(root, person); GiveNeeds(person, 75f, 50f, 100f); break;
            case Police: GiveNeeds(person, 50f, 100f, 200f); break;
            case CafeMaid: GiveNeeds(person, 50f, 50f, 100f); break;
        }
        person.money = StartingMoney(person.type);
    }

    /// <summary>Random hunger, bladder and health up to the role's limits; the ceiling of health is its start.</summary>
    private static void GiveNeeds(Character person, float mostUrine, float leastHp, float mostHp)
    {
        person.hungry = Rng.Game.Float(0f, 30f);
        person.urine = Rng.Game.Float(0f, mostUrine);
        person.hp = person.hpMax = Rng.Game.Float(leastHp, mostHp);
    }

    /// <summary>The user's chosen looks and club, kept in the settings, put on the user's character.</summary>
    private void TakeUserLook(Character user)
    {
        user.hairNo = env1.hairNo;
        user.rev = env1.rev;
        user.megane = env1.megane;
        user.cosNo = env1.cosNo;
        user.height = 1f;
        user.clubNo = env1.clubNo;
        user.sex = env1.sex;
        user.eyeColor = env1.eyeColor;
        user.hairColor = env1.hairColor;
    }

    private void DressStudent3(Node root, Character person)
    {
        (person.hairNo, person.rev, person.megane, person.cosNo, person.clubNo) = (4, true, 0, 10, Character.ClubCode.None);
        SetHeight(root, person, 1f);
        PlaceAt(root, Spot(16), 0f);
    }

    private void DressBoy(int no, Node root, Character person)
    {
        (person.hairNo, person.rev) = (0, false);
        (person.clubNo, person.megane) = BoyStudents[no];
        person.cosNo = 0;
        SetHeight(root, person, Rng.Game.Float(1f, 1.05f));
        PlaceAtSchoolSpawn(root);
    }

    private void DressGirl(int no, Node root, Character person)
    {
        person.hairNo = DrawGirlHair();
        person.rev = Rng.Game.Int(0, Certainty) < MirroredHairChance;
        person.megane = DrawGlasses();
        person.cosNo = UniformOf(no);
        SetHeight(root, person, Rng.Game.Float(0.95f, 1.05f));
        if (no == 0) PlaceAt(root, Spot(9), 0f);
        else if (no == 1) PlaceAt(root, Spot(11), 0f);
        else PlaceAtSchoolSpawn(root);
        DrawClub(person);
    }

    private void DressTeacher(Node root, Character person)
    {
        person.hairNo = 2;
        person.rev = Rng.Game.Int(0, Certainty) <= MirroredHairChance - 1;
        person.megane = Rng.Game.Int(1, 3);
        person.cosNo = 2;
        person.clubNo = Character.ClubCode.None;
        SetHeight(root, person, 1.05f);
        PlaceAtSchoolSpawn(root);
    }

    /// <summary>The principal and the nurse: fixed looks and needs, appearing at the first spawn point.</summary>
    private void DressHead(Node root, Character person)
    {
        (person.hairNo, person.rev, person.megane, person.clubNo) = (2, false, 1, Character.ClubCode.None);
        person.cosNo = person.type == Nurse ? 12 : 2;
        SetHeight(root, person, 1.05f);
        PlaceAt(root, Spawn, SchoolScatter);
        person.hungry = person.urine = 10f;
        person.hp = person.hpMax = 100f;
    }

    private void DressTownPerson(Node root, Character person)
    {
        person.hairNo = Rng.Game.Int(2, 7);
        person.rev = Rng.Game.Int(0, Certainty) < MirroredHairChance;
        person.megane = DrawGlasses();
        person.cosNo = 7;
        SetHeight(root, person, Rng.Game.Float(1f, 1.05f));
        PlaceAt(root, Scene.Find("WayPoint/mob3"), TownScatter);
    }

    /// <summary>Styles 2 to 5 and 14, the short style in place of 6.</summary>
    private static int DrawGirlHair() => Rng.Game.Int(2, 7) is var style && style == 6 ? 14 : style;

    /// <summary>Round glasses for one in ten, else the other kind for one in ten, else none.</summary>
    private static int DrawGlasses()
    {
        var p = Rng.Game.Int(0, Certainty);
        var q = Rng.Game.Int(0, Certainty);
        return q < GlassesChance ? 2 : p < GlassesChance ? 1 : 0;
    }

    /// <summary>The uniform variant of a girl student's number.</summary>
    public static int UniformOf(int no) => (no % 20, no % 4) switch
    {
        (5, _) => 19,
        (3, _) => 16,
        (1, _) => 14,
        (_, 2) => 13,
        (_, 0) => 10,
        _ => 1,
    };

    /// <summary>A tenth of the girls join each club and half join none; gamers wear glasses and karate players none.</summary>
    private static void DrawClub(Character person)
    {
        var c = Rng.Game.Int(0, 3 * Certainty);
        person.clubNo = (c / ClubShare) switch
        {
            0 => Character.ClubCode.Tennis,
            1 => Character.ClubCode.Swimming,
            2 => Character.ClubCode.Game,
            3 => Character.ClubCode.Karate,
            4 => Character.ClubCode.Basketball,
            _ => Character.ClubCode.None,
        };
        if (person.clubNo == Character.ClubCode.Game) person.megane = 1;
        if (person.clubNo == Character.ClubCode.Karate) person.megane = 0;
    }

    private static void SetHeight(Node root, Character person, float height)
    {
        person.height = height;
        root.LocalScale = new Vector3(height, height, height);
    }

    /// <summary>Half the school people appear at each of the two spawn points.</summary>
    private void PlaceAtSchoolSpawn(Node root) =>
        PlaceAt(root, Rng.Game.Int(0, Certainty) < Certainty / 2 ? Spawn : Spawn2, SchoolScatter);

    /// <summary>Puts the person on the spot, if there is one, and scatters it round it as far as <paramref name="scatter"/>.</summary>
    private void PlaceAt(Node root, Node? spot, float scatter = 0f)
    {
        if (spot is null) return;
        root.Position = spot.Position;
        if (scatter > 0f) root.Position += getStartPos(root, scatter);
    }
}
