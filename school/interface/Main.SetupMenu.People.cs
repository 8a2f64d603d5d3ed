namespace Tolvane;

/// <summary>The settings panel's two buttons that act on people: user or schedule control, and reviving everyone.</summary>
public sealed partial class Main
{
    /// <summary>
    /// Hands the user's character from the schedule to the user, or back: the navigation agent and the character
    /// controller take turns, and a character handed to the schedule takes up its state again.
    /// </summary>
    private void SwitchControl(Character user)
    {
        Auto = !Auto;
        SetLabel("/Canvas/SetupMenu/Button12/Text", Auto ? "AutoMode" : "ManualMode");
        if (!Auto)
        {
            user.StopRoutines();
            if (user.agent is { Enabled: true } agent)
            {
                agent.IsStopped = true;
                agent.Enabled = false;
            }
            user.cc?.Enabled = true;
            return;
        }
        user.cc?.Enabled = false;
        if (user.agent is { Enabled: false } idle)
        {
            idle.Enabled = true;
            idle.UpdatePosition = true;
        }
        if (user.type == Character.RoleCode.TurnedHuman)
        {
            user.state = Character.ZombieState;
            user.StopRoutines();
            user.Run(user.stateZombie());
        }
        else if (user.type == Character.RoleCode.Student)
        {
            user.state = Character.FreetimeState;
            user.newGoal();
        }
    }

    /// <summary>Every dead or departed person of the school (zombies aside) stands up whole and takes up free time.</summary>
    private void ReviveEveryone()
    {
        for (var no = 0; no < chcc.Count; no++)
        {
            if (chcc[no] is not { } person || person.type >= Character.RoleCode.Zombie || !(person.isDead || person.isExit)) continue;
            person.restoreRagDoll(no, true, true);
            setupHair(no, person.hairNo, person.rev, person.hairColor, person.eyeColor, person.megane, person.cosNo);
            person.o2 = 100f;
            person.hp = person.hpMax;
            person.isDead = person.isExit = false;
            person.anim?.Enabled = true;
            if (person.agent is { } agent)
            {
                agent.Enabled = true;
                agent.UpdatePosition = agent.UpdateRotation = true;
            }
            person.isCrouch = person.freeze = false;
            person.state = Character.FreetimeState;
            person.newGoal();
        }
    }
}
