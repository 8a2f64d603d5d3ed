using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>A dead body brought back to life by a healer: staff reaching a body, or the revive syringe.</summary>
public sealed partial class Character
{
    /// <summary>Breath of a revived body.</summary>
    public const float RevivedBreath = 100f;

    private static readonly Pair Revived = new("生き返った", "我又活了!");

    /// <summary>Self revives body <paramref name="no2"/>; it takes no time.</summary>
    public IEnumerator<Wait> Heal(int no2)
    {
        Revive(no2);
        yield break;
    }

    private void Revive(int no2)
    {
        if (Person(no2) is not { isDead: true } body) return;
        if (body.type < Zombie) body.showTalkText(Say(Revived));
        if (body.type is not (Police or CafeMaid or Zombie or ZombieGirl))
        {
            main?.setupHair(no2, body.hairNo, body.rev, body.hairColor, body.eyeColor, body.megane, body.cosNo);
        }
        body.o2 = RevivedBreath;
        body.hp = body.hpMax;
        body.isDead = false;
        if (Person(playerNo) is { } user && user.isDrag == no2)
        {
            body.state = st.freetime;
            body.newGoal();
            user.isDrag2 = no2;
            user.isDrag = -1;
            return;
        }
        body.isExit = false;
        body.targetedTeacher = -1;
        body.freeze = false;
        body.restoreRagDoll(no2, true, true);
        body.murderNo = -1;
        if (HasOwnModel(body.type)) body.WakeOwnModel();
        StopRoutines();
        state = type switch { ZombieGirl => st.zombie2, Zombie => st.zombie, _ => st.freetime };
        newGoal();
    }

    /// <summary>Roles whose whole-body model is not swapped back by the ragdoll switch, so the schedule is not restarted by it.</summary>
    private static bool HasOwnModel(int role) => role is Police or CafeMaid or Zombie or TurnedPolice or TurnedCafeMaid or ZombieGirl;

    /// <summary>A revived body of its own model walks again in the state its role starts in.</summary>
    private void WakeOwnModel()
    {
        if (agent is { } walker)
        {
            walker.Enabled = true;
            walker.IsStopped = false;
            walker.UpdatePosition = walker.UpdateRotation = true;
        }
        state = type switch
        {
            Zombie or TurnedPolice or TurnedCafeMaid => st.zombie,
            ZombieGirl => st.zombie2,
            _ => st.freetime,
        };
        newGoal();
    }
}
