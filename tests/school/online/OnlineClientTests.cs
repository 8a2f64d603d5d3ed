/*
 * Runs the game's chat, ghost and gift traffic against a ChatServer on the loopback address. Each
 * test calls Start first, with a function that maps a query to its reply, then resumes a poller or
 * sends a message, and steps frames until the effect shows. Results are read on both sides: the
 * queries the server recorded, and the labels, ghost slots and user's hand in the game. Game time
 * moves by frames while replies come in real time, so StepUntil sleeps a little between frames.
 */
using System.Collections.Concurrent;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Online;

/// <summary>The chat and ghost client against a real service on the loopback address.</summary>
public sealed class OnlineClientTests : IDisposable
{
    /// <summary>
    /// The queue is concurrent so that a line may be logged from another thread while a test reads
    /// it.
    /// </summary>
    private readonly ConcurrentQueue<string> log = new();
    private ChatServer? server;
    private HeadlessHost? host;

    /// <summary>
    /// Looked up on each use; it and User are of use only after Start has built the scene.
    /// </summary>
    private Main Main => SchoolStage.Main;

    private Character User => Main.chcc[Main.playerNo]!;

    /// <summary>
    /// The host goes first, so the game has stopped before its server closes. Either may be null,
    /// since Start makes no server when it gets no answer function.
    /// </summary>
    public void Dispose()
    {
        host?.Dispose();
        server?.Dispose();
    }

    /// <summary>
    /// The byte function wins if both are given. With neither there is no server and no address
    /// setting, which is how a game without chat is made.
    /// </summary>
    private void Start(Func<string, string?>? answer, Func<string, byte[]?>? bytes = null)
    {
        server = bytes is not null ? new ChatServer(bytes) : answer is not null ? new ChatServer(answer) : null;
        Dictionary<string, string> settings = server is null ? [] : new() { [Main.ChatServerSetting] = server.Address };
        var catalog = SchoolStage.Catalog();
        // A received gift is made from this template, so the gift tests depend on it.
        catalog.AddTemplate("foods/Cake", () => new Node("Cake"));
        host = new HeadlessHost(catalog, SchoolStage.SceneName, platform => platform with
        {
            Settings = settings,
            ShowsDebug = true,
            Log = (_, message) => log.Enqueue(message),
        });
        host.Step();
        Main.env1.uniqueStr = "t4G";
        // The chat and ghost names differ on purpose, so a query shows which of the two fields it
        // was built from.
        Main.ChatNameField = Scene.Require("/Canvas").AddChild("ChatName").Add(new InputField { Text = "Aya" });
        Main.GhostNameField = Scene.Require("/Canvas").AddChild("GhostName").Add(new InputField { Text = "Aya2" });
        Main.ChatText = Scene.Require("/Canvas").AddChild("ChatLog").Add(new Label());
    }

    /// <summary>Steps frames while the service answers in real time.</summary>
    private void StepUntil(Func<bool> condition, float gameSeconds = 12f)
    {
        // The frame count bounds the wait; the check after the loop turns a timeout into a
        // failure.
        for (var frame = 0; frame < Time.FramesIn(gameSeconds) && !condition(); frame++)
        {
            host!.Step();
            Thread.Sleep(2);
        }
        Assert.True(condition(), "it did not happen in time");
    }

