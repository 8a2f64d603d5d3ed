using Tolvane.Engine.Rendering;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// Level of detail by distance from the camera: near people are drawn whole with balloon and aim line, farther ones lose
/// those and girls in uniform take a lighter body, far ones are hidden with their animation stopped. Parts are switched
/// only when they differ, and bodies are swapped only when the band changes.
/// </summary>
public sealed partial class Character
{
    /// <summary>Band limits: near detail, middle detail for boys, the dead far off, the dead unseen, zombie bodies, hiding, staff hiding.</summary>
    public const float NearDetail = 10f, BoyDetail = 15f, DeadFar = 40f, UnseenFar = 15f, ZombieBodyFar = 30f, HideFar = 50f, StaffHideFar = 60f;

    /// <summary>The values of <see cref="useLOD"/>.</summary>
    public const int LodFull = 1, LodReduced = 2, LodHidden = 3;

    /// <summary>The costume drawn on the reduced body when the quality setting is off.</summary>
    public const int PlainCostume = 13;

    /// <summary>The full female body among the controller's meshes.</summary>
    private const int FullFemaleBody = 1;

    /// <summary>Costumes that take the reduced body at middle distance; the others keep the full one.</summary>
    public static bool TakesReducedMesh(int cosNo) => cosNo is 1 or 8 or 9 or 10 or >= 13;

    public void LOD()
    {
        if (IsUser || type is Police or CafeMaid or TurnedPolice or TurnedCafeMaid) return;
        var d = distCamera;
        var hidden = !isRendere;
        if (sex == SexCode.Male && type is Student or TurnedHuman)
        {
            BoyDetailBands(d, hidden);
            return;
        }
        if (type == Zombie && !isRagDoll)
        {
            Animate(!isDead);
            Show(skinRender, !isDead || !(d >= ZombieBodyFar || (d > UnseenFar && hidden)));
            return;
        }
        if (isDead || isRagDoll)
        {
            DeadBands(d, hidden);
            return;
        }
        if (myHair is null && myHair2 is null) return;
        if (type is >= ClassTeacher and <= Nurse or TownPerson or TownPerson2) StaffBands(d);
        else if (type is Student or TurnedHuman) GirlBands(d);
    }

    private void BoyDetailBands(float d, bool hidden)
    {
        if (isDead)
        {
            Animate(false);
            Show(LR, false);
            var gone = d >= DeadFar || (d > UnseenFar && hidden);
            ShowBody(!gone, armBand: !gone && isArmBand);
            if (!gone) ShowBalloon(true);
            return;
        }
        if (type == TurnedHuman && d >= HideFar)
        {
            Show(LR, false);
            Animate(false);
            ShowBody(false, armBand: false);
            useLOD = LodHidden;
            return;
        }
        var middle = d >= BoyDetail && !inPool;
        ShowBalloon(!middle);
        Show(LR, !middle);
        Animate(true);
        ShowBody(true, armBand: isArmBand);
        useLOD = middle ? LodReduced : LodFull;
    }

    private void DeadBands(float d, bool hidden)
    {
        Show(LR, false);
        Animate(false);
        var gone = d >= HideFar || (d > UnseenFar && hidden);
        Show(skinRender, !gone);
        ShowHair(!gone);
        if (!gone) ShowBalloon(true);
    }

    private void StaffBands(float d)
    {
        var far = d >= StaffHideFar;
        var near = d < NearDetail;
        Show(LR, near);
        Animate(!far);
        Show(skinRender, !far);
        ShowBalloon(near);
        ShowHair(!far);
        if (skinRender is SkinnedMeshRenderer skin) skin.BonesPerVertex = near ? 2 : 1;
    }

    private void GirlBands(float d)
    {
        if (d >= HideFar)
        {
            Show(LR, false);
            Animate(false);
            ShowBalloon(false);
            ShowBody(false, armBand: false);
            useLOD = LodHidden;
            return;
        }
        var near = d < NearDetail || inPool;
        if (near && TakesReducedMesh(cosNo) && useLOD != LodFull && !inPool) PutFullBody();
        else if (!near && TakesReducedMesh(cosNo) && useLOD != LodReduced) PutReducedBody();
        Show(LR, near);
        Animate(true);
        ShowBody(true, armBand: isArmBand);
        ShowBalloon(near);
        useLOD = near ? LodFull : LodReduced;
    }

    private void PutFullBody()
    {
        if (skinRender is not SkinnedMeshRenderer skin || main is not { } school || school.humanoidMeshes.Length <= FullFemaleBody) return;
        skin.Mesh = school.humanoidMeshes[FullFemaleBody];
        skin.Materials = [MaterialAt(school.costuneMaterials, cosNo), MaterialAt(school.faceMaterials, eyeColor)];
        skin.BonesPerVertex = 2;
    }

    private void PutReducedBody()
    {
        if (skinRender is not SkinnedMeshRenderer skin || main is not { } school || school.LODMESH_L is null) return;
        skin.Mesh = school.LODMESH_L;
        var costume = school.env1.quality > 0 ? cosNo : PlainCostume;
        skin.Materials = [school.LODFaceMat ?? MaterialAt(school.faceMaterials, eyeColor), MaterialAt(school.costuneMaterials, costume)];
        skin.BonesPerVertex = 1;
    }

    private static Material MaterialAt(Material[] table, int index) =>
        table.Length == 0 ? new Material() : table[Math.Clamp(index, 0, table.Length - 1)];

    /// <summary>Body, hair and glasses together, with the arm band as given.</summary>
    private void ShowBody(bool shown, bool armBand)
    {
        Show(skinRender, shown);
        ShowHair(shown);
        Show(this.armBand, armBand);
    }

    private void ShowHair(bool shown)
    {
        Show(myHair, shown);
        Show(myHair2, shown);
        Show(myMegane, shown);
    }

    private void ShowBalloon(bool shown)
    {
        if (Baloon is { } balloon && balloon.Shown != shown) balloon.Shown = shown;
    }

    /// <summary>Switches the animation on or off, only when it differs.</summary>
    private void Animate(bool on)
    {
        if (anim is { } controller && controller.Enabled != on) controller.Enabled = on;
    }

    /// <summary>Switches a part on or off, only when it differs; a missing part is skipped.</summary>
    private static void Show(Component? part, bool on)
    {
        if (part is not null && part.Enabled != on) part.Enabled = on;
    }
}
