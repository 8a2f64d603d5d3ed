/*
 * Follows a cash machine from tap to printed note, and the notes from lying loose to lying
 * stacked. A tap runs a timed cycle of stars, note and cleared display, while CreateMoney prints
 * at once, so the tests on stacking and limits skip the wait. Loose notes are listed in
 * m_CreatedMoney, and parenting one to another note and calling ApplyMountVisual takes it off that
 * list. The host's clock moves only when a test steps it, which makes the timings exact.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Text;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class AtmTests
{
    /// <summary>A cash machine with a display and a hidden note template at its foot.</summary>
    private static ATM Atm(HouseRig rig)
    {
        var atm = rig.Prop<ATM>(new Vector2(8f, HouseRig.GroundTop), name: "ATM");
        atm.Node.AddChild(new Node("Text").With(new WorldText { FontSize = ATM.TextSize }));
        var template = atm.Node.AddChild(new Node("Money") { LocalPosition = new Vector3(-1.5f, -0.6f, 0f), Tag = CashDrawer.MoneyTag }
            .With(new ObjectBottom { m_Center = new Vector3(0f, -0.1f, 0f) }, new BoxCollider2D { Size = new Vector2(0.6f, 0.3f) },
                new MoneyMountOnly { m_AvailableTags = [CashDrawer.MoneyTag], m_Position = new Vector3(0.03f, 0.02f, -0.01f), m_Rotation = new Vector3(0f, 0f, 8f) },
                new ArmsUpMount { m_DontUseGravityOnStart = false }));
        template.Hide();
        // Stepped only after the display and the template are in place, since the tests use m_Text
        // and CreateMoney straight away.
        rig.Host.Step();
        return atm;
    }

    /// <summary>Taps the machine and lets the whole cycle run.</summary>
    private static void Cycle(HouseRig rig, ATM atm)
    {
        atm.ActionClick(Vector3.Zero);
        // Just past the 2.7 s at which the display clears, so the next tap finds the machine idle.
        rig.Host.StepSeconds(2.8f);
    }

    [Fact]
    public void ATapShowsFourStarsPrintsANoteAtOnePointSevenSecondsAndClearsAtTwoPointSeven()
    {
        using var rig = new HouseRig();
        var atm = Atm(rig);
        var text = atm.m_Text!;
        rig.Host.MarkSounds();

        rig.Press(atm.Node.Position);
        rig.Lift();
        Assert.Equal(["ATM"], rig.Host.SoundsSinceMark);
        Assert.Equal("*", text.Text);
        (float At, string Shown, int Notes)[] steps = [(0.25f, "**", 0), (0.45f, "***", 0), (0.65f, "****", 0), (1.65f, "****", 0), (1.8f, "****", 1), (2.6f, "****", 1), (2.8f, "", 1)];
        // The table counts seconds from the tap, so each wait is the difference to the row before,
        // such as 0.45 - 0.25 = 0.2 s.
        var elapsed = 0f;
        foreach (var (at, shown, notes) in steps)
        {
            // Taps again before every wait. The machine is still busy each time, so these taps
            // must add no star, note or sound; the single "ATM" sound at the end confirms it.
            atm.ActionClick(Vector3.Zero);
            rig.Host.StepSeconds(at - elapsed);
            elapsed = at;
            Assert.Equal(shown, text.Text);
            Assert.Equal(notes, atm.m_CreatedMoney.Count);
        }
        Assert.False(atm.isPlaying);
        Assert.Equal(ATM.TextSize, text.FontSize);
        Assert.Equal(["ATM"], rig.Host.SoundsSinceMark);
        var note = atm.m_CreatedMoney[0];
        Assert.Equal(atm, note.atmRef);
        // The note becomes a sibling of the machine, not its child.
        Assert.Equal(atm.Node.Parent, note.Node.Parent);
        Assert.True(note.Node.Shown);
    }

    [Fact]
    public void OnlySixPrintedNotesLieLooseAndStackedOnesAreKept()
    {
        using var rig = new HouseRig();
        var atm = Atm(rig);
        var printed = Enumerable.Range(0, 3).Select(_ => atm.CreateMoney()!).ToList();
        rig.Host.Step();
        // Stacks the second note on the first, which leaves two loose ones.
        printed[1].Node.SetParent(printed[0].Node);
        printed[1].ApplyMountVisual(false);
        // Five more make seven loose notes, one over the limit of six. The oldest, printed[0], is
        // removed and its child printed[1] goes with it, leaving printed[2] to printed[7].
        for (var i = 0; i < 5; i++) printed.Add(atm.CreateMoney()!);
        rig.Host.Step();

        Assert.Equal(6, atm.m_CreatedMoney.Count);
        Assert.False(printed[0].Node.Exists());
        Assert.False(printed[1].Node.Exists());
        Assert.True(printed[2].Node.Exists());
        Assert.Equal(printed.Skip(2), atm.m_CreatedMoney);
        // Counts the notes made, including the two that no longer exist.
        Assert.Equal(8, atm.moneyMade);
    }

    [Fact]
    public void TheNinthTapShowsStopUntilTheLockOutIsOver()
    {
        using var rig = new HouseRig();
        var atm = Atm(rig);
        for (var i = 0; i < 8; i++) Cycle(rig, atm);
        Assert.Equal(8, atm.moneyMade);

        atm.ActionClick(Vector3.Zero);
        // By now a normal cycle would have printed its note, at 1.7 s.
        rig.Host.StepSeconds(1.8f);
        Assert.Equal("STOP", atm.m_Text!.Text);
        Assert.Equal(ATM.StopTextSize, atm.m_Text.FontSize);
        rig.Host.StepSeconds(1f);
        Assert.Equal(8, atm.moneyMade);

        // The next tap falls 102.8 s after the ninth and is still refused. The one after it falls
        // 22.8 s later, at 125.6 s, and prints, so a refused tap does not start the lock-out over.
        rig.Host.StepSeconds(100f);
        Cycle(rig, atm);
        Assert.Equal(8, atm.moneyMade);
        Assert.True(atm.blocked);

        rig.Host.StepSeconds(20f);
        Cycle(rig, atm);
        Assert.Equal(9, atm.moneyMade);
        Assert.False(atm.blocked);
        Assert.Equal(0f, atm.blockTime);
    }

    [Fact]
    public void NotesFanOutOneStepFurtherUpToFiveAndNeverOntoAHeldNote()
    {
        using var rig = new HouseRig();
        var atm = Atm(rig);
        var bottom = atm.CreateMoney()!;
        var notes = new List<MoneyMountOnly>();
        for (var i = 0; i < 6; i++)
        {
            var note = atm.CreateMoney()!;
            // A note may also lie turned on the floor; stacked, it lies in the fan instead.
            note.Node.Add(new RotateOnGround { m_Rotation = new Vector3(0f, 0f, 90f) });
            rig.Host.Step();
            note.Node.SetParent(bottom.Node);
            note.ApplyMountVisual(false);
            notes.Add(note);
        }
        rig.Host.Step();

        // The count rises with each note and stops at five, so the sixth note shares the fifth's
        // place in the fan.
        Assert.Equal([1, 2, 3, 4, 5, 5], notes.Select(n => n.m_Count));
        var third = notes[2].Node;
        // The third note lies three steps out: 3 × (0.03, 0.02, -0.01) from the template, turned
        // by 3 × 8 = 24 degrees.
        Assert.True(Vector3.Distance(new Vector3(0.09f, 0.06f, -0.03f), third.LocalPosition) < 1e-5f);
        Assert.Equal(24f, third.LocalAngles.Z, 3);
        // Stacking strips the parts that made the note a separate thing to touch, hold or turn on
        // the floor.
        Assert.Null(third.Get<Collider2D>());
        Assert.Null(third.Get<ArmsUpMount>());
        Assert.Null(third.Get<RotateOnGround>());
        Assert.Equal([bottom], atm.m_CreatedMoney);

        var loose = atm.CreateMoney()!;
        rig.Host.Step();
        loose.SetPressed(true);
        Assert.True(loose.CanAddToTarget(bottom.Node));
        // The same target is accepted just before this line, so the mounted flag alone causes the
        // refusal.
        bottom.Node.Get<ArmsUpMount>()!.m_IsMounted = true;
        Assert.False(loose.CanAddToTarget(bottom.Node));
    }
}
