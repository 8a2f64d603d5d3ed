namespace Tolvane.House.Content;

/// <summary>
/// The buttons over the house while playing: home at the top left, the lift's up and down arrows at the bottom right (each
/// with a grey twin for when there is no floor that way), and the doll-choosing face at the bottom left with its hint hand.
/// </summary>
internal static class GameGui
{
    public const float ReferenceHeight = 1200f;

    public static readonly Vector2 HomeSpot = new(94.5f, -94.5f);
    public static readonly Vector2 UpSpot = new(-80f, 216f), DownSpot = new(-80f, 94f);
    public static readonly Vector2 UpRaised = new(-80f, 588f), DownRaised = new(-80f, 466f);

    public static readonly Vector2 SelectionSpot = new(94.5f, 87.5f);

    private static readonly Vector2 ArrowSize = new(110f, 110f), ButtonSize = new(150f, 150f);

    public static void Build(Node app)
    {
        var gui = app.AddCanvas("GUI", ReferenceHeight);
        gui.AddPictureButton("Home", "Home", Anchor.TopLeft, HomeSpot, ButtonSize);
        AddArrow(gui, "Up", UpSpot);
        AddArrow(gui, "Down", DownSpot);

        // The holder is a bare point at the corner, so that the face's own anchored spot is its place on the screen: the
        // strip slides the face up by that spot when it opens.
        var selection = gui.AddWidget("Selection", Anchor.BottomLeft, Vector2.Zero, Vector2.Zero);
        selection.AddPictureButton("Button", "Face", Anchor.BottomLeft, SelectionSpot, ButtonSize);
        // The hint hand points at the face from above and to its right, its fingertip near the button's edge.
        var tip = selection.AddPicture("Tip", "Hand", Anchor.BottomLeft, SelectionSpot + new Vector2(70f, 90f), new Vector2(75f, 100f));
        tip.LocalScale = Vector3.Zero;
    }

    /// <summary>"GUI/Up" holds the live button "Up" and its grey twin "Up_Deactivated", which shows when that way is shut.</summary>
    private static void AddArrow(Node gui, string name, Vector2 spot)
    {
        var holder = gui.AddWidget(name, Anchor.BottomRight, spot, ArrowSize);
        holder.AddPictureButton(name, name, Anchor.Middle, Vector2.Zero, ArrowSize);
        holder.AddPicture(name + "_Deactivated", name + "Grey", Anchor.Middle, Vector2.Zero, ArrowSize).Hide();
    }
}
