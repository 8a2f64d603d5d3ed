using Tolvane.Engine.Animation;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// Bones, meshes and the head interface are found by name under the person's root and kept in fields. Each search walks
/// the whole body, so a field is searched again only when it reads as missing.
/// </summary>
public sealed partial class Character
{
    /// <summary>The standard rig's body models, tried in this order.</summary>
    private static readonly string[] BodyModelNames = ["girl_noRag", "girl_rag", "boy_noRag", "boy_rag"];

    /// <summary>Where the nurse's hair band sits on the head bone, and the arm band on the upper arm.</summary>
    public static readonly Vector3 HairbandOffset = new(0f, 0.014f, 0f), ArmBandOffset = new(-0.08f, -0.008f, 0.003f);

    public static readonly Vector3 ArmBandAngles = new(-85.36f, 194.9f, 73.9f);

    /// <summary>A decision beat of this value comes due on the brain's next step.</summary>
    public const float DecisionDue = -1f;

    /// <summary>The bools a woken person is cleared of.</summary>
    private static readonly string[] WakeBools = ["Aim", "AimP", "SitDown", "SitDown2", "Crouch", "APPREHENDED"];

    /// <summary>Full binding, after creation, a model swap or a lost hip bone; <paramref name="wake"/> also sets the person going.</summary>
    public void setupNPC(int no, bool wake) => setupNPC(no, wake, FreetimeState);

    /// <summary>Full binding that, when it wakes the person, sets it going in <paramref name="wakeInto"/>.</summary>
    private void setupNPC(int no, bool wake, int wakeInto)
    {
        if (no == playerNo) return;
        switch (type)
        {
            case Zombie: BindJointRig(wake); return;
            case ZombieGirl: BindSecondRig(); return;
        }
        if (type <= Nurse) HideLessonProps();
        BindHeadInterface(withHeart: type != Police);
        UpdateStatusName();
        ResetHeadInterface();
        if (type is Police or CafeMaid)
        {
            BindSecondRig();
            return;
        }
        BindStandardRig(withHairband: true);
        myHairMeganeSetup();
        if (isArmBand && !armBand.Exists()) MakeArmBand();
        if (wake) Wake(wakeInto);
        else Sleep();
        modelBound = true;
    }

    /// <summary>Whether the standard rig has been bound once; the first binding is the person's start.</summary>
    private bool modelBound;

    /// <summary>Cheap re-binding of missing standard-rig and head-interface parts, on the brain's fast beat.</summary>
    public void setupNPC2(int no, bool unused = false)
    {
        if (type is Police or CafeMaid || type > 49 || model != 0) return;
        BindStandardRig(withHairband: false);
        BindHeadInterface(withHeart: true);
    }

    /// <summary>The glasses and, for girls, the hair meshes under the head bone.</summary>
    public void myHairMeganeSetup()
    {
        if (!playerHead.Exists() || model is 2 or 3) return;
        myMegane = megane switch
        {
            1 => FindDeep(playerHead, "megane")?.Get<MeshRenderer>(),
            2 => FindDeep(playerHead, "megane2")?.Get<MeshRenderer>(),
            3 => FindDeep(playerHead, "megane3")?.Get<MeshRenderer>(),
            _ => null,
        };
        if (sex == SexCode.Male) return;
        if ((FindDeep(playerHead, HairObjectName) ?? BodyHair(playerHead)) is not { } hair) return;
        myHair = hair.Get<MeshRenderer>();
        myHair2 = null;
    }

    /// <summary>
    /// The hair a body was made with, a node "Hair" and digits right under the head: a girl never dressed anew keeps it,
    /// and without it her detail by distance would never change.
    /// </summary>
    private static Node? BodyHair(Node head)
    {
        foreach (var child in head.Children)
        {
            var name = child.Name;
            if (name.Length > 4 && name.StartsWith("Hair", StringComparison.Ordinal) && name.AsSpan(4).IndexOfAnyExceptInRange('0', '9') < 0) return child;
        }
        return null;
    }

    /// <summary>The name of the hair object for <see cref="hairNo"/>, made again only when the hairstyle changes.</summary>
    private string HairObjectName
    {
        get
        {
            if (hairObjectNameFor != hairNo || hairObjectName is null) (hairObjectName, hairObjectNameFor) = ("Hair00" + hairNo, hairNo);
            return hairObjectName;
        }
    }

