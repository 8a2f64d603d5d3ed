/*
 * Moves one ship by forces on its Rigidbody and by setting its node's rotation each frame, and
 * fires its guns on timers. A key press in OnFrame just raises a cannon flag; the callbacks
 * scheduled in OnStart test that flag, launch a ball through Fire and lower it again. The ship's
 * speed, read once a frame, also feeds the heel, the sway and AdjustCamera, which writes static
 * state on FollowShip. If OnStart finds no Rigidbody, OnFrame does nothing, so no key raises a
 * flag.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;

namespace Tolvane.Demos;

/// <summary>
/// The sailing ship: Up pushes it on, Left and Right heel it over and turn it, it rights itself with a gentle sway,
/// C, X and Z fire the right, forward and left cannons, the wheel pulls the camera in and out and dragging with the
/// left button turns the deck gun "gg".
/// </summary>
public sealed class Controller : Component
{
    public float speed = 7f, maxSpeed = 10f, reverse = 2f;
    public float turning, opt, tra, change, t;
    public Template? Cannon_ball;
    public float shooting_speed = 2000f;
    public int firedelay = 100;
    public int numberCannons = 3;
    public bool is_big;
    public bool left_cannons, right_cannons, forward_cannons;
    public float maxHeight = 14f, maxDist = 10f, minHeightM = 8f, minDistM = 8f, maxHeightM = 16f, maxDistM = 16f;
    public Vector2 prev_p;

    private Rigidbody? body;

    protected override void OnStart()
    {
        body = Node.Get<Rigidbody>();
        // The float divisor keeps the fraction: 100 gives 0.1, where whole-number division would
        // give 0.
        Every(firedelay / 1000f, 0f, FireL);
        Every(firedelay / 1000f, 0f, FireR);
        if (is_big) Every(firedelay / 1000f, 0f, FireF);
    }

    public void FireL()
    {
        if (!left_cannons) return;
        // A k of 0 adds no number, so the names run "spawnl", "spawn1l" and so on; FireR uses the
        // same names without the final l.
        var k = Rng.Game.Int(0, numberCannons);
        Fire($"spawn{(k == 0 ? "" : k)}l", "ln_");
        // Lowered even when Fire finds no spawn point, and several presses before the callback
        // runs make one shot.
        left_cannons = false;
    }

    public void FireR()
    {
        if (!right_cannons) return;
        var k = Rng.Game.Int(0, numberCannons);
        Fire($"spawn{(k == 0 ? "" : k)}", "rn_");
        right_cannons = false;
    }

    public void FireF()
    {
        if (!forward_cannons) return;
        Fire($"spawn{Rng.Game.Int(1, 3)}f", "fn_");
        forward_cannons = false;
    }

    protected override void OnFrame()
    {
        if (body is null) return;
        var dt = Time.Delta;
        var moving = body.Velocity.Length();
        if (Input.IsHeld(Key.Up) && moving < maxSpeed) body.AddRelativeForce(Vector3.Forward * speed * dt * 60f);

        var angles = Node.Rotation.Angles;
        var roll = angles.Z;
        if (Input.IsHeld(Key.Left) || Input.IsHeld(Key.Right))
        {
            turning = 1f;
            if (body.AngularVelocity.Length() < 1f)
            {
                // The divisor grows with the heel on either side, so the keys tilt the ship less
                // the further it leans: 1 when upright, 3 at a roll of 20 or 340.
                opt = roll < 120f ? (roll + 10f) / 10f : (370f - roll) / 10f;
                var horizontal = Input.Axis("Horizontal");
                roll += horizontal * moving * dt * 10f / opt;
                body.AddRelativeTorque(Vector3.Up * horizontal * dt * turning * 30f * (moving + 1f));
            }
        }
        tra = roll < 120f ? roll + 180f : roll - 180f;
        // Without the sway this is the shortest way back to upright: a roll of 20 gives tra 200
        // and change -20, a roll of 340 gives 160 and +20. The sway widens with speed.
        change = 180f - tra + MathF.Sin(t) * (moving + 1f) * 3f;
        roll += dt * change;
        t += dt;
        // Pitch is set to zero each frame; only yaw and roll carry over.
        Node.Rotation = Quaternion.Euler(0f, angles.Y, roll);

        if (Input.WasPressed(Key.C)) right_cannons = true;
        if (Input.WasPressed(Key.X)) forward_cannons = true;
        if (Input.WasPressed(Key.Z)) left_cannons = true;
        AdjustCamera(moving);

        var pointer = Input.PointerPosition;
        if (Input.IsHeld(MouseButton.Left) && Node.Find("gg") is { } gun)
        {
            gun.LocalRotation = Quaternion.Euler(0f, 0.1f * (pointer.X - prev_p.X), 0f) * gun.LocalRotation;
        }
        // Kept up to date even while the button is up, so a new drag starts without a jump.
        prev_p = pointer;
    }

    /// <summary>The wheel sets how high and far the camera wants to be; the camera eases there faster the quicker the ship.</summary>
    private void AdjustCamera(float moving)
    {
        var scroll = Input.Wheel;
        // Both height and distance need room before either moves, and the limits are tested before
        // the step is taken.
        if (scroll > 0f && maxHeight > minHeightM && maxDist > minDistM || scroll < 0f && maxHeight < maxHeightM && maxDist < maxDistM)
        {
            maxHeight -= 8f * scroll;
            maxDist -= 2f * scroll;
        }
        // These two lines pull towards half the wanted values in proportion to speed; the next two
        // close a fixed share of the gap to the full values each frame. A ship at rest feels only
        // the latter.
        FollowShip.height += moving * (FollowShip.height - maxHeight / 2f) / -3f * Time.Delta;
        FollowShip.distance += moving * (FollowShip.distance - maxDist / 2f) / -15f * Time.Delta;
        FollowShip.height += (maxHeight - FollowShip.height) / 10f;
        FollowShip.distance += (maxDist - FollowShip.distance) / 5f;
    }

    private void Fire(string spawnName, string prefix)
    {
        if (Node.Find("SpawnPoints/" + spawnName) is not { } point || Cannon_ball is null) return;
        Log.Debug(prefix + spawnName);
        var ball = Cannon_ball.Spawn(point.Position, point.Rotation);
        ball.Get<Rigidbody>()?.AddForce(point.Forward * shooting_speed);
        ball.Destroy(3f);
    }
}
