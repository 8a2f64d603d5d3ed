using System.Net;
using System.Net.Sockets;
using Tolvane.DevTools;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;
using Tolvane.School.Tests.Player;

namespace Tolvane.School.Tests.Online;

/// <summary>
/// A food handed from one game to another through the development chat service: the two games run one after the other
/// on the service, which keeps what each has sent, as two players' games would meet on it.
/// </summary>
public sealed class GiftBetweenGamesTests : IDisposable
{
    private readonly HttpListener listener;
    private readonly string address;
    private readonly Thread serving;

    public GiftBetweenGamesTests()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
        probe.Stop();
        listener = ChatService.Listen(address);
        var service = new ChatService();
        serving = new Thread(() => service.Serve(listener)) { IsBackground = true };
        serving.Start();
    }

    public void Dispose()
    {
        listener.Close();
        serving.Join();
    }

    private Func<Platform, Platform> Online => platform => platform with { Settings = new Dictionary<string, string> { [Main.ChatServerSetting] = address } };

    /// <summary>The ghost panel shown with a name in its field, as the user opens it.</summary>
    private static void OpenGhostPanel(Main main, string name, string tag)
    {
        main.env1.uniqueStr = tag;
        var panel = Scene.Require("/Canvas").Children.Single(child => child.Name == "Ghost");
        panel.Shown = true;
        main.GhostNameField = panel.AddChild("NameField").Add(new InputField { Text = name });
    }

    private static void StepUntil(HeadlessHost host, Func<bool> condition)
    {
        for (var frame = 0; frame < Time.FramesIn(15f) && !condition(); frame++)
        {
            host.Step();
            Thread.Sleep(2);
        }
        Assert.True(condition(), "it did not happen in time");
    }

    [Fact]
    public void ACakeGivenToBensGhostInAkisGameLandsInBensHandWithAkisName()
    {
        using var client = new HttpClient { BaseAddress = new Uri(address) };
        string Read(string query) => client.GetStringAsync("share.cgi?" + query).Result;

        // Ben publishes where he stands, with an empty hand.
        using (var ben = new UserStage(Online))
        {
            OpenGhostPanel(ben.Main, "Ben", "Bn7");
            ben.Main.webPosSendNow("Ben");
            StepUntil(ben.Host, () => Read("act=user&no=0").StartsWith("Ben:Bn7<>", StringComparison.Ordinal));
        }

        // Aki's game shows Ben's ghost where Ben stands; Aki, standing there with a cake, hands it over.
        using (var aki = new UserStage(Online))
        {
            var main = aki.Main;
            OpenGhostPanel(main, "Aki", "Ak3");
            var ghost = Scene.Add(new Node("netGhost"));
            (main.netGhost[0], main.netGhostName[0], main.netGhostIsItemHave[0]) = (ghost, ghost.AddChild("StatusText").Add<WorldText>(), 0);
            main.UserPoller.Resume();
            StepUntil(aki.Host, () => main.netGhostName[0]!.Text == "Ben:Bn7" && main.netGhostIsItemHave[0] == -1);
            aki.User.holdItem = Scene.Add(new Node("Cake"));
            aki.User.isItemHave = main.getItemNo("Cake");
            aki.Host.Step();
            Assert.Equal(Main.English ? "(A)Give Cake" : "(A)Cakeを渡す", aki.User.preAction1);
            aki.Tap(UserStage.A);
            Assert.Equal((null, -1), (aki.User.holdItem, aki.User.isItemHave));
            StepUntil(aki.Host, () => Read("act=cmd") == "Aki:Ak3<>Ben:Bn7<>give,Cake");
        }

        // Ben's game, back on the service, finds the cake in his empty hand, and the service forgets the gift.
        var catalog = SchoolStage.Catalog();
        catalog.AddTemplate("foods/Cake", () => new Node("Cake"));
        using var host = new HeadlessHost(catalog, SchoolStage.SceneName, Online);
        host.Step();
        var benMain = SchoolStage.Main;
        var user = Main.chcc[benMain.playerNo]!;
        OpenGhostPanel(benMain, "Ben", "Bn7");
        benMain.CommandPoller.Resume();
        StepUntil(host, () => user.holdItem is not null);
        Assert.Equal(("Cake", 2), (user.holdItem!.Name, user.isItemHave));
        Assert.Equal(Main.English ? "Aki:Ak3 给 Cake 给你" : "Aki:Ak3よりCakeを受け取った", user.gameMessage!.Text);
        StepUntil(host, () => Read("act=cmd") == "");
    }
}
