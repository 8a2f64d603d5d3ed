namespace Tolvane;

/// <summary>Which period the clock switches to as it passes each time of the school day.</summary>
public sealed partial class Main
{
    /// <summary>Times of day in game seconds.</summary>
    public const float Seven = 25200, Eight = 28800, HalfEight = 30600, Nine = 32400, HalfNine = 34200, Ten = 36000,
        HalfTen = 37800, Eleven = 39600, HalfEleven = 41400, One = 46800, HalfOne = 48600, Two = 50400, HalfTwo = 52200,
        Six = 64800, Seven19 = 68400;

    /// <summary>
    /// The switches in the order they are tested: from this time on, at this step, the step becomes the next one and the
    /// period starts. Only the first that matches acts, one a frame. Breaks and lunch keep their step and act every
    /// frame of their window; their period starts once, by its own guard.
    /// </summary>
    private static readonly (float From, int Step, int NewStep, Action<Main>? Start)[] Switches =
    [
        (Six, 8, 9, static main => main.AfterSchool()),
        (HalfTwo, 7, 8, static main => main.ClubTime()),
        (Two, 6, 7, static main => main.GotoClassRoom()),
        (HalfOne, 6, 6, static main => main.FreeTime()),
        (One, 5, 6, static main => main.GotoClassRoom()),
        (HalfEleven, 5, 5, static main => main.lunchTime()),
        (Eleven, 4, 5, static main => main.GotoClassRoom()),
        (HalfTen, 4, 4, static main => main.FreeTime()),
        (Ten, 3, 4, static main => main.GotoClassRoom()),
        (HalfNine, 3, 3, static main => main.FreeTime()),
        (Nine, 2, 3, static main => main.GotoClassRoom()),
        (HalfEight, 2, 2, static main => main.FreeTime()),
        (Eight, 1, 2, static main => main.GotoClassRoom()),
        (Seven, 0, 1, static main => main.GotoSchool()),
    ];

    private void SwitchPeriod()
    {
        if (datetime >= Six && timeSchedule is >= 1 and <= 7)
        {
            timeSchedule = EveningStep;
            updateStatusText();
            AfterSchool();
            return;
        }
        if (NightFalls())
        {
            updateStatusText();
            return;
        }
        foreach (var (from, step, newStep, start) in Switches)
        {
            if (datetime < from || timeSchedule != step) continue;
            timeSchedule = newStep;
            updateStatusText();
            start?.Invoke(this);
            return;
        }
    }

    /// <summary>
    /// Past midnight the evening step gives way to the night's, so that the clock's next 07:00 starts the morning; whether
    /// it did so now.
    /// </summary>
    public bool NightFalls()
    {
        if (datetime >= Seven || timeSchedule != EveningStep) return false;
        timeSchedule = NightStep;
        return true;
    }
}
