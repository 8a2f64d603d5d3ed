/*
 * Checks how many presents the calendar offers on a given date and what its button shows before
 * and after a press. On builds a world with a fixed clock, and each test then calls
 * CalculateGiftCount before ActivateButton, since the label shows the count worked out first.
 */
using Tolvane.Engine.Ui;
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

public sealed class GiftCalendarTests
{
    /// <summary>The calendar on a button, in a world whose clock reads the given local date.</summary>
    private static (HeadlessHost Host, XmasEvent Calendar, Label Label, Button Button) On(int year, int month, int day)
    {
        var date = new DateTimeOffset(year, month, day, 10, 0, 0, TimeSpan.Zero);
        var host = new HeadlessHost(adjust: platform => platform with { Clock = new Engine.FrameClock(date) });
        // The button starts hidden, so that finding it shown later proves ActivateButton did it.
        // Its Button and Image are in place before the first step runs.
        var button = Scene.Add(new Node("GiftButton") { Shown = false });
        var label = button.AddChild(new Node("Text")).Add(new Label());
        var calendar = Scene.Add(new Node("Calendar")).Add(new XmasEvent { m_ButtonObject = button, m_ButtonText = label });
        var press = button.Add(new Button());
        button.Add(new Image());
        host.Step();
        return (host, calendar, label, press);
    }

    /// <summary>
    /// In December 2018 the rows fit the day minus 23, so the 27th gives 4, and the 23rd gives 0.
    /// The year matters in December, as 2026 gives 0, but not in January. The button appears even
    /// when the count is 0.
    /// </summary>
    [Theory]
    [InlineData(2018, 12, 24, 1)]
    [InlineData(2018, 12, 27, 4)]
    [InlineData(2018, 12, 31, 8)]
    [InlineData(2019, 1, 1, 9)]
    [InlineData(2026, 1, 15, 9)]
    [InlineData(2026, 12, 27, 0)]
    [InlineData(2018, 12, 23, 0)]
    public void The_days_presents_come_from_the_calendar_and_every_january_day_gives_nine(int year, int month, int day, int gifts)
    {
        var (host, calendar, label, _) = On(year, month, day);
        using var _host = host;
        calendar.CalculateGiftCount();
        calendar.ActivateButton();
        Assert.Equal(gifts, calendar.m_GiftCount);
        Assert.Equal(gifts.ToString(), label.Text);
        Assert.True(calendar.m_ButtonObject!.Shown);
    }

    /// <summary>
    /// On 20 December the count is 0, so the "1" after the press is that count plus one.
    /// </summary>
    [Fact]
    public void The_button_works_once_and_then_shows_one_more_greyed()
    {
        var (host, calendar, label, button) = On(2018, 12, 20);
        using var _host = host;
        calendar.CalculateGiftCount();
        calendar.ActivateButton();
        button.Clicked.Invoke();
        Assert.False(button.Interactable);
        Assert.Equal("1", label.Text);
        Assert.Equal(XmasEvent.PressedLabel, label.Color);
    }
}
