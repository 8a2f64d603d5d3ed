using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The main camera's orbit round the user's character: two angles turned by the right stick set a pose on a sphere
/// about a point just below the head; the pose is kept out of walls, parked on the "Target" marker, and the camera
/// eases toward it, never past a wall or a window. On the title screen it holds the title pose; while the character is in a toilet stall it waits
/// where it is, outside. When the look point leaps, as through a door or on a warp, the camera is put at the pose at
/// once instead of sweeping across the map.
/// </summary>
public sealed class TPSCamera : Component
{
    public static readonly Vector3 TitlePosition = new(-71.74f, 1.41f, 22.85f);
    public static readonly Vector3 TitleAngles = new(7.82f, -250f, 0f);

    /// <summary>Closest the wall check lets the camera come to the look point before it rises over the head.</summary>
    public const float NearestToLookPoint = 0.4f;

    /// <summary>How far short of a wall the camera stops, so that its near plane does not cut into the wall.</summary>
    public const float WallGap = 0.2f;

    /// <summary>How high over the look point the camera rises when a wall right behind the head leaves no room.</summary>
    public const float OverHead = 1f;

    /// <summary>Window glass: it stops the camera, while people still see and are seen through it.</summary>
    public const int PaneLayer = 5;

    /// <summary>What the camera does not pass through: the default layer and window glass.</summary>
    public static readonly LayerMask Blockers = LayerMask.Of(LayerMask.DefaultLayer, PaneLayer);

    /// <summary>A move of the look point farther than this in one frame is a leap, not a walk or a ride.</summary>
    public const float LeapPerFrame = 4f;

    /// <summary>
    /// The lowest the camera goes, over the feet of the one it follows: above the hem of a skirt, so that tilted up it never
    /// looks under one (the characters are children). Following someone whose look point is lower, crouched or lying, it
    /// goes no lower than that point, and so never looks up at them.
    /// </summary>
    public const float LowestOverFeet = 0.9f;

    public float cameraRotateSpeed = 80f;
    public Node? LookAtTarget;
    public float horizontalAngle, verticalAngle;
    public float distance = 5f;
    public float dist;
    public Main? main;
    public Vector3 Offset;
    public float ax2, ay2;
    public Vector3 pos;
    public Node? target;

    /// <summary>The look point of the last frame the camera followed, if it has followed since the title.</summary>
    private Vector3? lastLook;

    protected override void OnStart()
    {
        if (Scene.Find(Main.NodePath)?.Get<Main>() is not { } found) return;
        main = found;
        target = Scene.Find("Target");
        if (!Main.isTopMenu) return;
        Node.Position = TitlePosition;
        Node.Rotation = Quaternion.Euler(TitleAngles);
        if (target is null) return;
        target.Position = Node.Position;
        target.Rotation = Node.Rotation;
    }

    protected override void OnLateFrame()
    {
        if (main is null || target is null) return;
        var player = main.playerNo < Main.chcc.Count ? Main.chcc[main.playerNo] : null;
        if (player is not null && !LookAtTarget.Exists()) LookAtTarget = player.Node;
        if (!LookAtTarget.Exists() || player is null || Main.isTopMenu || !main.loadComplete)
        {
            lastLook = null;
            return;
        }
        if (Main.Toilet01 == main.playerNo || Main.Toilet02 == main.playerNo) return;

        var settings = main.env1;
        var head = (player.playerHead ?? LookAtTarget).Position;
        var root = LookAtTarget.Position;
        if (Main.isGunUse)
        {
            cameraRotateSpeed = Math.Clamp(settings.cameraSpeed * 45f, 9f, 67.5f);
            distance = 2.5f;
            Offset = head - root + Node.Right * 0.5f;
        }
        else
        {
            cameraRotateSpeed = Math.Clamp(settings.cameraSpeed * 70f, 14f, 105f);
            distance = 3f;
            Offset = head - root;
        }
        Offset -= new Vector3(0f, 0.2f, 0f);
        Offset = OverTheFloor(head, root + Offset) - root;
        var vr = Main.vr == 1;
        if (vr) distance = 2f;
        if (Main.iOS && player.isSleep) distance = 5f;
        if (player.isMobile && player.mobileNo is 2 or 4) distance = 10f;
        if (settings.Fps)
        {
            distance = 0.5f;
            Offset = head - root + LookAtTarget.Forward * 0.1f;
        }

        var stick = main.rightStick();
        (ax2, ay2) = (stick.X, stick.Y);
        var dt = Time.Delta;
        if (settings.autoCam && ax2 == 0f && ay2 == 0f) horizontalAngle = AutoTurn(horizontalAngle, LookAtTarget.Rotation.Angles.Y, 50f * dt);
        if (!vr)
        {
            horizontalAngle = Repeat(horizontalAngle + ax2 * dt * cameraRotateSpeed * 1.2f, 360f);
            verticalAngle = Math.Clamp(verticalAngle - ay2 * dt * cameraRotateSpeed, -20f, 70f);
        }

        var look = root + Offset;
        var arm = vr ? -LookAtTarget.Forward * distance : Quaternion.Euler(verticalAngle, horizontalAngle, 0f) * new Vector3(0f, 0f, -distance);
        target.Position = look + arm;
        if (!settings.Fps) target.Position = target.Position with { Y = MathF.Max(target.Position.Y, root.Y + MathF.Min(LowestOverFeet, look.Y - root.Y)) };
        target.LookAt(look);
        if (vr)
        {
            target.Position -= target.Right * 0.2f;
            var attitude = Gyroscope.Attitude;
            var turned = new Quaternion(-attitude.X, -attitude.Y, attitude.Z, attitude.W);
            target.Rotation *= Quaternion.Euler(90f, 0f, 0f) * turned;
        }
        pos = target.Position;
        KeepOutOfWalls(player, look);
        var leapt = lastLook is not { } last || Vector3.Distance(last, look) > LeapPerFrame;
        lastLook = look;
        Place(head, look, leapt ? 1f : dt * (vr ? 15f : 3f));
    }

