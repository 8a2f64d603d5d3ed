using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>The dying routines: a cry, the hands emptied, the body turned to a ragdoll and pushed over, then blood pools.</summary>
public sealed partial class Character
{
    private static readonly Pair DyingCry = new("あああああああ\nああああああああ", "啊啊啊啊啊啊!");
    private static readonly Pair BurningCry = new("ああああああ\nあああああああああ", "啊啊啊啊啊啊!");

    public const string BloodPoolTemplate = "Blood";

    /// <summary>Mood lost in dying.</summary>
    public const float DyingMoodLoss = 100f;

    /// <summary>The fall's push is half as strong upward as along the blow.</summary>
    public const float FallLift = 0.5f;

    /// <summary>Dying with blood; two pools spread under the hips, a second or two apart, while blood is on.</summary>
    public IEnumerator<Wait> stateBlood(Vector3 forward, float attackpower, float delay)
    {
        var silent = type is Zombie or ZombieGirl;
        foreach (var step in Collapse(forward, attackpower, delay, DyingCry, silent)) yield return step;
        if (!Main.BloodOk) yield break;
        yield return Wait.Seconds(1f / Main.speed4 + 1f);
        SpawnPool();
        yield return Wait.Seconds(1f / Main.speed4 + 1f);
        SpawnPool();
    }

    /// <summary>Dying without blood: only a spawned zombie of the first kind dies silently in flames.</summary>
    public IEnumerator<Wait> stateNoBlood(Vector3 forward, float attackpower, float delay)
    {
        foreach (var step in Collapse(forward, attackpower, delay, BurningCry, silent: type == Zombie)) yield return step;
    }

    /// <summary>The steps both deaths share, up to a second after the push.</summary>
    private IEnumerable<Wait> Collapse(Vector3 forward, float attackpower, float delay, Pair cry, bool silent)
    {
        emotion -= DyingMoodLoss;
        yield return Wait.Seconds(delay / 4f);
        Routine? tear = null;
        if (!silent)
        {
            showTalkText(Say(cry));
            tear = Run(EmotionMarkMoving("Namida", -1));
        }
        yield return Wait.Seconds(delay);
        if (!silent) showTalkText("");
        ForgetGoals();
        ItemDrop();
        ItemDrop2();
        // The mark hangs from the model, which the ragdoll may replace: it goes before the body does.
        tear?.Stop();
        GoLimp();
        yield return Wait.Seconds(0.1f);
        var push = forward * attackpower + Vector3.UnitY * (attackpower * FallLift);
        Push(playerHipmaster, push);
        Push(playerTorso, push);
        yield return Wait.Seconds(1f);
    }

    private void ForgetGoals()
    {
        goal = null;
        isGoal = true;
        goalNo = deadNo = murderNo = -1;
    }

    /// <summary>Controller, animator and agent off, and the body a ragdoll.</summary>
    private void GoLimp()
    {
        if (cc is { Enabled: true }) cc.Enabled = false;
        if (anim is { Enabled: true }) anim.Enabled = false;
        if (agent is { Enabled: true })
        {
            agent.IsStopped = true;
            agent.UpdatePosition = agent.UpdateRotation = false;
            agent.Enabled = false;
        }
        restoreRagDoll(no, false, false);
    }

    /// <summary>A blood pool under the hips, turned like the body about the vertical.</summary>
    private void SpawnPool()
    {
        var at = playerHipmaster.OrNull() ?? Node;
        Template.Load(BloodPoolTemplate)?.Spawn(at.Position, Level(Node));
    }

    /// <summary>
    /// A node's heading alone. A body's root tumbles with its ragdoll, and a pool turned with all of it would stand on
    /// edge; a root lying face up or down is headed by where its top points.
    /// </summary>
    private static Quaternion Level(Node node)
    {
        var heading = node.Forward with { Y = 0f };
        if (heading.LengthSquared() < 0.01f) heading = node.Up with { Y = 0f };
        return heading.LengthSquared() < 1e-6f ? Quaternion.Identity : Quaternion.Facing(heading);
    }

    /// <summary>A scripted death by a blow: the flinch plays out, then blood spurts at the part and the person falls.</summary>
    public IEnumerator<Wait> damageMotion(string parts)
    {
        freeze = true;
        anim?.SetTrigger("damage");
        yield return Wait.Frame;
        while (anim is { } moves && moves.IsInState("damage")) yield return Wait.Frame;
        splash(parts);
        kill(Node.Forward, 10f, 0.5f);
    }

    /// <summary>A blood pool at a bone, turned with it about the vertical, while blood is on: the user lifting a body that still breathes.</summary>
    public void SplashBlood(Node tr)
    {
        if (!Main.BloodOk) return;
        Template.Load(BloodPoolTemplate)?.Spawn(tr.Position, Level(tr));
    }
}
