using Tolvane.Engine.Animation;
using Tolvane.Engine.Wayfinding;

namespace Tolvane;

/// <summary>What a person is doing and where it is going.</summary>
public sealed partial class Character
{
    /// <summary>Current state of the schedule; -1 until first dispatched.</summary>
    public int state = -1;

    /// <summary>States saved around talks, and the top of that stack.</summary>
    public stateInfo[] stateStack = [];

    public int stackPoint;

    /// <summary>The state routine that runs now.</summary>
    public Routine? routine;

    /// <summary>Set by a state routine just before it ends, to have the routine of the new state run.</summary>
    public bool newGoalTanomu;

    /// <summary>Where the current state leads.</summary>
    public Node? goal;

    /// <summary>The point walked to: the goal's position plus <see cref="goalBias"/>, or set by a routine.</summary>
    public Vector3 goalPos;

    /// <summary>The person walked to, -1 none.</summary>
    public int goalNo;

    public Vector3 goalBias;

    /// <summary>Arrived: the walker stands still.</summary>
    public bool isGoal;

    /// <summary>The path is used up.</summary>
    public bool isGoal2;

    public NavPath? path;

    /// <summary>The path corner walked to, the corner count of the last path, and that corner's position.</summary>
    public int index;

    public int length;
    public Vector3 NextPos;

    /// <summary>Kept disabled but for one-frame syncs of position.</summary>
    public NavAgent? agent;

    /// <summary>Walking speed set for the state; 0 stops the walker.</summary>
    public float speed;

    /// <summary>The last step went up or down a slope.</summary>
    public bool isSakamichi;

    /// <summary>The re-path beat.</summary>
    public float timer;

    /// <summary>The decision beat.</summary>
    public float timer5;

    /// <summary>The perception beat.</summary>
    public float timerFast;

    public float distCamera;

    /// <summary>The body was drawn in the last drawn frame.</summary>
    public bool isRendere;

    /// <summary>The last level of detail given to the skin.</summary>
    public int useLOD;

    /// <summary>The nearest person seen on the last perception beat, -1 none.</summary>
    public int lookableNearestNo;

    /// <summary>The person the head looks at, -1 none; the look's weight and its counter.</summary>
    public int lookTarget;

    public float lookWeight;
    public int lookCount;

    /// <summary>The animation's current state and transition on layer 0, kept from each frame.</summary>
    public AnimatorStateInfo _stateInfo;

    public AnimatorTransitionInfo _transitionInfo;

    public bool isSitdown;
    public bool isCrouch;

    /// <summary>The chair last sat on.</summary>
    public Component? lastSittingChair;

    /// <summary>Own desk, classroom chair and school bag.</summary>
    public Node? myDesk;

    public Node? myChair;
    public Node? myBag;

    /// <summary>The food a café customer ordered, its step in the café, and the maid serving it (-1 none).</summary>
    public string cafeOrder = "";

    public int cafeState;
    public int cafeTargeted;

    /// <summary>The user's character is eating.</summary>
    public bool isStateEat;
}
