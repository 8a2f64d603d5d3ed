using Tolvane.House.Content.Dolls;
using Tolvane.House.Props;
using static Tolvane.House.Content.HouseLayout;

namespace Tolvane.House.Content;

/// <summary>
/// The children in the house: the first of the cast stand one on each floor, in the left half where a floor opens, and
/// the others wait parked in the strip, whose rig lies far below the floors where the main camera never looks.
/// </summary>
internal static class GameDolls
{
    /// <summary>Where a floor's doll stands in its floor's space: left of the lift, a little up the ground's depth.</summary>
    public static readonly Vector3 StandSpot = new(-4.5f, 0.6f, 0f);

    /// <summary>Floor 0's doll stands by the floor's left wall, clear of the market's counter, crates and baskets.</summary>
    public static readonly Vector3 MarketSpot = new(-11f, 0.6f, 0f);

    /// <summary>The dressing room's doll stands on the rug between the hats and the printer, clear of the vanity.</summary>
    public static readonly Vector3 FashionSpot = new(-6.6f, 0.55f, 0f);

    /// <summary>The play floor's doll stands by the trampoline, clear of the puppet theatre.</summary>
    public static readonly Vector3 PlaySpot = new(-6f, 0.3f, 0f);

    /// <summary>
    /// The strip under the game root, well below floor 0 and at world x 0: the strip keeps its camera between world x 0
    /// and the row's end.
    /// </summary>
    public static readonly Vector3 StripSpot = new(-GameRootX, -40f, 0f);

    /// <summary>The strip's node under the game root.</summary>
    public const string StripName = "CharSelection";

    public static void Build(Node game)
    {
        var looks = DollCast.Looks;
        for (var floor = 0; floor < Floors; floor++)
        {
            var doll = DollBuilder.Build(looks[floor], DollCast.VoiceOf(floor), floor);
            // Each doll stands a step further along, so that the floors do not all look alike.
            doll.LocalPosition = floor switch
            {
                0 => MarketSpot,
                Props.FashionFloor.Floor => FashionSpot,
                Props.StageFloor.Floor => PlaySpot,
                _ => StandSpot + new Vector3(floor * 0.6f, 0f, 0f),
            };
            game.Require(GameWorld.FloorName(floor)).AddChild(doll);
        }
        var parked = new List<Node>(looks.Length - Floors);
        for (var i = Floors; i < looks.Length; i++) parked.Add(DollBuilder.Build(looks[i], DollCast.VoiceOf(i)));
        DollStrip.Build(game, StripSpot, parked);
    }
}
