/*
 * Checks the text of the user's prompt lines: when a label is written, how a key is translated,
 * and which buttons the hint line lists. The first two tests use Counted, a bare character with a
 * single label, and call showActionText1 directly. The hint line is put together during a frame,
 * so its test needs a full UserStage and a step. Language and device flags are static on Main and
 * must be set before the call or step that reads them.
 */
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Player;

public sealed class PromptLineTests
{
    /// <summary>Counts the writes a line's widget sees.</summary>
    private sealed class Counted : IDisposable
    {
        /// <summary>
        /// Field initialisers run in the order written and before the constructor body, so the host
        /// exists before the label is added to the scene.
        /// </summary>
        public readonly HeadlessHost Host = new();
        public readonly Character User = new();
        public readonly Label Line = new();

        public Counted()
        {
            Scene.Add(new Node("line")).Add(Line);
            User.ActionText1 = Line;
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void ALineIsRewrittenOnlyWhenItsTextChanges()
    {
        using var counted = new Counted();
        counted.User.showActionText1("(A)拾う ");
        // This text is planted from outside. It survives the repeated call only if showActionText1
        // skips the write when its text has not changed.
        counted.Line.Text = "touched";
        counted.User.showActionText1("(A)拾う ");
        Assert.Equal("touched", counted.Line.Text);
        counted.User.showActionText1("");
        Assert.Equal("", counted.Line.Text);
    }

    [Theory]
    [InlineData("(A)Get Off", "(A)Bajar")]
    [InlineData("(A)Reload", "(A)Reload")]
    public void WithSpanishOnALineShowsTheTablesTextOrTheKeyItself(string key, string shown)
    {
        using var counted = new Counted();
        Main.Spanish = true;
        // Only this one key is given a translation, so the Reload row shows the fallback, where a
        // key without an entry is displayed as it is.
        Main.MultiLang["(A)Get Off"] = "(A)Bajar";
        counted.User.showActionText1(key);
        Assert.Equal(shown, counted.Line.Text);
    }

    /// <summary>The hint line by stance, hand and language; touch devices hide the kick in Japanese and the second language.</summary>
    [Theory]
    [InlineData(false, false, false, -1, "(B)しゃがむ\n(X)キック\n(Y)呼びかけ\n(R)飛行\n(L)情報")]
    [InlineData(false, false, true, -1, "(B)しゃがむ\n(Y)呼びかけ\n(R)飛行\n(L)情報")]
    [InlineData(true, false, false, 104, "(B)起立\n(X)游泳\n(Y)信息\n(R)飞行\n(L)信息")]
    [InlineData(false, true, true, -1, "(B)Agacharse\n(X)Patada\n(Y)Mensaje\n(R)Vuelo\n(L)Info")]
    public void TheHintLineNamesTheButtons(bool second, bool spanish, bool touch, int hand, string hint)
    {
        using var stage = new UserStage();
        var user = stage.User;
        (Main.English, Main.Spanish, Main.iOS) = (second, spanish, touch);
        // Code 104 also serves as the mark of the crouching row, where the B line has to offer
        // standing up instead of crouching.
        if (hand == 104) user.isCrouch = true;
        user.isItemHave = hand;
        stage.Host.Step();
        // With touch on, the Japanese row loses its (X) line while the Spanish row keeps it, so
        // the device flag alone does not decide what is hidden.
        Assert.Equal(hint, user.preActionStatic);
    }
}
