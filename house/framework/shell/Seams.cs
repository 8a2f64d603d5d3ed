using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>The doll-selection strip along the bottom of the screen, as the framework sees it.</summary>
public interface IDollStrip
{
    /// <summary>Whether the strip is open.</summary>
    bool m_Opened { get; }

    /// <summary>The strip's own camera, through which its dolls are touched.</summary>
    Camera? m_Camera { get; }

    /// <summary>Opens a closed strip or closes an open one.</summary>
    void TogglePanel();

    /// <summary>Shows or hides the button that opens the strip.</summary>
    void EnableButton(bool value);

    /// <summary>One frame of finger 0 for the strip's scrolling.</summary>
    void CameraProcess(bool down, bool hold, bool up);
}

/// <summary>Keeps the dolls of a floor apart in depth after one has landed.</summary>
public interface IDollRepositioning
{
    void RepositionCharacters();
}

/// <summary>The parental gate, as the framework sees it.</summary>
public interface IParentalGate
{
    /// <summary>Whether its question is showing.</summary>
    bool m_Opened { get; }

    /// <summary>What a right answer grants.</summary>
    ActionDelegate? m_DelegateUnlock { get; set; }

    /// <summary>Opens the gate with a new question.</summary>
    void InitLock();
}

/// <summary>The grown-ups page behind the parental gate.</summary>
public interface IGrownUpsPage
{
    void ShowDialog(bool value);
}

/// <summary>An animation of the title's background that stops when the floor picker opens.</summary>
public interface ITitleAnimation
{
    void StopAnimation();
}

/// <summary>A dress-up doll, as the framework's seats and mounts see it.</summary>
public interface IDoll
{
    Node Node { get; }

    /// <summary>Whether the doll is parked in the selection strip.</summary>
    bool m_InGUI { get; }

    /// <summary>Set while a seat or an item holds the doll in an animation.</summary>
    bool m_LockedAnimation { get; set; }

    /// <summary>The doll's singing voice, which a microphone seat plays.</summary>
    Engine.Audio.AudioClip? m_SingingVoice { get; }

    void SetAnimatorState(string state, bool value);

    void PlayFacialExpression(ExpressionType expression, Color tint);
}

/// <summary>The faces a doll can make.</summary>
public enum ExpressionType
{
    Neutral = 0,
    Smile = 1,
    Open = 2,
    Eat = 3,
    Laugh = 4,
    Wow = 5,
    Mad = 6,
    Drink = 7,
}

/// <summary>One of a doll's mount zones (head, hands, body, feet), as the items it takes see it.</summary>
public interface IMountZone
{
    Node Node { get; }

    /// <summary>The doll the zone belongs to.</summary>
    IDoll? m_Parent { get; }

    /// <summary>Which hand the zone is: 2 for the right hand.</summary>
    int m_HandLayer { get; }
}
