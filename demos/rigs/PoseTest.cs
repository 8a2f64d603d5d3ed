using Tolvane.Engine.Animation;

namespace Tolvane.Demos;

/// <summary>The pose rig: stiffens a person's bone bodies to follow the animation and starts the greeting its name asks for.</summary>
public sealed class test2 : Component
{
    public Animator? anim;
    public float ragDrag = 1f;

    protected override void OnStart()
    {
        anim = Node.GetBelow<Animator>(includeHidden: true);
        RagdollSwitch.Set(Node, kinematic: true, trigger: true, RagdollSwitch.Exact(Node), ragDrag);
        if (Node.Name == "player_girl") anim?.CrossFade("Greet", 0.2f);
        else if (Node.Name == "girl_ragdoll") anim?.CrossFade("Greet2", 0.2f);
    }
}
