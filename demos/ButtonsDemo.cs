/*
 * Lays out one canvas with three things to try: a loading button, a texture picker and four state
 * buttons. Build makes the widgets first and then hands them to the components that work them. The
 * picker's choice lives in static members of UIScaller, which PickReadout polls each frame to
 * write its line, and AddTo registers a reset for those statics. The host script turns the wheel,
 * steps once and then presses the loading button.
 */
using Tolvane.House;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.Demos;

/// <summary>
/// A button that shows a loading panel for two seconds, and the texture picker: five patterns in a column that the
/// wheel scrolls through a frame, with the three mouse-button indicators and a line telling what is picked.
/// </summary>
public static class ButtonsDemo
{
    /// <summary>
    /// The distance between rows as well as a row's height; the column's height and the rows'
    /// places are worked out from it.
    /// </summary>
    public const float PictureHeight = 100f;

    /// <summary>
    /// From top to bottom of the column. Textures are made by a function, so none is built until
    /// the stage is, and Size goes into the picture's DecalProperties.
    /// </summary>
    private static readonly (string Name, Func<Texture> Make, float Size)[] Pictures =
    [
        ("Grass", () => Patterns.Grass(Color.Hex(0x8CC56B)), 1f),
        ("Sky", () => Texture.Filled(64, 64, Color.Hex(0x8FD0F5)), 1.5f),
        ("Brick", () => Texture.Filled(64, 64, Color.Hex(0xB5523B)), 2f),
        ("Sand", () => Texture.Filled(64, 64, Color.Hex(0xE7D3AE)), 3f),
        ("Night", () => Texture.Filled(64, 64, Color.Hex(0x2E3A63)), 4f),
    ];

    public static void AddTo(Catalog catalog)
    {
        catalog.AddReset(UIScaller.ResetStatics);
        Rigs.Add(catalog, "buttons-demo", Build, host =>
        {
            host.TurnWheel(2f);
            host.Step();
            // The path must match the canvas and button names given in Build. The half second that
            // follows is shorter than the panel's two, so the panel is still up.
            host.Click("/Canvas/Loading");
        }, seconds: 0.5f);
    }

    private static void Build(Node stage)
    {
        RigStage.Camera(stage, new Vector3(0f, 1f, -5f), Vector3.Zero);
        var canvas = stage.AddChild(new Node("Canvas").With(new Canvas()));
        var button = canvas.AddButton("Loading", "Load", new Vector2(220f, 56f), new Vector2(-380f, 120f));
        var panel = canvas.AddCard("LoadingPanel", new Vector2(560f, 200f), new Vector2(-200f, -160f));
        panel.AddLabel("Loading…", 40f, HorizontalAlignment.Center);
        panel.Hide();
        canvas.Add(new backloading { button = button, loadingpanel = panel });
        AddStateButtons(stage, canvas);

        var picker = canvas.AddChild(new Node("Picker").With(new WidgetRect { Size = new Vector2(160f, 600f), AnchoredPosition = new Vector2(320f, -300f) }));
        picker.AddChild(new Node("Frame").With(
            new WidgetRect { Size = new Vector2(130f, 110f), AnchoredPosition = new Vector2(0f, 300f) },
            new Image { Sprite = RoundedRectangle.Sprite(12f), Color = Panels.Accent }));
        // With the pivot at the bottom, the anchored y is the height of the column's lower edge.
        // At 250 the lowest row covers 250 to 350, so its middle is at the frame's 300 and the
        // last picture, Night, starts in the frame.
        var container = new WidgetRect { Size = new Vector2(110f, Pictures.Length * PictureHeight), Pivot = new Vector2(0.5f, 0f), AnchoredPosition = new Vector2(0f, 250f) };
        var column = picker.AddChild(new Node("Container").With(container));
        for (var i = 0; i < Pictures.Length; i++)
        {
            var (name, make, size) = Pictures[i];
            var texture = make();
            // Rows are placed from the column's middle: with five pictures the offsets are 200,
            // 100, 0, -100 and -200.
            column.AddChild(new Node(name).With(
                new WidgetRect { Size = new Vector2(90f, PictureHeight), AnchoredPosition = new Vector2(0f, (Pictures.Length - 1) * PictureHeight / 2f - i * PictureHeight) },
                new Image { Sprite = new Sprite(texture, new Vector2(90f, 90f), new Vector2(0.5f)) { Name = name } },
                new DecalProperties { size = size }));
        }

        var readout = canvas.AddLabel("", 24f);
        readout.Node.Name = "Picked";
        (readout.Node.Require<WidgetRect>().AnchoredPosition, readout.Node.Require<WidgetRect>().Size) = (new Vector2(-430f, -300f), new Vector2(320f, 36f));
        var indicators = new Node[3];
        // The order counts, since the indicators are handed to the picker by index below.
        string[] names = ["LeftClick", "RightClick", "ScrollClick"];
        for (var i = 0; i < 3; i++)
        {
            indicators[i] = canvas.AddChild(new Node(names[i]).With(
                new WidgetRect { Size = new Vector2(36f), AnchoredPosition = new Vector2(-120f + 60f * i, -300f) },
                new Image { Sprite = RoundedRectangle.Sprite(18f), Color = Panels.Card }));
        }
        picker.Add(new UIScaller { Container = container, LeftClick = indicators[0], RightClick = indicators[1], ScrollClick = indicators[2] });
        canvas.Add(new PickReadout { Text = readout });
        canvas.Add(new BillBoard());
    }

    /// <summary>Tells what the texture picker has picked.</summary>
    private sealed class PickReadout : Component
    {
        public Label? Text;

        /// <summary>
        /// Null until the first frame, which differs from any value, so the line is written once
        /// even when nothing is picked.
        /// </summary>
        private (Texture?, int, float)? shown;

        protected override void OnFrame()
        {
            var now = (UIScaller.current, UIScaller.selected, UIScaller.DecalSize);
            // The text is set only when the texture, the number or the size has changed, not on
            // each frame.
            if (Text is null || shown == now) return;
            shown = now;
            // The invariant culture keeps a size such as 1.5 written with a point whatever the
            // machine's language.
            Text.Text = now.current is null ? "nothing picked" : $"picked {now.selected}, size {now.DecalSize.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        }
    }

    /// <summary>Four buttons that pass screens 2 to 5 to the publisher's layer, which in test mode only logs them.</summary>
    private static void AddStateButtons(Node stage, Node canvas)
    {
        stage.AddChild(new Node("Constant").With(new Constant()));
        (string Name, Action Press)[] buttons =
        [
            ("State2", () => canvas.Require<changestate2>().Changestate2()),
            ("State3", () => canvas.Require<changestate3>().Changestate3()),
            ("State4", () => canvas.Require<changestate4>().Changestate4()),
            ("State5", () => canvas.Require<changestate5>().Changestate5()),
        ];
        // The actions above look these components up only when a button is pressed, so adding them
        // after the array is built is early enough.
        canvas.With(new changestate2(), new changestate3(), new changestate4(), new changestate5());
        for (var i = 0; i < buttons.Length; i++)
        {
            // Screens count from 2, so button 0 reads State 2; the four stand 165 apart, from x =
            // -520 to -25.
            var button = canvas.AddButton(buttons[i].Name, $"State {i + 2}", new Vector2(150f, 48f), new Vector2(-520f + 165f * i, 280f));
            button.Clicked.AddListener(buttons[i].Press);
        }
    }
}