    /// <summary>
    /// Fills the first slots with ghosts that have blank names. The item starts at 0, not -1, so
    /// that a line without an item can be seen to leave it alone.
    /// </summary>
    private void Ghosts(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Main.netGhost[i] = Scene.Add(new Node("netGhost"));
            Main.netGhostName[i] = Main.netGhost[i]!.AddChild("StatusText").Add<WorldText>();
            Main.netGhostName2[i] = Main.netGhost[i]!.AddChild("StatusTextOutline").Add<WorldText>();
            Main.netGhostIsItemHave[i] = 0;
        }
    }

    [Fact]
    public void WithNoAddressNothingIsSentAndTheGamePlaysOn()
    {
        Start(null);
        Main.webChat("Aya", "hello");
        Main.UserPoller.Resume();
        Main.CommandPoller.Resume();
        host!.StepSeconds(12f);
        Assert.DoesNotContain(log, line => line.StartsWith("webApi"));
    }

    [Fact]
    public void APostIsCleanedAndEscapedThenTheChatIsReadAgain()
    {
        // The reply ends in a control character, which must be dropped, while its tags must stay.
        Start(query => query.StartsWith("act=chat") ? "Ren: hi <b>all</b>\nAya: yo\u0001" : "");
        Main.webChat("A<y>a", "hi<<>>\nthere");
        StepUntil(() => Main.ChatText!.Text.Length > 0);

        // The name A<y>a becomes Aya and the message loses its separators and line break, giving
        // Aya<>t4G:hithere before escaping.
        Assert.Equal("act=add&no=0&val=Aya%3C%3Et4G%3Ahithere", server!.Queries.First());
        Assert.Equal("Ren: hi <b>all</b>\nAya: yo", Main.ChatText!.Text);
        Assert.True(Main.ChatText.Format.Literal);
        // The log may tell that a call was made, but not the server's address or the user's words.
        Assert.All(log, line => Assert.DoesNotContain("127.0.0.1", line));
        Assert.All(log, line => Assert.DoesNotContain("there", line));
    }

    [Fact]
    public void PositionsArePublishedInvariantly()
    {
        Start(_ => "");
        User.Node.Position = new Vector3(12.34f, 0f, -45.6f);
        User.Node.Rotation = Quaternion.Euler(0f, 270f, 0f);
        (User.sex, User.hairNo, User.cosNo, User.megane, User.isItemHave, User.speed) = (0, 1, 1, 0, -1, 4f);
        Main.webPosSendNow("Aya");
        StepUntil(() => !server!.Queries.IsEmpty);
        // The fields run x, y, z, yaw, sex, hairNo, cosNo, megane, isItemHave, speed; 12.34 is
        // sent as 12.3.
        Assert.Equal("act=pos&no=0&val=Aya%3At4G%3C%3E12.3%2C0.0%2C-45.6%2C270.0%2C0%2C1%2C1%2C0%2C-1%2C4.0", server!.Queries.Single());
    }

    [Fact]
    public void EachUserLineDrivesItsGhostUpToTheLimit()
    {
        var lines = string.Join('\n',
            "Ren:abc<>1.0,0.0,2.0,90.0",
            "Mio:def>3.0,0.5,4.0,180.0,1,2,3,0,5,1.0",
            "Bad:ghi<>NaN,0.0,1.0,0.0",
            "Kai:jkl<>5.0,0.0,6.0,0.0",
            "Yui:mno<>7.0,0.0,8.0,0.0");
        Start(query => query.StartsWith("act=user") ? lines : "");
        // With a limit of 3 and four ghosts, slot 3 exists but must stay blank. The NaN line uses
        // up slot 2, so Kai's line does not move up into it.
        Main.env1.ghostMax = 3;
        Ghosts(4);
        Main.UserPoller.Resume();
        StepUntil(() => Main.netGhostName[1]!.Text.Length > 0);

        Assert.Equal(["Ren:abc", "Mio:def", ""], Main.netGhostName.Take(3).Select(label => label!.Text));
        Assert.Equal(new Vector3(1f, 0f, 2f), Main.netGhost[0]!.Position);
        Assert.Equal(90f, Main.netGhost[0]!.Angles.Y, 0.01f);
        // Ren's line has just four fields, so the item keeps its 0; Mio's ninth field sets 5.
        Assert.Equal((0, 5), (Main.netGhostIsItemHave[0], Main.netGhostIsItemHave[1]));
        Assert.Equal(Vector3.Zero, Main.netGhost[2]!.Position);
        Assert.Equal("", Main.netGhostName[3]!.Text);
    }

    [Fact]
    public void AGiftReachesAnEmptyHandOnceAndIsUnsetUnderTheMatchingName()
    {
        // The first gift is for someone else and must be passed over; the second matches the ghost
        // name with its tag.
        var commands = "Ren:abc<>Someone:zzz<>give,Cake\nRen:abc<>Aya2:t4G<>give,Cake";
        Start(query => query == "act=cmd" ? commands : "");
        Main.CommandPoller.Resume();
        StepUntil(() => User.holdItem is not null);

        Assert.Equal(("Cake", 2), (User.holdItem!.Name, User.isItemHave));
        StepUntil(() => server!.Queries.Any(query => query.StartsWith("act=unset")));
        Assert.Equal("act=unset&val=Aya2%3At4G", server!.Queries.Single(query => query.StartsWith("act=unset")));
        Assert.Equal(Main.English ? "Ren:abc 给 Cake 给你" : "Ren:abcよりCakeを受け取った", User.gameMessage!.Text);

        // With the hand full the next gift waits, and nothing is unset.
        var polls = server.Queries.Count(query => query == "act=cmd");
        // The server keeps offering the same gift, so two more polls give the game a fresh chance
        // to take it wrongly.
        StepUntil(() => server.Queries.Count(query => query == "act=cmd") > polls + 1);
        Assert.Single(server.Queries, query => query.StartsWith("act=unset"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void OnlyTheFirstLinesOfTheCommandListAreRead(int ghostMax, bool taken)
    {
        // The user's gift is on the fourth line: a ghostMax of 3 stops before it, and 4 reaches
        // it.
        var commands = "Ren:abc<>Mio:d1<>give,Cake\nRen:abc<>Mio:d2<>give,Cake\nRen:abc<>Mio:d3<>give,Cake\nRen:abc<>Aya:t4G<>give,Cake";
        Start(query => query == "act=cmd" ? commands : "");
        Main.env1.ghostMax = ghostMax;
        Main.CommandPoller.Resume();
        // A second poll shows that the poller went on past the first, which leaves time for the
        // first reply to take effect.
        StepUntil(() => server!.Queries.Count(query => query == "act=cmd") >= 2);
        Assert.Equal(taken, User.holdItem is not null);
        Assert.Equal(taken, server!.Queries.Any(query => query.StartsWith("act=unset")));
    }

    /// <summary>
    /// The cases are a food that can't be given, a path in place of a name, and an unknown verb.
    /// None may fill the hand or unset the command.
    /// </summary>
    [Theory]
    [InlineData("give,Tuna")]
    [InlineData("give,../../secret")]
    [InlineData("take,Cake")]
    public void OnlyTableFoodsAreEverMade(string command)
    {
        Start(query => query == "act=cmd" ? "Ren:abc<>Aya:t4G<>" + command : "");
        Main.CommandPoller.Resume();
        StepUntil(() => server!.Queries.Count(query => query == "act=cmd") >= 2);
        Assert.Equal((null, -1), (User.holdItem, User.isItemHave));
        Assert.DoesNotContain(server!.Queries, query => query.StartsWith("act=unset"));
    }

    [Fact]
    public void AHangingOrHugeReplyFailsWithoutStallingOrChangingAnything()
    {
        // One byte over the limit is the smallest reply that must be refused.
        var huge = new byte[Main.MaxReplyBytes + 1];
        Array.Fill(huge, (byte)'x');
        Start(null, query => query.StartsWith("act=chat") ? null : huge);
        Main.ChatText!.Text = "kept";
        Ghosts(1);
        Main.ChatPoller.Resume();
        Main.UserPoller.Resume();
        // Waits for both failures: the hanging chat request must time out, and a second user query
        // shows that an oversized reply does not stop the poller.
        StepUntil(() => log.Count(line => line == "webApi error:TimeOut") >= 1 && server!.Queries.Count(query => query.StartsWith("act=user")) >= 2);

        Assert.Equal("kept", Main.ChatText.Text);
        Assert.Equal("", Main.netGhostName[0]!.Text);
    }

    [Fact]
    public void ClosingEmptiesTheGhostSlotsAndHoldsThePollers()
    {
        Start(_ => "");
        Ghosts(2);
        Main.UserPoller.Resume();
        host!.StepSeconds(6f);
        Main.chatOff();
        host.Step();

        Assert.All(Main.netGhost.Take(2), Assert.Null);
        Assert.False(Main.UserPoller.IsRunning);
        // Lets requests already on their way arrive before the count is taken; otherwise they
        // would look like new polls.
        Thread.Sleep(200);
        var sent = server!.Queries.Count;
        host.StepSeconds(11f);
        Thread.Sleep(50);
        Assert.Equal(sent, server.Queries.Count);
    }
}
