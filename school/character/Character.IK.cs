using Tolvane.Engine.Animation;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// The pass after the animation has posed a whole body (the user's, police and maids): seated boys sit lower, swimmers
/// sink, riders grip the handlebars, the umbrella and the cart are held, lovers hold hands, guns aim with crosshairs,
/// and the head turns to the one looked at.
/// </summary>
public sealed partial class Character : IAnimatorIK
{
    /// <summary>How far below the umbrella's canopy, and behind it, the left hand grips.</summary>
    public const float UmbrellaGripDrop = 0.72f, UmbrellaGripBack = 0.2f;

    /// <summary>The aim ray's reach, the aim line's length when the gun faces away, and the sight point without a hit.</summary>
    public const float AimReach = 150f, AwayAimLine = 20f, NoHitAim = 20f, HeliNoHitAim = 40f;

    /// <summary>The held item whose aim ray passes through everything.</summary>
    public const int PiercingItem = 119;

    /// <summary>What the aim ray hits: people and the world.</summary>
    private static readonly LayerMask AimMask = LayerMask.Of(LayerMask.DefaultLayer, LayerMask.IgnoredLayer);

    /// <summary>The roots of people, whom the red crosshair marks.</summary>
    private static readonly string[] PersonRoots = ["npc", "Officer", "Maid"];

    void IAnimatorIK.OnAnimatorIK(Animator ik)
    {
        if (skinRender is { Enabled: false } || isRagDoll || main is not { loadComplete: true } || !anim.Exists() || isDead || isExit) return;
        var own = Node;
        if (isGoal) SeatedPosture(ik, own.Position, own.Forward, user: IsUser && !Main.Auto);
        if (!isSki) SinkInWater(ik);
        else if (IsUser) BoardIk(ik);
        if (IsUser && own.Position.Y <= -1.2f) ik.BodyPosition = own.Position + Vector3.Up * 0.6f;
        if (IsUser && isStraddle != -1) ik.BodyPosition = own.Position + Vector3.Up * 0.8f;
        if (Main.isGameOver) return;
        if (isJump) ik.BodyPosition = own.Position + Vector3.Up * 0.9f;
        if (kasa.Exists()) SetIk3(ik, LimbGoal.LeftHand, kasa.Position + Vector3.Down * UmbrellaGripDrop - own.Forward * UmbrellaGripBack);
        if (holdItem.Exists() && holdItem.Name == "cart" && BikeRightGrip.Exists())
        {
            GripHandles(ik);
            return;
        }
        if (IsUser && isMobile) RideIk(ik);
        RightHandPos = ik.GetIKPosition(LimbGoal.RightHand);
        LeftHandPos = ik.GetIKPosition(LimbGoal.LeftHand);
        if (IsUser) HoldHands(ik);
        if (IsUser && type <= 49 && isAimWeapon() && !isCrouch && !isJump && gunfire.Exists()) Aim(ik);
        if (lookTarget != -1 && !(IsUser && !Main.Auto)) HeadLook(ik, own, inPoolArea: false);
    }

    /// <summary>Writing at the desk the head bows to the work; seated boys sit lower and further back.</summary>
    private void SeatedPosture(Animator ik, Vector3 at, Vector3 forward, bool user)
    {
        if (isAnime("SitDown2"))
        {
            ik.SetLookAtWeight(1f, 0.4f, 0.3f, 0.3f, 1f);
            ik.SetLookAtPosition(at + forward * 4f);
        }
        if (sex != SexCode.Male || !(isAnime("SitDown") || isAnime("SitDown2"))) return;
        var (back, up) = user ? (0.155f, 0.62f) : (0.165f, 0.71f);
        ik.BodyPosition = at - forward * back + Vector3.Up * up;
    }

    private void SinkInWater(Animator ik)
    {
        if (!inWater) return;
        var at = bodyModel.Exists() ? bodyModel.Position : Node.Position;
        if (!isCrouch) Log.Debug("inWater down!");
        ik.BodyPosition = at + Vector3.Down * (isCrouch ? 1.35f : 0.8f);
        if (IsUser && main?.shadow is { } shadow) shadow.Position = Node.Position + Vector3.Down * 1.8f;
    }

    private void GripHandles(Animator ik)
    {
        SetIk2(ik, LimbGoal.RightHand, BikeRightGrip!.Position - ik.GetIKPosition(LimbGoal.RightHand), BikeRightGrip.Rotation);
        if (BikeLeftGrip.Exists()) SetIk2(ik, LimbGoal.LeftHand, BikeLeftGrip.Position - ik.GetIKPosition(LimbGoal.LeftHand), BikeLeftGrip.Rotation);
    }

    /// <summary>Walking with the lover: the near hand takes the lover's hand on that side, or the same hand when face to face.</summary>
    private void HoldHands(Animator ik)
    {
        if (!isHandShake || lover < 0 || isMobile || isSki || isStraddle != -1 || RosterRecord(lover) is not { } partner) return;
        var d = partner.Node.Position - Node.Position;
        var r = Vector3.Dot(Node.Right, d.Normalized);
        var sameWay = Vector3.Dot(Node.Forward, partner.Node.Forward) > 0f;
        if (r > 0f) SetIk3(ik, LimbGoal.RightHand, sameWay ? partner.LeftHandPos : partner.RightHandPos);
        else SetIk3(ik, LimbGoal.LeftHand, sameWay ? partner.RightHandPos : partner.LeftHandPos);
    }

