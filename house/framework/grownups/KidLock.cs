using Tolvane.Engine.Input;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>
/// The parental gate: a question a small child cannot answer, typed as two digits on a pad of nine. The second digit
/// always ends the attempt: a right answer runs the unlock action, a wrong one, like backing out, the locked action.
/// </summary>
public sealed class KidLock : Component, IParentalGate
{
    public static KidLock? _Instance;

    /// <summary>The questions, shown as they stand, and their answers: each two of the digits 1 to 9.</summary>
    public string[] m_Questions = [];
    public string[] m_Answers = [];

    public int m_QuestionID;
    public string m_CurrentAnswer = "";
    public Label? m_QuestionText;
    public Label? m_AnswerText;

    /// <summary>Neither action is ever cleared: each stays until a caller sets another.</summary>
    public ActionDelegate? m_DelegateUnlock { get; set; }
    public ActionDelegate? m_DelegateLocked;

    public bool m_Opened { get; private set; }

    /// <summary>Picks the questions when set, as views and tests do to fix them; else the game's generator picks.</summary>
    public Random? m_Random;

    protected override void OnCreate()
    {
        _Instance = this;
        App._Gate = this;
    }

    protected override void OnStart()
    {
        for (var n = 1; n <= 9; n++)
        {
            if (Node.Find($"Panel/{n}") is not { } key || key.Get<Button>() is not { } button) continue;
            var digit = key.Name;
            button.Clicked.AddListener(() => AddNumber(digit));
        }
        m_QuestionText = Node.Find("Panel/QuestionText")?.Get<Label>();
        m_AnswerText = Node.Find("Panel/AnswerText")?.Get<Label>();
        foreach (var path in (ReadOnlySpan<string>)["Panel/BackgroundBack", "Panel/Back"])
        {
            Node.Find(path)?.Get<Button>()?.Clicked.AddListener(BackOut);
        }
    }

    protected override void OnLateFrame()
    {
        if (m_Opened && Input.Back) BackOut();
    }

    public void SetAccessGrantedDelegate(ActionDelegate action) => m_DelegateUnlock = action;

    public void SetAccessDeniedDelegate(ActionDelegate action) => m_DelegateLocked = action;

    /// <summary>Opens the gate with a question drawn afresh and nothing typed.</summary>
    public void InitLock()
    {
        if (m_Questions.Length == 0)
        {
            Log.Error($"{Node.Path} has no questions to ask.");
            return;
        }
        m_QuestionID = m_Random?.Next(m_Questions.Length) ?? Rng.Game.Int(0, m_Questions.Length);
        m_QuestionText?.Text = m_Questions[m_QuestionID];
        m_CurrentAnswer = "";
        RedrawInput();
        EnableDialog(true);
    }

    public void AddNumber(string value)
    {
        m_CurrentAnswer += value;
        RedrawInput();
        CheckAnswer();
    }

    /// <summary>Judges the answer once it has two digits; a wrong first digit cannot be taken back.</summary>
    public void CheckAnswer()
    {
        if (m_CurrentAnswer.Length < 2) return;
        var right = m_QuestionID < m_Answers.Length && m_CurrentAnswer == m_Answers[m_QuestionID];
        (right ? m_DelegateUnlock : m_DelegateLocked)?.Invoke();
        EnableDialog(false);
    }

    public void RedrawInput() => m_AnswerText?.Text = m_CurrentAnswer;

    /// <summary>Slides the panel down into place, or up and away, hiding it at the end of the way out.</summary>
    public void EnableDialog(bool value)
    {
        m_Opened = value;
        if (Node.Find("Panel") is not { } panel) return;
        if (panel.Get<TweenAnchorPosition>() is not { } tween)
        {
            panel.Shown = value;
            return;
        }
        (tween.From, tween.To) = value ? (new Vector3(0f, 500f, 0f), Vector3.Zero) : (Vector3.Zero, new Vector3(0f, 500f, 0f));
        tween.Finished = () =>
        {
            if (!value) panel.Hide();
            tween.Finished = null;
        };
        if (value) panel.Show();
        tween.Reset();
        tween.PlayForward();
    }

    private void BackOut()
    {
        EnableDialog(false);
        m_DelegateLocked?.Invoke();
    }
}
