using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>Who a person is, how it looks, and its needs and condition. The roster build fills these.</summary>
public sealed partial class Character
{
    /// <summary>Character number: the index of this component in <see cref="Main.chcc"/>.</summary>
    public int no;

    /// <summary>Role, one of <see cref="RoleCode"/>.</summary>
    public int type;

    /// <summary>One of <see cref="SexCode"/>.</summary>
    public int sex;

    /// <summary>Body model of the user's character: 0 and 1 the two girls, 2 and 3 the other two rigs; others 0.</summary>
    public int model;

    /// <summary>Family-name index into <see cref="Main.fnames"/>.</summary>
    public int fname;

    /// <summary>Given-name index into <see cref="Main.lnames"/>.</summary>
    public int lname;

    /// <summary>One of <see cref="ClubCode"/>.</summary>
    public int clubNo;

    /// <summary>Sport of the sports lesson this student is in (1 tennis, 2 swimming, 4 karate, 5 basketball), 0 none.</summary>
    public int taikuNo;

    public int hairNo;

    /// <summary>The hairstyle is mirrored.</summary>
    public bool rev;

    public int hairColor;
    public int eyeColor;

    /// <summary>Glasses style, 0 none.</summary>
    public int megane;

    /// <summary>Costume; it also tells which club or sports clothes are worn.</summary>
    public int cosNo;

    /// <summary>Hat of the user's character, 0 none or 1 to 5.</summary>
    public int hatNo;

    /// <summary>Body height factor, 1 for a normal body.</summary>
    public float height;

    /// <summary>Cat ears are worn (1).</summary>
    public int nekoMimi;

    public int headphone;

    /// <summary>Wears the office armband.</summary>
    public bool isArmBand;

    public MeshRenderer? armBand;

    /// <summary>The body's renderer; none for the other two rigs.</summary>
    public SkinnedMeshRenderer? skinRender;

    /// <summary>Rigid and skinned hair renderers, and the hair's node.</summary>
    public MeshRenderer? myHair;

    public SkinnedMeshRenderer? myHair2;
    public Node? myHairObj;

    /// <summary>The glasses' renderer.</summary>
    public MeshRenderer? myMegane;

    public float hp;
    public float hpMax;

    /// <summary>Stamina, 0 to 100.</summary>
    public float power;

    /// <summary>Hunger, 0 to 100.</summary>
    public float hungry;

    /// <summary>Bladder, 0 to 100.</summary>
    public float urine;

    /// <summary>Breath, 0 to 100; at 0 the person drowns.</summary>
    public float o2;

    /// <summary>Money in yen.</summary>
    public int money;

    /// <summary>Intelligence; grows with each lesson or club period attended.</summary>
    public float inteli;

    /// <summary>Mood, -100 to 100.</summary>
    public float emotion;

    public bool isDead;

    /// <summary>Has left the world (gone, or a body disposed of): hidden and inert.</summary>
    public bool isExit;

    /// <summary>Hurt: from 1 up the person complains of pain instead of its needs. Nothing sets it.</summary>
    public int isBarabara;

    /// <summary>Asleep (drugged); the brain does not run.</summary>
    public bool sleep;

    public float sleepTimer;

    /// <summary>Held still by another's action; the brain does not run.</summary>
    public bool freeze;

    /// <summary>Told to stand and wait; the walker does not move.</summary>
    public bool wait;

    /// <summary>A ragdoll flag that the damage code and the visibility test read; nothing sets it.</summary>
    public bool isRagDoll;

    /// <summary>Drag of the ragdoll's bones.</summary>
    public float ragDrag = 1f;

    /// <summary>1 while wearing indoor shoes, 0 outdoor shoes.</summary>
    public int shoes;
}
