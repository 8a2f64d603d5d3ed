using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.House.Content;

/// <summary>What stays up whichever screen shows: the fader over everything, the grown-ups' gate and page, and small holders.</summary>
internal static class Overlays
{
    /// <summary>Canvases draw from the lowest order up: the gate over the game, the fader over all.</summary>
    public const int GateOrder = 50, GrownUpsOrder = 60, FaderOrder = 100;

    public static void Build(Node stage)
    {
        var fader = stage.AddCanvas("Fader", 600f, FaderOrder);
        var image = fader.AddPicture("Image", "Fader", Anchor.Middle, Vector2.Zero);
        image.Require<WidgetRect>().Stretched();
        var graphic = image.Require<Image>();
        (graphic.Color, graphic.RaycastTarget, graphic.CountsAsPointerOver) = (Color.Black, false, false);

        ParentalGate.Build(stage);
        GrownUpsPage.Build(stage);
        AddBanner(stage);
        stage.AddChild("Newsletter");
        stage.AddChild("Constant");
    }

    /// <summary>A banner that nothing shows: a picture to press and a button to close it.</summary>
    private static void AddBanner(Node stage)
    {
        var ad = stage.AddCanvas("MenuAd", TitleScreen.ReferenceHeight, GateOrder - 1);
        var banner = ad.AddPicture("Banner", "Card", Anchor.Middle, Vector2.Zero, new Vector2(700f, 420f));
        banner.AddPictureButton("Image", "Free", Anchor.Middle, Vector2.Zero);
        banner.AddPictureButton("Close", "Back", Anchor.Middle, new Vector2(-300f, 160f), new Vector2(64f, 64f));
        banner.Hide();
    }
}