    private string? hairObjectName;
    private int hairObjectNameFor = -1;

    /// <summary>Puts on the school uniform of this number.</summary>
    public void setSchoolUniform() => cosNo = Main.UniformOf(no);

    public static int getMyClassNo(int no) => Main.getMyClassNo(no);

    /// <summary>Shows or hides the first direct child of <paramref name="parent"/> named exactly <paramref name="name"/>.</summary>
    public static void SetActive(Node? parent, string name, bool shown)
    {
        if (parent is null) return;
        foreach (var child in parent.Children)
        {
            if (child.Name != name) continue;
            child.Shown = shown;
            return;
        }
    }

    private void BindJointRig(bool wake)
    {
        skinRender = FindDeep(Node, "zombie_body")?.Get<SkinnedMeshRenderer>();
        if (!anim.Exists() && bodyModel.Exists()) anim = bodyModel.Get<Animator>();
        if (!playerHead.Exists()) playerHead = FindDeep(Node, "joint_Head");
        if (!playerTorso.Exists()) playerTorso = FindDeep(Node, "joint_Torso");
        if (!playerHipmaster.Exists()) playerHipmaster = FindDeep(Node, "joint_HipMaster");
        if (!playerRightHand.Exists()) playerRightHand = FindDeep(Node, "RightHand");
        if (!playerLeftHand.Exists()) playerLeftHand = FindDeep(Node, "LeftHand");
        if (!wake)
        {
            Sleep();
            return;
        }
        if (!anim.Exists() || !agent.Exists()) return;
        anim.Enabled = agent.Enabled = true;
        agent.UpdatePosition = agent.UpdateRotation = true;
        timer5 = DecisionDue;
    }

    /// <summary>Police, maids and the second zombie: the root's own controller and the "_M" bones, taken anew every time.</summary>
    private void BindSecondRig()
    {
        anim = Node.Get<Animator>();
        playerHead = FindDeep2(Node, "Head_M");
        playerTorso = FindDeep2(Node, "Spine1_M");
        playerHipmaster = FindDeep2(Node, "Root_M");
        playerRightHand = FindDeep2(Node, "Wrist_R");
        playerLeftHand = FindDeep2(Node, "Wrist_L");
        if (type == Police) gunfire = FindDeep2(Node, "gunFire");
    }

    private void BindStandardRig(bool withHairband)
    {
        for (var i = 0; !bodyModel.Exists() && i < BodyModelNames.Length; i++) bodyModel = FindDeep(Node, BodyModelNames[i]);
        if (!anim.Exists() && bodyModel.Exists()) anim = bodyModel.Get<Animator>();
        if (!playerHead.Exists())
        {
            playerHead = FindDeep(Node, "Head");
            if (withHairband && type == Nurse && playerHead is not null) MakeHairband(playerHead);
        }
        if (!playerTorso.Exists()) playerTorso = FindDeep(Node, "Spine");
        if (!playerHipmaster.Exists()) playerHipmaster = FindDeep(Node, "Hips");
        if (!playerRightHand.Exists()) playerRightHand = FindDeep(Node, "RightHand");
        if (!playerLeftHand.Exists()) playerLeftHand = FindDeep(Node, "LeftHand");
        if (skinRender.Exists()) return;
        var body = sex == SexCode.Male ? "boy_body" : model is 0 or 1 ? "girl_body" : null;
        if (body is not null) skinRender = FindDeep(Node, body)?.Get<SkinnedMeshRenderer>();
    }

