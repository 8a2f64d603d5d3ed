using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The follow camera: a pivot rides on the followed character's head, the camera sits behind it and closes in while the
/// view is blocked, backing off again once it clears. The right stick turns the pivot; left alone it swings slowly about
/// the character. It also runs in a scene without the school controller, following "girl_ragdoll" with the raw axes.
/// </summary>
public sealed class FPScamera : Component, ITriggerListener, ICollisionListener
{
    public static readonly Vector3 TitlePosition = new(-70.75f, 1.61f, 22.95f);
    public static readonly Vector3 TitleAngles = new(10f, 110f, 0f);

    /// <summary>Blocked frames after which the idle swing changes side.</summary>
    public const int BlockedFramesPerSide = 50;

    /// <summary>Seconds the camera waits after a turn of the stick before it swings by itself.</summary>
    public const float IdleDelay = 5f;

    /// <summary>The pivot: the scene object "Target".</summary>
    public Node? target;

    /// <summary>The followed character's root, component and head.</summary>
    public Node? targetChara;

    public Character? targetCharaCC;

    public Node? Head;

    /// <summary>Roster number of the followed character.</summary>
    public int targetNo = 2;

    /// <summary>Share of the full offset the camera sits at, 0.2 to 1.</summary>
    public float focus = 1f;

    /// <summary>Blocked frames counted toward the next side change of the idle swing, and its side, 0 or 1.</summary>
    public int NGcount, cameraSw;

    public Main? main;

    /// <summary>Offset of the camera from the pivot: right, up, back.</summary>
    public float cameraX = 0.5f, cameraY = -0.5f, cameraZ = 2f;

    /// <summary>Smoothing of the camera, and of the pivot while the character walks.</summary>
    public float speed = 4f, speed2 = 0.6f;

    /// <summary>Pitch of the pivot, applied negated.</summary>
    public float rotationY = -10f;

    /// <summary>Responsiveness: tripled by stick input, falling by 0.92 a frame, kept within 0.001 to 1.</summary>
    public float alpha = 1f;

    public float ax, ay, ax2, ay2;

    public Vector3 offset;

    /// <summary>Seconds left before the idle swing may start.</summary>
    public float freeTimer;

    protected override void OnStart()
    {
        target = Scene.Find("Target");
        main = Scene.Find("Main")?.Get<Main>();
        if (main is null)
        {
            targetChara = Scene.Find("girl_ragdoll");
            Head = FindDeep(targetChara, "Head");
            Log.Debug("head " + Head);
        }
        if (target is null) return;
        RebuildOffset();
        Node.Position = target.Position + offset;
        Node.Rotation = target.Rotation;
        rotationY = -10f;
        target.LocalAngles = new Vector3(10f, target.LocalAngles.Y, 0f);
        if (!Main.isTopMenu) return;
        Node.Position = TitlePosition;
        Node.Rotation = Quaternion.Euler(TitleAngles);
    }

    protected override void OnLateFrame()
    {
        if (Main.isTopMenu || target is null) return;
        if (!FindFollowed()) return;
        if (main is not null && (Main.Toilet01 == main.playerNo || Main.Toilet02 == main.playerNo)) return;
        ReadSticks();
        SetOffsetByAiming();
        TurnByStick();
        RebuildOffset();
        alpha = Math.Clamp(alpha, 0.001f, 1f);
        freeTimer -= Time.Delta;
        FocusAndSwing(ViewBlocked());
        alpha *= 0.92f;
        focus = Math.Clamp(focus, 0.2f, 1f);
        FollowHead();
    }

    /// <summary>Whether a character is followed; the first frame that finds one only takes it.</summary>
    private bool FindFollowed()
    {
        if (targetChara.Exists()) return true;
        if (main is not null && targetNo < Main.chcc.Count && Main.ch[targetNo] is { } found)
        {
            targetChara = found;
            targetCharaCC = Main.chcc[targetNo];
            Head = FindDeep(found, "Head");
        }
        return false;
    }

    private void ReadSticks()
    {
        if (main is not null)
        {
            (ax, ay) = (main.joystickLx, main.joystickLy);
            var right = main.rightStick();
            (ax2, ay2) = (right.X, right.Y);
            return;
        }
        (ax, ay) = (Input.Axis("Horizontal"), Input.Axis("Vertical"));
        (ax2, ay2) = (Input.Axis("Horizontal2"), Input.Axis("Vertical2"));
    }