    private void Aim(Animator ik)
    {
        var muzzle = gunfire!;
        var p = muzzle.Position;
        var heli = isMobile && mobileNo == 4 && !(Main.iOS && main!.env1.playCount < 10);
        if (heli)
        {
            var hitSomething = Physics.Raycast(p, muzzle.Forward, out hit, AimReach, AimMask);
            SightAt(hitSomething ? hit.Point : p + muzzle.Forward * HeliNoHitAim, hitSomething);
            gunLine(p, gunTarget.Exists() ? gunTarget.Position : p);
            return;
        }
        if (mainCamera is not { } camera) return;
        var c = camera.Node.Forward;
        if (Vector3.Dot(Node.Forward, c) < 0.1f)
        {
            crosshair?.Enabled = false;
            crosshair2?.Enabled = false;
            if (reload >= 1 && !isCrouch) gunLine(p, p + muzzle.Forward * AwayAimLine);
            return;
        }
        var mask = isItemHave == PiercingItem ? LayerMask.All : AimMask;
        var hitAny = Physics.Raycast(p, c, out hit, AimReach, mask);
        if (hitAny) Main.isGunUse = true;
        SightAt(hitAny ? hit.Point : p + c * NoHitAim, hitAny);
        if (reload >= 1 && !isCrouch && gunTarget.Exists()) gunLine(p, gunTarget.Position);
        else gunLine(Vector3.Zero, Vector3.Zero);
        if (!gunTarget.Exists()) return;
        ik.SetLookAtWeight(1f, 0.4f, 0.3f, 0.3f, 1f);
        ik.SetLookAtPosition(gunTarget.Position);
    }

    /// <summary>The aim point, with the red crosshair over a person and the white one over anything else.</summary>
    private void SightAt(Vector3 point, bool hitSomething)
    {
        gunTarget?.Position = point;
        var onPerson = false;
        if (hitSomething)
        {
            var top = hit.Node;
            while (top.Parent is { } parent) top = parent;
            onPerson = Array.IndexOf(PersonRoots, top.Name) >= 0;
        }
        crosshair?.Enabled = onPerson;
        crosshair2?.Enabled = !onPerson;
        var shown = onPerson ? crosshair : crosshair2;
        if (shown?.Node.Get<WidgetRect>() is { } rect && mainCamera is { } camera && gunTarget.Exists())
        {
            var screen = camera.WorldToScreen(gunTarget.Position);
            rect.MoveTo(new Vector2(screen.X, screen.Y));
        }
    }

    /// <summary>
    /// The head turns to the one looked at over a second while it stands 1 to 4 m in front, at most four times; beyond
    /// 10 m it is forgotten. A gone or headless target, or one on another floor, turns nobody.
    /// </summary>
    internal void HeadLook(Animator ik, Node from, bool inPoolArea)
    {
        if (RosterRecord(lookTarget) is not { } target)
        {
            lookTarget = -1;
            return;
        }
        if (!target.playerHead.Exists()) return;
        var t = target.Node.Position;
        var here = from.Position;
        if (MathF.Abs(t.Y - here.Y) >= 2f) return;
        var dist = Vector3.Distance(here, t);
        var dot = Vector3.Dot(from.Forward, t - here);
        if (dist is > 1f and < 4f && dot > 0f && lookCount <= 3)
        {
            if (lookWeight < 1f && lookWeight + Time.Delta >= 1f) lookCount++;
            lookWeight = MathF.Min(lookWeight + Time.Delta, 1f);
            var drop = !target.inWater ? 0f : target.isCrouch ? 1.4f : 0.6f;
            if (inPoolArea) drop += 0.8f;
            ik.SetLookAtWeight(lookWeight, 0.2f, 0.5f, 0.6f, 1f);
            ik.SetLookAtPosition(target.playerHead.Position + Vector3.Up * 0.2f - Vector3.Up * drop);
            return;
        }
        lookWeight = 0f;
        if (dist > 10f) lookTarget = -1;
        ik.SetLookAtWeight(0f, 0.2f, 0.8f, 0.9f, 1f);
    }

    /// <summary>A goal taken to a position.</summary>
    public static void SetIk3(Animator ik, LimbGoal goal, Vector3 position)
    {
        ik.SetIKPosition(goal, position);
        ik.SetIKPositionWeight(goal, 1f);
    }

    /// <summary>A goal moved by an offset and turned to a rotation.</summary>
    public static void SetIk2(Animator ik, LimbGoal goal, Vector3 offset, Quaternion rotation)
    {
        ik.SetIKRotation(goal, rotation);
        ik.SetIKPosition(goal, ik.GetIKPosition(goal) + offset);
        ik.SetIKPositionWeight(goal, 1f);
        ik.SetIKRotationWeight(goal, 1f);
    }

    /// <summary>A goal moved by an offset; its rotation is the animation's.</summary>
    public static void SetIk(Animator ik, LimbGoal goal, Vector3 offset)
    {
        ik.SetIKPosition(goal, ik.GetIKPosition(goal) + offset);
        ik.SetIKPositionWeight(goal, 1f);
    }
}