    /// <summary>The head interface in the order its parts are searched; the first match of a contained name wins.</summary>
    private void BindHeadInterface(bool withHeart)
    {
        if (!Baloon.Exists()) Baloon = FindDeep(Node, "characterUI");
        if (!Fukidasi.Exists()) Fukidasi = FindDeep(Baloon, "FukidasiImage");
        if (!FukidasiImage.Exists()) FukidasiImage = FindDeep(Node, "FukidasiImage")?.Get<SpriteRenderer>();
        if (!SmileImage.Exists()) (SmileTransform, SmileImage) = FindSprite("SmileImage");
        if (!NamidaImage.Exists()) (NamidaTransform, NamidaImage) = FindSprite("NamidaImage");
        if (!WarnImage.Exists()) (WarnTransform, WarnImage) = FindSprite("WarnImage");
        if (!fukidasi.Exists()) fukidasi = FindDeep(Node, "FukidasiText")?.Get<WorldText>();
        if (!StatusText.Exists()) StatusText = FindDeep(Node, "StatusText")?.Get<WorldText>();
        if (!StatusTextOutline.Exists()) StatusTextOutline = FindDeep(Node, "StatusTextOutline")?.Get<WorldText>();
        if (withHeart && !heart.Exists()) heart = FindDeep(Node, "HeartParticle")?.Get<ParticleSystem>();
    }

    private (Node?, SpriteRenderer?) FindSprite(string name) => FindDeep(Node, name) is { } mark ? (mark, mark.Get<SpriteRenderer>()) : (null, null);

    /// <summary>The pen and the chalk stay hidden until a lesson shows them.</summary>
    private void HideLessonProps()
    {
        if (!ob1.Exists()) ob1 = FindDeep(Node, "writing_implements01_pen");
        if (!ob2.Exists()) ob2 = FindDeep(Node, "chalk01_white");
        if (ob1 is { IsActive: true }) ob1.Shown = false;
        if (ob2 is { IsActive: true }) ob2.Shown = false;
    }

    /// <summary>Marks and balloon hidden, the interface shown, and the balloon keeping the last line it showed.</summary>
    private void ResetHeadInterface()
    {
        FukidasiImage?.Enabled = false;
        NamidaImage?.Enabled = false;
        SmileImage?.Enabled = false;
        WarnImage?.Enabled = false;
        Fukidasi?.Shown = false;
        Baloon?.Shown = true;
        fukidasi?.Text = preTalkText ?? "";
    }

    /// <summary>Arm band material by office: the council president, the secretary and treasurer, the safety committee, and club captains.</summary>
    public static int ArmBandMaterial(int clubNo) => clubNo switch
    {
        ClubCode.CouncilPresident => 2,
        ClubCode.CouncilSecretary or ClubCode.CouncilTreasurer => 3,
        ClubCode.SafetyCommittee => 1,
        _ => 0,
    };

    /// <summary>The nurse's hair band, one per head bone; it keeps the copy's name.</summary>
    private static void MakeHairband(Node head)
    {
        if (Template.Load("Hairband")?.Spawn(head) is not { } band) return;
        band.LocalPosition = HairbandOffset;
        band.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Puts on the arm band of an office or a captaincy given after the model was bound.</summary>
    public void WearArmBand()
    {
        if (modelBound && isArmBand && !armBand.Exists()) MakeArmBand();
    }

    private void MakeArmBand()
    {
        if (FindDeep(Node, "LeftArm") is not { } arm || Template.Load("Tolvane/ArmBand") is not { } template) return;
        var band = template.Spawn(arm);
        band.Name = band.Name.Replace(Node.CopySuffix, "");
        band.LocalPosition = ArmBandOffset;
        band.LocalRotation = Quaternion.Euler(ArmBandAngles);
        armBand = band.Get<MeshRenderer>() ?? band.GetBelow<MeshRenderer>();
        var entry = ArmBandMaterial(clubNo);
        if (armBand is not null && main is { } school && entry < school.armBands.Length) armBand.SharedMaterial = school.armBands[entry];
    }

    /// <summary>Set going: moves cleared, the agent on, and the schedule restarted in <paramref name="into"/>.</summary>
    private void Wake(int into)
    {
        if (anim.Exists())
        {
            anim.Enabled = true;
            foreach (var name in WakeBools) anim.SetBool(name, false);
            anim.SetFloat("speed", 0f);
        }
        if (agent.Exists())
        {
            timer5 = DecisionDue;
            agent.Enabled = true;
            agent.UpdatePosition = agent.UpdateRotation = true;
        }
        isCrouch = false;
        state = into;
        newGoal();
    }

    /// <summary>Frozen, asleep or dead: moves and agent off.</summary>
    private void Sleep()
    {
        anim?.Enabled = false;
        agent?.Enabled = false;
    }
}
