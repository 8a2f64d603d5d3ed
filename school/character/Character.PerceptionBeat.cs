using Tolvane.Engine.Animation;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The perception beat, every 0.4 s while drawn and 0.7 s otherwise: a lost controller taken again, the umbrella in
/// rain, parts bound again, the unseen-kill missions, hearts for a loved one in sight, the look-around and the summary.
/// </summary>
public sealed partial class Character
{
    /// <summary>How far up a roof is looked for, and the ranges of the look-around, the summary and hearts.</summary>
    public const float RoofSearch = 30f, LookAroundRange = 15f, SummaryRange = 10f, HeartRange = 6f;

    /// <summary>
    /// The layer of shelters over open ground, such as the entrance canopy: they meet no body, and only the look up for a
    /// roof sees them besides the scenery's own solids.
    /// </summary>
    public const int ShelterLayer = 6;

    public static readonly LayerMask RoofMask = LayerMask.Of(LayerMask.DefaultLayer, ShelterLayer);

    /// <summary>A rating of the loved one from which hearts rise.</summary>
    public const float HeartRating = 100f;

    /// <summary>Where the umbrella sits on the torso: for a café maid, and for everyone else.</summary>
    public static readonly Pose MaidUmbrella = new(new Vector3(-0.68f, 0.162f, 0.162f), Quaternion.Euler(-178f, 90f, -5.7f)),
        Umbrella = new(new Vector3(-0.13f, 0.774f, 0.296f), Quaternion.Euler(-90f, 0f, 68.454f));

    /// <summary>The unseen kills that complete missions 12, 13 and 14.</summary>
    private static readonly (int Above, int Mission)[] UnseenKillMissions = [(0, 12), (4, 13), (29, 14)];

    private static readonly string[] OwnModelNames = ["girl_noRag", "boy_noRag", "zombieMan_noRag"];

    private void PerceptionBeat()
    {
        RetakeController();
        HoldUmbrella();
        setupNPC2(no);
        updateMurderNo();
        foreach (var (above, mission) in UnseenKillMissions)
        {
            if (Main.humanKillerCount > above) main?.SetMissionComplete(mission);
        }
        ShowHearts();
        lookableNearestNo = GetNearest0(Kind.Living);
        if (!IsUser && distCamera < LookAroundRange) LookNearestCharacter();
        if (distCamera < SummaryRange && isRendere) informationUpdate();
    }

    private void RetakeController()
    {
        if (anim.Exists() || !bodyModel.Exists() || isDead || isExit || sleep) return;
        if (Array.IndexOf(OwnModelNames, bodyModel.Name) < 0 || bodyModel.Get<Animator>() is not { } own) return;
        anim = own;
        anim.SetBool("Zombie", type > 49);
    }

    /// <summary>In rain, outdoors, an umbrella in hand; under a roof or in fair weather it goes.</summary>
    private void HoldUmbrella()
    {
        var raining = main?.whether == 1;
        if (kasa is null)
        {
            var swimsuit = cosNo == (sex == SexCode.Male ? 1 : 3);
            var piggyback = Person(playerNo)?.isStraddle == no;
            if (!raining || type > 49 || type == RoleCode.Police || inPool || piggyback || swimsuit || !playerTorso.Exists() || UnderRoof(out _)) return;
            var dark = type < RoleCode.TownPerson && (sex == SexCode.Male || type is >= RoleCode.ClassTeacher and <= RoleCode.Principal);
            if (Template.Load(dark ? "Umbrella" : "Umbrella2")?.Spawn(playerTorso) is not { } made) return;
            made.Name = made.Name.Replace(Node.CopySuffix, "");
            made.LocalPose = type == RoleCode.CafeMaid ? MaidUmbrella : Umbrella;
            kasa = made;
            return;
        }
        if ((raining && UnderRoof(out var roof) && roof.Node.Name != "Umbrella") || main?.whether == 0) DropUmbrella();
    }

    /// <summary>Whether something stands over the head. Asked only in the rain: the cast is dear with a school full of people.</summary>
    private bool UnderRoof(out RaycastHit roof) => Physics.Raycast(Node.Position, Vector3.Up, out roof, RoofSearch, RoofMask);

    /// <summary>Hearts rise while the one this person loves most, and loves a lot, is in sight and no zombie is near.</summary>
    private void ShowHearts()
    {
        if (heart is not { } hearts) return;
        var loving = LoveMax >= HeartRating && LoveMaxNo >= 0 && LoveMaxNo != no && !(main?.isZombie ?? false) && lookable(LoveMaxNo, HeartRange);
        if (loving && !isHeartMoving)
        {
            isHeartMoving = true;
            hearts.Play();
        }
        else if (!loving && isHeartMoving)
        {
            isHeartMoving = false;
            hearts.Stop();
        }
    }
}
