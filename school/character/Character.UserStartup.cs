using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>What only the user's character binds at start-up: pen and chalk, body and bones, the balloon, vehicles and the display.</summary>
public sealed partial class Character
{
    /// <summary>Width of the aim line.</summary>
    public const float AimLineWidth = 0.01f;

    /// <summary>How far above the head and ahead of the body the user's balloon floats.</summary>
    public const float BalloonLift = 0.25f, BalloonLead = 0.25f;

    /// <summary>The vehicles, by vehicle number.</summary>
    private static readonly string[] VehiclePaths = ["/Mobiles/Bicycle", "/Mobiles/Scooter", "/Mobiles/yacht", "/Mobiles/Offroader", "/Mobiles/Heli"];

    private void BindUser()
    {
        BindPenAndChalk();
        skinRender = HasSecondRig ? null : FindDeep(Node, sex == SexCode.Male ? "boy_body" : "girl_body")?.Get<SkinnedMeshRenderer>();
        BindAimLine();
        BindBones();
        BindBalloon();
        mirrorCamera = FindMirrorCamera();
        mirrorCamera?.Hide();
        cc?.Enabled = true;
        myLocker = Scene.Find(sex == SexCode.Male ? "/SCHOOL_ALL/Menslockers/locker1" : "/SCHOOL_ALL/lockers/locker" + (playerNo + 1));
        gunTarget = Scene.Find("GunTarget");
        // The joint a dragged body hangs from: without it a body taken by the hand stays where it lay.
        playerRightHandSetJoint();
        mobiles = new Node?[10];
        for (var i = 0; i < VehiclePaths.Length; i++) mobiles[i] = Scene.Find(VehiclePaths[i]);
        BindDisplay();
        cc?.Enabled = true;
        agent?.Enabled = false;
    }

    /// <summary>The pen and chalk of lessons, hidden until a lesson needs them.</summary>
    private void BindPenAndChalk()
    {
        var body = UserRoot;
        ob1 ??= body?.Walk(includeHidden: true).Find(node => node.Name == "writing_implements01_pen");
        ob2 ??= body?.Walk(includeHidden: true).Find(node => node.Name == "chalk01_white");
        ob1?.Hide();
        ob2?.Hide();
    }

    /// <summary>The washroom mirror's camera, hidden or not: a body made again after a load finds it already hidden.</summary>
    private static Node? FindMirrorCamera() =>
        Scene.Find("School/Toilet")?.Walk(includeHidden: true).Find(static node => node.Name == "MirrorCamera");

    private Node? UserRoot => playerNo < Main.ch.Count ? Main.ch[playerNo] : Node;

    private void BindAimLine()
    {
        LR = Node.Get<LineRenderer>();
        if (LR is null) return;
        LR.Enabled = true;
        LR.Width = AimLineWidth;
    }

    /// <summary>Head, torso, hips and hands: names containing the standard ones, or the second rig's exact names.</summary>
    private void BindBones()
    {
        if (HasSecondRig)
        {
            var body = UserRoot;
            (playerHead, playerTorso, playerHipmaster) = (FindDeep2(body, "Head_M"), FindDeep2(body, "Spine1_M"), FindDeep2(body, "Root_M"));
            (playerRightHand, playerLeftHand) = (FindDeep2(body, "Wrist_R"), FindDeep2(body, "Wrist_L"));
            return;
        }
        (playerHead, playerTorso, playerHipmaster) = (FindDeep(Node, "Head"), FindDeep(Node, "Spine"), FindDeep(Node, "Hips"));
        (playerRightHand, playerLeftHand) = (FindDeep(Node, "RightHand"), FindDeep(Node, "LeftHand"));
    }

    /// <summary>The head balloon and its marks, empty and off, floating before the head.</summary>
    private void BindBalloon()
    {
        Baloon = FindDeep(Node, "characterUI");
        Fukidasi = FindDeep(Baloon, "FukidasiImage");
        (SmileTransform, NamidaTransform, WarnTransform) = (FindDeep(Node, "SmileImage"), FindDeep(Node, "NamidaImage"), FindDeep(Node, "WarnImage"));
        FukidasiImage = Fukidasi?.Get<SpriteRenderer>();
        SmileImage = SmileTransform?.Get<SpriteRenderer>();
        NamidaImage = NamidaTransform?.Get<SpriteRenderer>();
        WarnImage = WarnTransform?.Get<SpriteRenderer>();
        fukidasi = FindDeep(Node, "FukidasiText")?.Get<WorldText>();
        StatusText = FindDeep(Node, "StatusText")?.Get<WorldText>();
        StatusTextOutline = FindDeep(Node, "StatusTextOutline")?.Get<WorldText>();
        heart = FindDeep(UserRoot, "HeartParticle")?.Get<ParticleSystem>();
        fukidasi?.Text = "";
        foreach (var mark in (SpriteRenderer?[])[FukidasiImage, SmileImage, NamidaImage, WarnImage]) mark?.Enabled = false;
        Fukidasi?.Hide();
        if (Baloon is null) return;
        Baloon.Show();
        if (playerHead is not null) Baloon.Position = playerHead.Position + Vector3.Up * BalloonLift + Node.Forward * BalloonLead;
    }

    /// <summary>The game panel's texts and marks, emptied and off; the panel stays hidden while the title is up.</summary>
    private void BindDisplay()
    {
        var game = Main.canvas?.Find("Game");
        game?.Show();
        crosshair = Scene.Find("/Canvas/Game/crosshair")?.Get<Image>();
        crosshair2 = Scene.Find("/Canvas/Game/crosshair2")?.Get<Image>();
        PanelImage = Scene.Find("/Canvas/Game/Panel")?.Get<Image>();
        foreach (var image in (Image?[])[crosshair, crosshair2, PanelImage]) image?.Enabled = false;
        Text = GameText("Text");
        ActionText = GameText("ActionText");
        ActionText1 = GameText("ActionText (1)");
        ActionText2 = GameText("ActionText (2)");
        ActionStatic = GameText("ActionStatic");
        StatusText2 = GameText("StatusText2");
        gameMessage = GameText("Message");
        foreach (var line in (Label?[])[Text, ActionText, ActionText1, ActionText2, ActionStatic, gameMessage]) line?.Text = "";
        messageWindow = false;
        if (Main.isTopMenu) game?.Hide();
    }

    private static Label? GameText(string name) => Scene.Find("/Canvas/Game/" + name)?.Get<Label>();
}
