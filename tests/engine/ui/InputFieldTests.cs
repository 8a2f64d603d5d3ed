/*
 * Checks the text field: taking and losing the keyboard, editing, submitting, the character limit,
 * key repeat, the caret, and what the game's own input may hear meanwhile. Field builds a complete
 * widget, and a click on it followed by two steps gives it the keyboard. Type sends characters,
 * while Press, Hold and Release send keys; both take effect when the host steps. Focus is
 * exclusive to one field, readable as Widgets.FocusedField, and while it is set key queries on
 * Engine.Input.Input report nothing to the game. Most tests compare the field's text with a
 * sequence worked out by hand.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Ui;
using static Tolvane.Engine.Tests.Ui.WidgetFixture;

namespace Tolvane.Engine.Tests.Ui;

public sealed class InputFieldTests
{
    /// <summary>
    /// Builds a 300 by 40 field with its two labels as stretched children. Nothing here assigns the
    /// labels to the field, which has to find them itself. They take no pointer, so the press lands
    /// on the field's image.
    /// </summary>
    private static InputField Field(Node canvas, string name = "Name", Vector2 offset = default)
    {
        var node = Box(canvas, name, offset, new Vector2(300, 40), new Image(), new InputField { Placeholder = "Your name" });
        node.AddChild(new Node("Text").With(new WidgetRect().Stretched(), new Label { RaycastTarget = false }));
        node.AddChild(new Node("Placeholder").With(new WidgetRect().Stretched(), new Label { RaycastTarget = false }));
        return node.Get<InputField>()!;
    }

    [Fact]
    public void AClickGivesItTheKeyboardAndTypingAndEditingKeysChangeTheText()
    {
        using var host = new HeadlessHost();
        var field = Field(Canvas());
        var changes = new List<string>();
        field.Changed.AddListener(changes.Add);
        // Typed before the field has the keyboard, so these characters must be lost and not kept
        // for later.
        host.Type("ignored");
        host.Step();
        Assert.Equal("", field.Text);

        host.Click("Name");
        host.Step(2);
        Assert.True(field.IsFocused);
        host.Type("Hana");
        host.Step();
        // Puts the caret at 3, so Backspace removes the "n" before it and gives "Haa". Home and
        // Delete then take the "H" after the caret.
        host.Press(Key.Left);
        host.Step();
        host.Press(Key.Backspace);
        host.Step(2);
        host.Press(Key.Home);
        host.Step(2);
        host.Press(Key.Delete);
        host.Step(2);
        host.Type("Ñ");
        host.Step();
        host.Press(Key.End);
        host.Step(2);
        host.Type("子");
        host.Step();
        Assert.Equal("Ñaa子", field.Text);
        Assert.Equal(4, field.CaretIndex);
        // Text typed in one frame makes one change, and moving the caret makes none.
        Assert.Equal(["Hana", "Haa", "aa", "Ñaa", "Ñaa子"], changes);
        Assert.Equal("Ñaa子", field.TextLabel!.Text);
    }

    [Fact]
    public void EnterSubmitsAndLetsGoWhileEscapeOnlyLetsGo()
    {
        using var host = new HeadlessHost();
        var field = Field(Canvas());
        var submitted = new List<string>();
        field.Submitted.AddListener(submitted.Add);
        host.Click("Name");
        host.Step(2);
        host.Type("Ren");
        // Enter is pressed in the same frame as the typing, so the characters must be applied
        // before the submission reads the text.
        host.Press(Key.Enter);
        host.Step(2);
        Assert.Equal(["Ren"], submitted);
        Assert.False(field.IsFocused);

        host.Click("Name");
        host.Step(2);
        host.Press(Key.Escape);
        host.Step(2);
        Assert.False(field.IsFocused);
        // The count is still one from Enter, so Escape gave up the keyboard without submitting.
        Assert.Single(submitted);
    }

    [Fact]
    public void TheGameHearsNoKeysWhileAFieldHasTheKeyboard()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        Field(canvas);
        Box(canvas, "Elsewhere", new Vector2(0, 200), new Vector2(100, 100), new Image());
        host.Click("Name");
        host.Step(2);
        host.Hold(Key.D);
        host.Press(Key.J);
        host.Step();
        Assert.False(Engine.Input.Input.IsHeld(Key.D));
        Assert.False(Engine.Input.Input.WasPressed("joystick button 0"));
        Assert.Equal(0f, Engine.Input.Input.Axis("Horizontal"));
        // Hold and Press send no characters, so the field stays empty although it took the keys.
        Assert.Equal("", Widgets.FocusedField!.Text);

        // A press on another widget takes the keyboard away from the field.
        host.Click("Elsewhere");
        host.Step();
        Assert.Null(Widgets.FocusedField);
        // A key that went down while the field listened stays the field's until it is let go.
        Assert.False(Engine.Input.Input.IsHeld(Key.D));
        host.Release(Key.D);
        host.Step();
        // The release belongs to the field as well. Otherwise the game would hear a key go up that
        // it never heard go down.
        Assert.False(Engine.Input.Input.WasReleased(Key.D));
        // A new press after the release is the game's again.
        host.Hold(Key.D);
        host.Step();
        Assert.True(Engine.Input.Input.IsHeld(Key.D));
    }

    [Fact]
    public void TheEnterThatSubmitsNeverReachesTheGameEvenIfHeldAfterwards()
    {
        using var host = new HeadlessHost();
        var field = Field(Canvas());
        var submitted = new List<string>();
        field.Submitted.AddListener(submitted.Add);
        host.Click("Name");
        host.Step(2);
        var seen = new List<string>();
        host.Hold(Key.Enter);
        // Enter is down for frames 0 and 1 and let go before frame 2. The field gives up the
        // keyboard during this time, and the loop checks that no part of that one key stroke then
        // leaks to the game.
        for (var frame = 0; frame < 4; frame++)
        {
            if (frame == 2) host.Release(Key.Enter);
            host.Step();
            if (Engine.Input.Input.IsHeld("joystick button 0")) seen.Add($"held{frame}");
            if (Engine.Input.Input.WasPressed("joystick button 0") || Engine.Input.Input.WasPressed(Key.Enter)) seen.Add($"pressed{frame}");
            if (Engine.Input.Input.WasReleased("joystick button 0") || Engine.Input.Input.WasReleased(Key.Enter)) seen.Add($"released{frame}");
        }
        // One empty string: an empty field can be submitted, and holding the key does not submit
        // it again.
        Assert.Equal([""], submitted);
        Assert.Empty(seen);
        // A control for the empty list above: a new press of Enter does reach this button once the
        // field has let go.
        host.Press(Key.Enter);
        host.Step();
        Assert.True(Engine.Input.Input.WasPressed("joystick button 0"));
    }

    [Fact]
    public void TheLimitStopsTypingAndThePlaceholderShowsOnlyWhileEmpty()
    {
        using var host = new HeadlessHost();
        var field = Field(Canvas());
        field.CharacterLimit = 3;
        var placeholder = field.PlaceholderLabel!.Node;
        host.Step();
        Assert.True(placeholder.Shown);
        Assert.Equal("Your name", field.PlaceholderLabel.Text);
        host.Click("Name");
        host.Step(2);
        host.Type("ab");
        host.Step();
        Assert.False(placeholder.Shown);
        host.Type("cd");
        host.Step();
        // The limit cuts the typed text and does not refuse it whole: of "cd" only the "c" still
        // fits. After Backspace there is room for one more, so "ef" adds just the "e".
        Assert.Equal("abc", field.Text);
        host.Press(Key.Backspace);
        host.Step(2);
        host.Type("ef");
        host.Step();
        Assert.Equal("abe", field.Text);
        field.Text = "";
        // No step comes between, so setting the text from code has to update the placeholder at
        // once.
        Assert.True(placeholder.Shown);
    }

    [Fact]
    public void HoldingBackspaceRepeatsAfterAPause()
    {
        using var host = new HeadlessHost();
        var field = Field(Canvas());
        // Twenty characters, enough that the repeat does not run out of text during the test.
        field.Text = "abcdefghijklmnopqrst";
        host.Click("Name");
        host.Step(2);
        host.Hold(Key.Backspace);
        host.Step(KeyRepeatDelay);
        // Throughout the delay only the first press counts, 20 - 1 = 19.
        Assert.Equal(19, field.Text.Length);
        host.Step(30);
        // Ten more in 30 frames, so the repeat removes one character every three frames.
        Assert.Equal(9, field.Text.Length);
        host.Release(Key.Backspace);
        host.Step(30);
        Assert.Equal(9, field.Text.Length);
    }

    /// <summary>
    /// Counted in host steps; 30 of them are half a second.
    /// </summary>
    private const int KeyRepeatDelay = 30;

    [Theory]
    [InlineData(Engine.Text.HorizontalAlignment.Left)]
    [InlineData(Engine.Text.HorizontalAlignment.Center)]
    [InlineData(Engine.Text.HorizontalAlignment.Right)]
    public void TheCaretBlinksAfterTheTextBeforeItWhereverTheLineIsAligned(Engine.Text.HorizontalAlignment alignment)
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        var field = Field(canvas);
        var label = field.TextLabel!;
        label.Format = label.Format with { Horizontal = alignment };
        host.Click("Name");
        host.Step(2);
        host.Type("Sol");
        host.Press(Key.Left);
        host.Step(2);
        // The line is aligned by the width of the whole text, so this is measured before the label
        // is changed.
        var whole = label.TextSize.X;
        // Borrows the field's own label to measure the part before the caret, which stands between
        // "o" and "l". The text must be put back before drawing.
        label.Text = "So";
        var spare = label.WidgetRect.ScreenRect.Width - whole;
        // The free width decides where the line starts: with 240 to spare, a centred line starts
        // 120 in, a right-aligned one 240 in and a left-aligned one at the edge.
        var start = alignment switch { Engine.Text.HorizontalAlignment.Center => spare / 2f, Engine.Text.HorizontalAlignment.Right => spare, _ => 0f };
        var expected = label.WidgetRect.ScreenRect.X + start + label.TextSize.X;
        label.Text = field.Text;

        var seen = new List<float?>();
        // Takes four samples, 15 frames apart. The caret must be drawn in two of them and missing
        // in the others, and must stand at the same place whenever it shows.
        for (var frame = 0; frame < 60; frame += 15)
        {
            var geometry = new Rendering.FlatGeometry();
            canvas.Get<Canvas>()!.Emit(geometry);
            seen.Add(CaretX(geometry));
            host.Step(15);
        }
        Assert.Contains(null, seen);
        Assert.All(seen.OfType<float>(), x => Assert.Equal(expected, x, 0.5f));
        Assert.Equal(2, seen.OfType<float>().Count());
    }

    /// <summary>The left edge of the thin untextured quad that is the caret, if drawn.</summary>
    private static float? CaretX(Rendering.FlatGeometry geometry)
    {
        foreach (var run in geometry.Runs)
        {
            // Glyphs are textured, so their runs cannot hold the caret.
            if (run.Style.Texture is not null) continue;
            // Other untextured quads, such as the field's background, may share the run, so only
            // its last six vertices are looked at.
            var quad = geometry.Vertices.Slice(run.First + run.Count - 6, 6);
            // Vertices 0 and 2 differ in X and so give both sides of the quad; taking the smaller
            // and larger makes their order irrelevant.
            var (left, right) = (MathF.Min(quad[0].Position.X, quad[2].Position.X), MathF.Max(quad[0].Position.X, quad[2].Position.X));
            // Anything 4 pixels or wider is a background and not the caret, and the search goes on
            // with the next run.
            if (right - left < 4f) return left;
        }
        return null;
    }

    [Fact]
    public void TypedMarkupIsShownLiterally()
    {
        using var host = new HeadlessHost();
        var field = Field(Canvas());
        host.Click("Name");
        host.Step(2);
        host.Type("<b>x</b>");
        host.Step();
        // The flag keeps the label from reading the typed tags as formatting, and the text itself
        // stays unescaped.
        Assert.True(field.TextLabel!.Format.Literal);
        Assert.Equal("<b>x</b>", field.TextLabel.Text);
    }
}
