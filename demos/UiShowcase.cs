/*
 * Registers a widget scene and a view of it that shows one button hovered. Build makes the canvas
 * and a fixed-size card, then fills the card from the top down: two lines of text, two buttons, a
 * name field and a list with one row per club. Arrange runs against the built scene and finds its
 * button by node name, so the names given in Build matter beyond display.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.Demos;

/// <summary>A panel of widgets in three languages: buttons with icons and pad keys, a name field and a list that scrolls.</summary>
public static class UiShowcase
{
    /// <summary>
    /// Each string serves as both the row's node name and its visible text. Seven rows of 44 need
    /// at least 308 units against the list's height of 290, which is what makes it scroll.
    /// </summary>
    private static readonly string[] Clubs =
    [
        "Art club ・ 美術部 ・ Club de arte",
        "Swimming ・ 水泳部 ・ Natación",
        "Music ～ 音乐社 ～ Música",
        "Cooking ・ 料理部 ・ Cocina",
        "Library … 图书馆 … Biblioteca",
        "Gardening ・ 園芸部 ・ Jardinería",
        "Science ・ 科学部 ・ Ciencias",
    ];

    private const string PlayIcon =
        """<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32"><circle cx="16" cy="16" r="15" fill="#F3EBDD"/><path d="M12 9 L24 16 L12 23 Z" fill="#D9495B"/></svg>""";

    /// <summary>
    /// The dashed ring draws the cog's teeth: its circumference is about 50.3 and one dash with its
    /// gap is 6.3, giving almost exactly eight teeth. Changing the radius means changing the dashes
    /// too.
    /// </summary>
    private const string CogIcon =
        """<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32"><circle cx="16" cy="16" r="15" fill="#F3EBDD"/><circle cx="16" cy="16" r="8" fill="none" stroke="#D9495B" stroke-width="4" stroke-dasharray="4 2.3"/><circle cx="16" cy="16" r="3" fill="#D9495B"/></svg>""";

    /// <summary>The scene of the panel, where presses are counted and the name typed is remembered between runs.</summary>
    public const string SceneName = "ui-showcase";

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneName, Build);
        catalog.AddView(new View("demo-ui", SceneName, Arrange));
    }

    private static void Arrange(HeadlessHost host)
    {
        // Hover the first button, so the picture shows that state too.
        host.Step();
        // The name must match the one Build passes to AddButton.
        host.MoveMouse(WidgetRect.CentreOnScreen(Scene.Require("Start")));
        host.Step(2);
    }

    private static void Build(Node stage)
    {
        var canvas = stage.AddChild(new Node("Canvas").With(new Canvas()));
        var card = canvas.AddCard("Welcome", new Vector2(560, 600));
        var title = card.AddLabel("<b>ようこそ！</b> 欢迎～ ¡Bienvenida!", 34f, Engine.Text.HorizontalAlignment.Center);
        PlaceAtTop(title.Node, 20f, 56f);
        var intro = card.AddLabel("今日も一日がんばろう。 今天也要加油哦… Hoy también, ¡ánimo, niña!", 20f, Engine.Text.HorizontalAlignment.Center);
        intro.Color = Panels.FaintInk;
        PlaceAtTop(intro.Node, 76f, 56f);

        // Widths of 256 centred at -134 and 134 leave a gap of 12 and span 524 together, the same
        // width as the field and the list below.
        var start = card.AddButton("Start", "はじめる · Empezar", new Vector2(256, 52), new Vector2(-134, 140), icon: Icon(PlayIcon), padKey: "A");
        card.AddButton("Options", "设置 · Opciones", new Vector2(256, 52), new Vector2(134, 140), icon: Icon(CogIcon), padKey: "B");
        var name = card.AddField("Name", "名前 · 名字 · Nombre", new Vector2(524, 48), new Vector2(0, 70));
        card.Add(new ShowcaseMemory { Start = start, Name = name });

        var list = card.AddList("Clubs", new Vector2(524, 290), new Vector2(0, -125));
        foreach (var club in Clubs)
        {
            var row = list.AddRow(new Node(club).With(
                new WidgetRect { Size = new Vector2(0, 44) },
                new Image { Sprite = RoundedRectangle.Sprite(10f), Color = Panels.Card }));
            row.Add(new Button());
            row.AddLabel(club, 19f);
        }
    }

    private static Sprite Icon(string svg) =>
        new(SvgPicture.ToTexture(svg, scale: 2f), new Vector2(32f), new Vector2(0.5f, 0.5f));

    /// <summary>
    /// Stretches the node across its parent's top edge. The width of -40 is relative to the parent,
    /// so the 560 card leaves 520, with 20 free on each side. The offset is negated because y grows
    /// upwards. The title takes 20 to 76 from the top, and the intro starts at 76.
    /// </summary>
    private static void PlaceAtTop(Node node, float fromTop, float height)
    {
        // The node must already carry a WidgetRect, or the next line throws.
        var rect = node.Get<WidgetRect>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1f));
        (rect.AnchoredPosition, rect.Size) = (new Vector2(0, -fromTop), new Vector2(-40f, height));
    }
}
