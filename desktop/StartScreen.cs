/*
 * Builds a catalog with a single scene of two game cards, and remembers which game was picked. A
 * card's button and the number keys both end in Choose, which stores the game in a static field
 * and asks the current world to quit. TakeChoice then hands the game over and empties the field.
 * The catalog's reset empties it too, so an old choice is not mistaken for a new one.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.Desktop;

/// <summary>
/// What opens when no game is named: a plain screen with a picture of each game. A click on one, or its number key,
/// ends this screen's world and opens that game.
/// </summary>
internal static class StartScreen
{
    public const string SceneName = "start";

    private static readonly Vector2 CardSize = new(500f, 420f);

    /// <summary>
    /// Static, so that it outlives the scene's nodes and can be read after their world has ended.
    /// </summary>
    private static Game? choice;

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        catalog.AddScene(SceneName, Build);
        catalog.AddReset(() => choice = null);
        return catalog;
    }

    /// <summary>The game the player chose, once; null if they chose none.</summary>
    public static Game? TakeChoice()
    {
        var chosen = choice;
        choice = null;
        return chosen;
    }

    private static void Build(Node stage)
    {
        var canvas = stage.AddChild(new Node("Canvas").With(new Canvas { ReferenceHeight = 720f }));
        // The backdrop, title and pictures turn RaycastTarget off, which leaves the pointer to the
        // buttons.
        canvas.AddChild(new Node("Backdrop").With(
            new WidgetRect().Stretched(),
            new Image { Color = Color.Hex(0x24304F), RaycastTarget = false }));

        // Anchored along the whole top edge, so the width of 0 adds nothing to the canvas's own
        // width.
        var title = canvas.AddChild(new Node("Title").With(new WidgetRect
        {
            AnchorMin = new Vector2(0f, 1f), AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1f),
            AnchoredPosition = new Vector2(0f, -40f), Size = new Vector2(0f, 80f),
        }));
        title.Add(new Label
        {
            Text = "<b>Tolvane</b>",
            Color = Panels.Ink,
            RaycastTarget = false,
            Format = new TextFormat(54f) { Horizontal = HorizontalAlignment.Center, Vertical = VerticalAlignment.Middle },
        });

        var captions = Captions.For(Platform.Current.Language);
        // The centres are 540 apart and the cards 500 wide, which leaves a gap of 40. The "1" and
        // "2" only go to the buttons; NumberKeys names its games itself, so a new order must be
        // made in both places.
        AddCard(canvas, Game.School, captions.School, "start/school.svg", "1", new Vector2(-270f, -30f));
        AddCard(canvas, Game.House, captions.House, "start/house.svg", "2", new Vector2(270f, -30f));
        canvas.Add(new NumberKeys());
    }

    private static void AddCard(Node canvas, Game game, string caption, string picture, string key, Vector2 offset)
    {
        var card = canvas.AddCard(game.Name, CardSize, offset);
        var texture = SvgPicture.ToTexture(SvgPicture.Read(typeof(StartScreen).Assembly, picture), scale: 1f);
        // A width of 452 in a card of 500 leaves 24 on each side, the same as the inset from the
        // top.
        card.AddChild(new Node("Picture").With(
            new WidgetRect
            {
                AnchorMin = new Vector2(0.5f, 1f), AnchorMax = new Vector2(0.5f, 1f), Pivot = new Vector2(0.5f, 1f),
                AnchoredPosition = new Vector2(0f, -24f), Size = new Vector2(452f, 301f),
            },
            new Image { Sprite = new Sprite(texture, new Vector2(texture.Width, texture.Height), new Vector2(0.5f)), RaycastTarget = false }));
        var button = card.AddButton("Play", caption, new Vector2(452f, 60f), new Vector2(0f, -166f), padKey: key);
        // The lambda captures this call's game, so each button chooses its own.
        button.Clicked.AddListener(() => Choose(game));
    }

    private static void Choose(Game game)
    {
        choice = game;
        World.Current.QuitRequested = true;
    }

    /// <summary>Keys 1 and 2 choose as the buttons do.</summary>
    private sealed class NumberKeys : Component
    {
        protected override void OnFrame()
        {
            // If both keys go down in the same frame, 1 wins.
            if (Input.WasPressed(Key.Digit1)) Choose(Game.School);
            else if (Input.WasPressed(Key.Digit2)) Choose(Game.House);
        }
    }

    private sealed record Captions(string School, string House)
    {
        /// <summary>
        /// Languages without a case of their own get the English captions.
        /// </summary>
        public static Captions For(Language language) => language switch
        {
            Language.Japanese => new("学校へ行こう", "人形の家で遊ぼう"),
            Language.Chinese => new("去学校", "在娃娃屋里玩"),
            Language.Spanish => new("Ir a la escuela", "Jugar en la casa de muñecas"),
            _ => new("Go to school", "Play in the doll house"),
        };
    }
}
