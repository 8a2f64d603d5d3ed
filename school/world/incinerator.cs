using Tolvane.Engine.Particles;

namespace Tolvane;

/// <summary>
/// The school's incinerator. The user's incinerator row writes a command into <see cref="sw"/>; each frame the
/// incinerator carries it out: its doors slide open or shut, or a 30 s fire burns bags and whoever stands at its centre,
/// and at its end takes away the bodies left inside.
/// </summary>
public sealed class incinerator : Component
{
    /// <summary>Commands: none, close, open, burn.</summary>
    public const int None = 0, Close = 1, Open = 2, Burn = 3;

    /// <summary>States: closed and idle, open, burning.</summary>
    public const int Closed = 0, Opened = 1, Burning = 2;

    /// <summary>How far each door slides along its local z.</summary>
    public const float DoorTravel = 0.7f;

    /// <summary>How close a door must come to its end before it is put there.</summary>
    public const float DoorSnap = 0.1f;

    /// <summary>Seconds a burn lasts and between two burn checks.</summary>
    public const float BurnTime = 30f, CheckInterval = 1f;

    /// <summary>The fire takes bags and the living within this of the centre, and the dead within the second at its end.</summary>
    public const float FireReach = 0.8f, AshReach = 1.7f;

    public Node? doorL, doorR;

    /// <summary>The doors' closed and open local positions.</summary>
    public Vector3 StartL, StartR, EndL, EndR;

    /// <summary>The command, written by the user's incinerator row.</summary>
    public int sw;

    public int state;

    /// <summary>The flames and the chimney's smoke.</summary>
    public ParticleSystem? p1, p2;

    /// <summary>Seconds of burning left.</summary>
    public float burnTimer;

    /// <summary>Seconds until the next burn check.</summary>
    public float timer;

    /// <summary>The middle of the chamber, at floor level.</summary>
    public Node? central;

    public Main? main;

    private static readonly Character.Pair Countdown = new("焼却中:残り", "燃烧中: 剩余 ");

    protected override void OnStart()
    {
        if (Scene.Find("/Main")?.Get<Main>() is not { } controller) return;
        main = controller;
        main.incinerator ??= this;
        sw = None;
        state = Closed;
        if (doorL is null || doorR is null) return;
        (StartL, StartR) = (doorL.LocalPosition, doorR.LocalPosition);
        EndL = StartL + new Vector3(0f, 0f, DoorTravel);
        EndR = StartR - new Vector3(0f, 0f, DoorTravel);
    }

    protected override void OnFrame()
    {
        if (main is null) return;
        if (state == Burning) BurnOneFrame();
        if (sw == Open && state == Closed) Slide(EndL, EndR, Opened);
        else if (sw == Close && state == Opened) Slide(StartL, StartR, Closed);
        else if (sw == Burn && state is Closed or Opened) Light();
    }

    private void Light()
    {
        p1?.Play();
        p2?.Play();
        timer = CheckInterval;
        burnTimer = BurnTime;
        state = Burning;
    }

    /// <summary>One frame of the fire: a check about once a second, the count-down, and at the end the ashes.</summary>
    private void BurnOneFrame()
    {
        if (timer > 0f) timer -= Time.Delta;
        else
        {
            timer = CheckInterval;
            BurnCheck();
        }
        if (burnTimer > 0f)
        {
            burnTimer -= Time.Delta;
            User?.showMessage((Main.English ? Countdown.Second : Countdown.Japanese) + string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:f0}秒", burnTimer));
            return;
        }
        User?.showMessage("");
        sw = None;
        state = Closed;
        p1?.Stop();
        p2?.Stop();
        TakeAwayTheDead();
    }

    private static Character? User => Main.chcc.Count > 2 ? Main.chcc[2].OrNull() : null;

    /// <summary>Bags within reach of the fire are burnt, and the living within it die without blood, the user ending the game.</summary>
    private void BurnCheck()
    {
        if (central is null) return;
        var centre = central.Position;
        for (var i = 0; i < Main.chcc.Count; i++)
        {
            if (Main.chcc[i].OrNull() is not { } person) continue;
            if (person.myBag.OrNull() is { } bag && Vector3.Distance(bag.Position, centre) <= FireReach)
            {
                bag.Destroy();
                person.myBag = null;
            }
            if (person.isDead || Vector3.Distance(person.Node.Position, centre) > FireReach) continue;
            person.playSound(Scream(person));
            person.noBloodkill(Node.Forward, 10f, 0f);
            if (person.no != 2) continue;
            Main.isGameOver = true;
            main!.playBGM(main.se20);
        }
    }

    private Engine.Audio.AudioClip? Scream(Character person)
    {
        if (person.sex != 0) return main!.se28;
        return Rng.Game.Int(0, 1000) < 500 ? main!.se3 : main!.se4;
    }

    /// <summary>At the end of a burn the bodies left in the chamber are gone.</summary>
    private void TakeAwayTheDead()
    {
        if (central is null) return;
        var centre = central.Position;
        for (var i = 0; i < Main.chcc.Count; i++)
        {
            if (Main.chcc[i].OrNull() is { isDead: true } body && Vector3.Distance(body.Node.Position, centre) <= AshReach) body.isExit = true;
        }
    }

    /// <summary>Moves both doors a frame's fraction of the way toward their ends, snapping them there once close.</summary>
    private void Slide(Vector3 left, Vector3 right, int reached)
    {
        if (doorL is null || doorR is null) return;
        var fraction = Time.Delta;
        doorL.LocalPosition = Maths.Lerp(doorL.LocalPosition, left, fraction);
        doorR.LocalPosition = Maths.Lerp(doorR.LocalPosition, right, fraction);
        if (Vector3.Distance(doorR.LocalPosition, right) >= DoorSnap) return;
        (doorL.LocalPosition, doorR.LocalPosition) = (left, right);
        sw = None;
        state = reached;
    }
}
