using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>The body: its model, bones, physics and what hangs from its hands.</summary>
public sealed partial class Character
{
    /// <summary>The body model child made by the roster.</summary>
    public Node? bodyModel;

    public Animator? anim;

    /// <summary>Kinematic while animated.</summary>
    public Rigidbody? rb;

    /// <summary>The character controller the user's character moves with.</summary>
    public CharacterController? cc;

    public AudioSource? audioSource;

    /// <summary>Head, torso, hips and hand bones.</summary>
    public Node? playerHead, playerTorso, playerHipmaster, playerRightHand, playerLeftHand;

    /// <summary>Hand positions of the last IK pass.</summary>
    public Vector3 RightHandPos, LeftHandPos;

    /// <summary>The pen and the chalk held in lessons.</summary>
    public Node? ob1, ob2;

    /// <summary>The umbrella held in rain.</summary>
    public Node? kasa;

    /// <summary>The aim line.</summary>
    public LineRenderer? LR;

    /// <summary>The muzzle of the held gun, and the aim target.</summary>
    public Node? gunfire, gunTarget;

    /// <summary>The bone a carried body hangs from the right hand by.</summary>
    public string? dragPart;

    /// <summary>The body the user's character drags along the ground, -1 none.</summary>
    public int isDrag;

    /// <summary>The body hanging from the user's character's right hand, -1 none.</summary>
    public int isDrag2;

    /// <summary>Whom the user's character shakes hands with, -1 none.</summary>
    public int HandShakeNo;

    public bool isHandShake;

    /// <summary>The blood and the gun-fire effects.</summary>
    public Template? ps, ps3;
}
