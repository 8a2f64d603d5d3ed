using System.Globalization;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The street outside the market's two windows. Its sky, hills and road lie behind the wall, whose window panes are
/// clear, and now and then a car drives along the road from one end of the floor to the other: the wall hides it, and
/// it passes each window in turn.
/// </summary>
internal static class MarketStreet
{
    /// <summary>The middles of the two window panes, in world x and floor height, and a pane's size.</summary>
    public static readonly Vector2[] Panes = [new(2.6f, 4.4f), new(21.4f, 4.4f)];

    public static readonly Vector2 PaneSize = new(2.3f, 2.7f);

    /// <summary>Depths behind the wall: the cars in front of the street's sky and hills.</summary>
    public const float CarZ = 1.5f, ViewZ = 2f;

    /// <summary>The road's height in the floor, and where the cars set off and arrive, out of sight past both ends of the floor.</summary>
    public const float Road = 3.12f, StartX = -2f, EndX = 26f;

    /// <summary>A car's width on the road, in world units.</summary>
    public const float CarWidth = 0.95f;

    public static void Build(Node floor)
    {
        for (var i = 0; i < Panes.Length; i++)
        {
            PropNodes.Picture(floor, $"StreetView{i}", View(i), MarketNodes.Local(Panes[i]) with { Z = ViewZ });
        }
        var street = floor.AddChild("Street", MarketNodes.Local(new Vector2(StartX, Road)) with { Z = CarZ });
        for (var n = 1; n <= 3; n++)
        {
            var car = PropNodes.Picture(street, $"BGCar{n}", Car(n), Vector3.Zero);
            car.Add(new TweenPosition { Duration = TitleScreen.CarSeconds, Method = TweenMethod.Linear, Enabled = false });
        }
        street.AddChild("Destination", new Vector3(EndX - StartX, 0f, 0f));
        street.Add(new BackgroundCars());
    }

    /// <summary>A title car's picture at the road's scale, standing on its wheels.</summary>
    private static Sprite Car(int n)
    {
        var picture = Assets.Load<Sprite>($"BGCar{n}")!;
        var width = CarWidth * (n == 2 ? 1.1f : 1f);
        return picture with { Name = $"StreetCar{n}", Size = new Vector2(width, width * picture.Size.Y / picture.Size.X), Pivot = new Vector2(0.5f, 0.04f) };
    }

    /// <summary>Floor 0's backdrop with what each pane looks out on painted behind the wall.</summary>
    public static string BehindPanes(string backdrop)
    {
        var end = backdrop.IndexOf("</defs>", StringComparison.Ordinal) + "</defs>".Length;
        var height = float.Parse(System.Text.RegularExpressions.Regex.Match(backdrop, "height=\"([0-9.]+)\"").Groups[1].Value, CultureInfo.InvariantCulture);
        var views = string.Concat(Enumerable.Range(0, Panes.Length).Select(i =>
        {
            var x = (HouseArt.Margin + Panes[i].X - PaneSize.X / 2f) * HouseArt.UnitsPerWorldUnit;
            var y = height - (HouseArt.Margin + Panes[i].Y + PaneSize.Y / 2f) * HouseArt.UnitsPerWorldUnit;
            return FormattableString.Invariant($"<g transform=\"translate({x} {y})\">{ViewSvg(i)}</g>");
        }));
        return backdrop.Insert(end, views);
    }

    /// <summary>What a pane looks out on: sky and a cloud, rolling hills, and the grey road the cars drive along.</summary>
    private static Sprite View(int i) =>
        new(SvgPicture.Cached($"market-street-{i}", ViewSvg(i), 1f), PaneSize, new Vector2(0.5f, 0.5f)) { Name = $"market-street-{i}" };

    private static string ViewSvg(int i)
    {
        var (w, h) = (PaneSize.X * HouseArt.UnitsPerWorldUnit, PaneSize.Y * HouseArt.UnitsPerWorldUnit);
        // The road's top edge lies a little over the cars' wheels, as seen from the pane's bottom.
        var road = h - (Road - (Panes[i].Y - PaneSize.Y / 2f)) * HouseArt.UnitsPerWorldUnit - 4f;
        var cloud = i == 0 ? 150f : 60f;
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">
            <rect x="0" y="0" width="{w}" height="{h}" fill="#9ED8F6"/>
            <rect x="10" y="14" width="60" height="10" rx="5" fill="#D6F0FC"/>
            <path d="M {cloud} 60 a14,14 0 0 1 12,-20 a18,18 0 0 1 32,-2 a12,12 0 0 1 12,22 Z" fill="#FFFFFF"/>
            <path d="M 0 {road - 60} Q 60 {road - 120} 120 {road - 70} T {w} {road - 80} L {w} {road} L 0 {road} Z" fill="#A9DC8E"/>
            <path d="M 0 {road - 30} Q 70 {road - 80} 150 {road - 36} T {w} {road - 40} L {w} {road} L 0 {road} Z" fill="#8CCB73"/>
            <rect x="0" y="{road}" width="{w}" height="{h - road}" fill="#B5B9C4"/>
            <path d="M 0 {road} L {w} {road}" stroke="{Outline}" stroke-width="3" stroke-opacity="0.4"/>
            </svg>
            """;
    }
}