    /// <summary>
    /// Swings the orbit round behind <paramref name="who"/>, keeping its height, and lets the camera jump there at the
    /// next frame instead of gliding across from where it was.
    /// </summary>
    public void Behind(Node who)
    {
        horizontalAngle = Repeat(ClearBearing(who, who.Rotation.Angles.Y), 360f);
        lastLook = null;
    }

    /// <summary>How much of the orbit's arm must be clear for a bearing to be taken at a warp.</summary>
    public const float ClearArm = 2f;

    /// <summary>Bearings tried round the one straight behind, nearest first.</summary>
    private static readonly float[] BearingSteps = [0f, 35f, -35f, 70f, -70f, 105f, -105f];

    /// <summary>
    /// The bearing nearest <paramref name="yaw"/> from which the camera sees <paramref name="who"/> past any post or
    /// wall standing right behind: straight behind a pillar the camera would open pressed over the head.
    /// </summary>
    private float ClearBearing(Node who, float yaw)
    {
        var look = who.Position + Vector3.Up * (OverHead + 0.3f);
        foreach (var step in BearingSteps)
        {
            var arm = Quaternion.Euler(verticalAngle, yaw + step, 0f) * new Vector3(0f, 0f, -ClearArm);
            if (!Physics.Linecast(look, look + arm, out _, Blockers)) return yaw + step;
        }
        return yaw;
    }

    /// <summary>
    /// Pulls "Target" in short of the first wall between the look point and it; where that leaves it nearer the look
    /// point than <see cref="NearestToLookPoint"/>, it rises over the head, as far as a ceiling lets it, and looks down.
    /// </summary>
    private void KeepOutOfWalls(Character player, Vector3 look)
    {
        if (Main.iOS && player.isSleep) return;
        if (player.type != Character.RoleCode.Student && player.isCrouch) return;
        var marker = target!;
        marker.Position = ShortOfWalls(look, marker.Position);
        dist = Vector3.Distance(marker.Position, look);
        if (dist >= NearestToLookPoint) return;
        var rise = OverHead * (1f - dist / NearestToLookPoint);
        marker.Position = ShortOfWalls(marker.Position, marker.Position + Vector3.Up * rise);
        // Looking down from over the head, the top of the view stays the way the camera faced.
        var ahead = (look - pos) with { Y = 0f };
        if (!marker.Position.IsNear(look) && ahead != Vector3.Zero) marker.Rotation = Quaternion.Facing(look - marker.Position, ahead.Normalized + Vector3.Up);
    }

    /// <summary>
    /// The look point, lifted to <see cref="WallGap"/> over the floor when the head lies closer to it than that: below the
    /// head of a body on the ground it would be inside the ground, where no wall check stops the camera, and the camera
    /// would follow it under the ground.
    /// </summary>
    public static Vector3 OverTheFloor(Vector3 head, Vector3 look)
    {
        var below = head.Y - look.Y;
        if (below <= 0f || !Physics.Raycast(head, Vector3.Down, out var floor, below + WallGap, Blockers)) return look;
        return look with { Y = MathF.Max(look.Y, floor.Point.Y + WallGap) };
    }

    /// <summary>The point on the line from <paramref name="from"/> to <paramref name="to"/> that stops short of the first wall.</summary>
    public static Vector3 ShortOfWalls(Vector3 from, Vector3 to)
    {
        if (!Physics.Linecast(from, to, out var hit, Blockers)) return to;
        var way = to - from;
        return from + way.Normalized * MathF.Max(hit.Distance - WallGap, 0f);
    }

    private void Place(Vector3 head, Vector3 look, float ease)
    {
        if (main!.env1.Fps)
        {
            Node.Rotation = ax2 != 0f || ay2 != 0f ? target!.Rotation : LookAtTarget!.Rotation;
            Node.Position = head;
            return;
        }
        // The eased camera cuts corners as it catches up, so it too is kept this side of the walls.
        Node.Position = ShortOfWalls(look, Maths.Lerp(Node.Position, target!.Position, ease));
        Node.Rotation = Maths.Slerp(Node.Rotation, target.Rotation, ease);
    }

    /// <summary>
    /// Turns the yaw toward the character's by the given step, the shorter way round, when the two differ by 30 to
    /// 150 degrees; otherwise leaves it.
    /// </summary>
    public static float AutoTurn(float yaw, float targetYaw, float step)
    {
        var difference = Repeat(targetYaw - yaw + 180f, 360f) - 180f;
        var apart = MathF.Abs(difference);
        return apart is >= 30f and <= 150f ? yaw + MathF.Sign(difference) * step : yaw;
    }

    private static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;
}
