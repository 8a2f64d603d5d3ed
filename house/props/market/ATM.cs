using Tolvane.Engine.Text;

namespace Tolvane.House.Props;

/// <summary>
/// The cash machine. A tap runs one cycle of four stars and then prints a note from its hidden "Money" template; taps
/// during a cycle are ignored. Only six printed notes lie loose at once, and after every eight notes the machine shows
/// "STOP" for a while before it prints again.
/// </summary>
public sealed class ATM : InteractableObject
{
    public const int MaxLooseNotes = 6;
    public const int NotesBetweenStops = 8;
    public const float StarSeconds = 0.2f, ShowSeconds = 1f;
    public const float TextSize = 35f, StopTextSize = 20f;

    public SoundType m_Sound = SoundType.ATM;
    public WorldText? m_Text;
    public Node? m_MoneyReference;
    public List<MoneyMountOnly> m_CreatedMoney = [];
    public int moneyMade;
    public float noteDelay = 1.1f;
    public float drawDelay = 120f;
    public float blockTime;
    public bool blocked;
    public bool isPlaying;

    protected override void SetUp()
    {
        m_Text = Node.Find("Text")?.Get<WorldText>();
        m_MoneyReference = Node.Find("Money");
        base.SetUp();
    }

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        if (!isPlaying) Run(AnimateMoney());
    }

    private IEnumerator<Wait> AnimateMoney()
    {
        isPlaying = true;
        App.Instance.m_Sounds?.PlayOneShot(m_Sound);
        for (var stars = 1; stars <= 4; stars++)
        {
            Show(new string('*', stars));
            yield return Wait.Seconds(stars < 4 ? StarSeconds : noteDelay);
        }
        if (moneyMade == 0 || moneyMade % NotesBetweenStops != 0) CreateMoney();
        else if (!blocked) (blocked, blockTime) = (true, ShowStop());
        else if (Time.Now < blockTime + drawDelay) ShowStop();
        else
        {
            (blocked, blockTime) = (false, 0f);
            CreateMoney();
        }
        yield return Wait.Seconds(ShowSeconds);
        Show("");
        if (m_Text is { } text) text.FontSize = TextSize;
        isPlaying = false;
    }

    private void Show(string value)
    {
        if (m_Text is { } text) text.Text = value;
    }

    /// <summary>Shows the lock-out in the smaller size and gives the time it was shown.</summary>
    private float ShowStop()
    {
        Show("STOP");
        if (m_Text is { } text) text.FontSize = StopTextSize;
        return Time.Now;
    }

    /// <summary>
    /// Prints a note where the template lies, beside the machine on its floor; the oldest loose one goes when there are too
    /// many. Notes that were stacked have left the list and stay.
    /// </summary>
    public MoneyMountOnly? CreateMoney()
    {
        if (m_MoneyReference is not { } template) return null;
        var copy = template.Copy(template.Position, template.Rotation, Node.Parent);
        copy.Show();
        var note = copy.Get<MoneyMountOnly>();
        if (note is null) return null;
        note.atmRef = this;
        m_CreatedMoney.Add(note);
        moneyMade++;
        if (m_CreatedMoney.Count > MaxLooseNotes)
        {
            var oldest = m_CreatedMoney[0];
            m_CreatedMoney.RemoveAt(0);
            oldest.Node.Destroy();
        }
        return note;
    }
}
