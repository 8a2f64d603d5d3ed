/*
 * Registers the views that show the school's things, each as a delegate that builds its scene from
 * the host. Most go through Sheet with a list of template names and their own columns, cell size,
 * yaw and fill, while the held things, effects and skies have scene methods of their own. Names
 * come from the item tables where possible, so a new table entry joins its sheet by itself.
 */
namespace Tolvane.School.Content.Items;

public static partial class ThingsViews
{
    public static void AddTo(Catalog catalog)
    {
        string[] foods = [.. Foods.All.Select(food => $"foods/{food.Name}")];
        string[] weapons = [.. Guns.All.Select(gun => gun.Name), .. Tools.All.Select(tool => tool.Name)];
        // LargeItems registers Ski, cart and item outside its All table, so they have to be named
        // here.
        string[] large = [.. LargeItems.All.Select(item => item.Name), "Ski", "cart", "item", "Neko01", "Neko02", "FaceMask", "Umbrella", "Umbrella2"];
        catalog.AddView(new View("things-foods", null, host => Sheet(host, foods, 5, 0.3f, 20f, 0.7f)));
        catalog.AddView(new View("things-weapons", null, host => Sheet(host, weapons, 6, 0.5f, -70f, 0.85f)));
        string[] vehicles = [.. Vehicles.Vehicles.Plans.Select(plan => plan.Path), "bus"];
        catalog.AddView(new View("things-riders", null, host =>
        {
            // A fill of 0 keeps the vehicles at their own size, without which the pupil would be
            // no measure of them.
            Sheet(host, ["Mobiles/Bicycle", "Mobiles/Scooter", "Mobiles/Offroader"], 3, 3f, -60f, 0f);
            // A pupil beside them shows whether they are the right size for children.
            People.PeopleViews.Stand(People.Cast.Girl, new Vector3(0f, 0f, 1.4f), 20f);
            host.StepSeconds(0.2f);
        }));
        catalog.AddView(new View("things-vehicles", null, host => Sheet(host, vehicles, 3, 9f, -30f, 0f)));
        catalog.AddView(new View("things-animals", null, host => Sheet(host, ["cat", "Goat", "Goat", "foods/Tuna", "foods/Shark", "cat"], 3, 2f, -30f, 0f, 0.6f)));
        catalog.AddView(new View("things-animals-close", null, host => Sheet(host, ["cat", "Goat"], 2, 1.1f, 25f, 0f, 0.6f)));
        catalog.AddView(new View("things-held", null, Held));
        catalog.AddView(new View("things-effects", null, EffectsSheet));
        foreach (var (name, sky) in Effects.Skies.All)
        {
            // Declared inside the loop, so each delegate captures its own weather; null spawns
            // none and shortens the stepping.
            var weather = name == "rainSkyBox" ? "RainEffect" : null;
            catalog.AddView(new View($"things-skies-{name}", null, host => SkyView(host, sky, weather)));
        }
        catalog.AddView(new View("things-skies-snow", null, host => SkyView(host, Effects.Skies.Rain with { Top = Color.Hex(0xA9B6C8), Horizon = Color.Hex(0xE6ECF2) }, "SnowEffect")));
        catalog.AddView(new View("things-items", null, host => Sheet(host, large, 6, 1.4f, 55f, 0.75f)));
    }
}
