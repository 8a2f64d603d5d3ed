using System.Globalization;

namespace Tolvane;

/// <summary>
/// The game clock: once the roster is complete, each frame closes the attack window, counts the boost down, advances the
/// time of day and, when it passes a period's time, switches the school to that period.
/// </summary>
public sealed partial class Main
{
    /// <summary>Game seconds per real second by day, the extra ones during a lesson, and the factor at night.</summary>
    public const float DayRate = 10f, LessonExtraRate = 0.6f, NightFactor = 2.5f;

    /// <summary>How long the user's attack may land after it starts.</summary>
    public const float AttackWindow = 1.3f;

    /// <summary>Real seconds between the out-of-hours checks.</summary>
    public const float CheckInterval = 1f;

    /// <summary>The steps of the day at night and in the evening, when the clock runs faster.</summary>
    public const int NightStep = 0, EveningStep = 9;

    /// <summary>The whole seconds of boost last shown, so the text is rebuilt only when they change.</summary>
    private int shownBoostSeconds = -1;

    public void CreateCharacter()
    {
        if (!loadComplete) LoadPhase();
        else Tick();
    }

    private void Tick()
    {
        if (pause) return;
        CloseAttackWindow();
        if (paintTimer >= 0f) paintTimer -= Time.Delta;
        CheckOnceASecond();
        if (ch is null || StatusText is null) return;
        if (!isTopMenu) CountDownBoost();
        AdvanceClock();
        SwitchPeriod();
    }

    private void CloseAttackWindow()
    {
        if (!inAttack) return;
        attackTimer += Time.Delta;
        if (attackTimer > AttackWindow) inAttack = false;
    }

    private void CheckOnceASecond()
    {
        var now = Time.Real;
        if (now < nextTime) return;
        nextTime = now + CheckInterval;
        updateStatusText();
        checkAfterSchool();
    }

    /// <summary>The boost runs down in real frames and shows what is left.</summary>
    private void CountDownBoost()
    {
        if (env1.greenTimer > 0f) env1.greenTimer -= Time.Delta;
        var left = env1.greenTimer;
        var seconds = left > 0f ? (int)MathF.Round(left, MidpointRounding.AwayFromZero) : -1;
        if (seconds == shownBoostSeconds || GreenTimerText is null) return;
        shownBoostSeconds = seconds;
        GreenTimerText.Text = BoostText(left, English);
    }

    /// <summary>The boost's remaining time: whole minutes from a minute up, else seconds.</summary>
    public static string BoostText(float left, bool english)
    {
        if (left <= 0f) return "";
        var whole = (int)left;
        var rounded = MathF.Round(left, MidpointRounding.AwayFromZero).ToString("0", CultureInfo.InvariantCulture);
        if (whole >= 60) return english ? "爆发计时 " + whole / 60 + "min" : "Boost " + whole / 60 + "分";
        return english ? "爆发 " + rounded : "爆发计时 " + rounded;
    }

    /// <summary>Ten game seconds a real second by day, a little more in lessons, two and a half times as many at night.</summary>
    private void AdvanceClock()
    {
        var dt = Time.Delta * speed3 * speed4;
        if (state == Character.st.gotoClassRoom) datetime += dt * LessonExtraRate;
        datetime += dt * DayRate * (timeSchedule is EveningStep or NightStep ? NightFactor : 1f);
    }
}