    /// <summary>Aiming brings the camera over the shoulder, closer still while walking.</summary>
    private void SetOffsetByAiming()
    {
        if (!Main.isGunUse)
        {
            (cameraX, cameraY, cameraZ) = (0f, -0.4f, 4f);
            return;
        }
        (cameraX, cameraY, cameraZ) = (0.5f, 0.1f, 2f);
        if (ax == 0f && ay == 0f) return;
        alpha *= 3f;
        cameraZ = 1.6f;
    }

    /// <summary>The right stick turns the pivot by a fixed step a frame and tilts it within -60 to 20.</summary>
    private void TurnByStick()
    {
        if (ax2 == 0f && ay2 == 0f) return;
        freeTimer = IdleDelay;
        alpha *= 3f;
        target!.Rotation *= Quaternion.Euler(0f, ax2 * (Main.isGunUse ? 2.5f : 4f), 0f);
        rotationY = Math.Clamp(rotationY + ay2, -60f, 20f);
        target.LocalAngles = new Vector3(-rotationY, target.LocalAngles.Y, 0f);
    }

    private void RebuildOffset() =>
        offset = -target!.Forward * cameraZ + target.Up * cameraY + target.Right * cameraX;

    /// <summary>Whether a wall stands between the pivot and the camera, looked for both ways.</summary>
    private bool ViewBlocked()
    {
        var walls = new LayerMask(1);
        return Physics.Linecast(target!.Position, Node.Position, walls) || Physics.Linecast(Node.Position, target.Position, walls);
    }

    private void FocusAndSwing(bool blocked)
    {
        if (main is null)
        {
            focus += blocked ? -alpha * 0.1f : alpha * 0.1f;
            return;
        }
        if (!blocked || targetCharaCC is { inPool: true })
        {
            focus += alpha * 0.1f;
            SwingWhenIdle();
            return;
        }
        focus -= alpha * 0.1f;
        if (++NGcount < BlockedFramesPerSide) return;
        NGcount = 0;
        cameraSw = 1 - cameraSw;
    }

    /// <summary>Left alone, the pivot drifts to one side of the character, or round behind it when the schedule walks it.</summary>
    private void SwingWhenIdle()
    {
        if (freeTimer > 0f || ax != 0f || ay != 0f || ax2 != 0f || ay2 != 0f || targetCharaCC is not { } followed) return;
        var (side, behind) = cameraSw == 1 ? (20f, -160f) : (-20f, 160f);
        var facing = targetChara!.Rotation;
        if (!followed.isGoal) target!.Rotation = Maths.Slerp(target.Rotation, facing * Quaternion.Euler(0f, side, 0f), Time.Delta);
        if (Main.Auto && followed.isGoal) target!.Rotation = Maths.Slerp(target.Rotation, facing * Quaternion.Euler(0f, behind, 0f), Time.Delta);
    }

    private void FollowHead()
    {
        var dt = Time.Delta;
        target!.Position = (Head ?? targetChara!).Position + new Vector3(0f, 0.05f, 0f);
        if (ax != 0f || ay != 0f)
        {
            target.Rotation = Maths.Slerp(target.Rotation, targetChara!.Rotation * Quaternion.Euler(0f, -15f, 0f), dt * speed2);
        }
        Node.Position = Maths.Lerp(Node.Position, target.Position + offset * focus, dt * speed);
        Node.Rotation = Maths.Slerp(Node.Rotation, target.Rotation, dt * speed);
    }

    /// <summary>The first shown node at or below <paramref name="root"/> whose name contains <paramref name="name"/>.</summary>
    public static Node? FindDeep(Node? root, string name)
    {
        if (root is null) return null;
        var shown = root.Walk();
        Log.Debug("finddeep " + shown.Count);
        foreach (var node in shown)
        {
            if (node.Name.Contains(name, StringComparison.Ordinal)) return node;
        }
        return null;
    }

    /// <summary>The camera backs away from a head it touches.</summary>
    private void BackOffFrom(Collider other)
    {
        if (other.Node.Name == "Head") focus += alpha * 0.2f;
    }

    void ITriggerListener.OnTriggerEnter(Collider other) => BackOffFrom(other);

    void ITriggerListener.OnTriggerStay(Collider other) => BackOffFrom(other);

    void ICollisionListener.OnCollisionEnter(Collision collision) => BackOffFrom(collision.Other);

    void ICollisionListener.OnCollisionStay(Collision collision) => BackOffFrom(collision.Other);
}
