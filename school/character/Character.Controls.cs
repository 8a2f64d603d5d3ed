using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>The user's controls, body state and panels; only the user's character uses them.</summary>
public sealed partial class Character
{
    /// <summary>Movement stick and second stick.</summary>
    public float ax, ay, ax2, ay2;

    /// <summary>Movement input turned to the camera.</summary>
    public Vector3 input;

    /// <summary>First-person turn speed, degrees per second.</summary>
    public float cameraRotateSpeed = 90f;

    /// <summary>Vertical speed in flight or swimming.</summary>
    public float upspeed;

    public bool isJump, isGround;

    /// <summary>Step of the kick combination.</summary>
    public int kickCombo;

    /// <summary>Lying in bed, and bathing.</summary>
    public bool isSleep, isBath;

    /// <summary>Inside a water volume (for everyone), swimming, and inside the pool.</summary>
    public bool inWater, isSwim, inPool;

    /// <summary>The three prompt lines and the fixed hint line, with the texts last shown on them.</summary>
    public Label? ActionText, ActionText1, ActionText2, ActionStatic;

    public string? preAction, preAction1, preAction2, preActionStatic;

    /// <summary>The information window.</summary>
    public Label? Text;

    /// <summary>The status line and the message line.</summary>
    public Label? StatusText2, gameMessage;

    /// <summary>The talk backing and the two aim marks.</summary>
    public Image? PanelImage, crosshair, crosshair2;

    /// <summary>Which window of the user is open; with the setup window open the brain stops after the user's step.</summary>
    public bool messageWindow, informationWindow, setupWindow, lockerWindow, itemWindow;

    public Camera? mainCamera;
    public Node? cameraTransform;

    /// <summary>The toilet mirror's camera, off at start-up.</summary>
    public Node? mirrorCamera;

    /// <summary>Scratch record of the last cast.</summary>
    public RaycastHit hit;

    /// <summary>Places found at start-up: the principal's desk, home, the spawn point, the dressing point.</summary>
    public Node? principalDesk, home, spawnp, dress;

    /// <summary>The tennis, water and basket balls.</summary>
    public Node? ball, ball2, ball3;

    /// <summary>The nurse's place and the measuring stations.</summary>
    public Node? nurse, nurse2, nurse3, nurse4;

    /// <summary>The drink dispensers and the shop counter.</summary>
    public Node? drink, drink2, drink3, shop;

    /// <summary>The toilet spot used as the toilet goal.</summary>
    public Node? toilet03;

    /// <summary>The user's character's locker.</summary>
    public Node? myLocker;
}
