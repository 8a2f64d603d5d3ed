/*
 * Registers the named views of the scene, each a name paired with a callback that poses the built
 * scene on a headless host. The fixed lists of eye and target points go through Look, which steps
 * the host, installs a fresh Lighting, pins the camera and steps again. Weathered and Burning
 * prepare an effect or a prop first, then call Look and run many more frames so that it can
 * develop. The light functions at the end only adjust the Lighting that Look hands them, so a new
 * time of day needs one more such function and a view that passes it.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

public static partial class CampusScene
{
    /// <summary>Pictures of the campus at eye height (1.5 m), from above, and at other times of day.</summary>
    private static void AddViews(Catalog catalog)
    {
        (string Name, Vector3 Eye, Vector3 Target)[] places =
        [
            ("campus-gate", new(-50f, 1.5f, 20.5f), new(-20f, 3f, 12f)),
            ("campus-title", new(-75.5f, 1.7f, 21.4f), new(-58f, 2.6f, 19.5f)),
            ("campus-front", new(-30f, 1.5f, 24.5f), new(-12f, 4f, 8f)),
            ("campus-entrance", new(-13.2f, 1.5f, 6.6f), new(-18.5f, 1.0f, -1.5f)),
            ("campus-corridor", new(-12.5f, 1.5f, 6.5f), new(20f, 1.4f, 6.4f)),
            ("campus-classroom", new(-12.6f, 5.5f, 4.2f), new(-19.8f, 5.0f, -1.5f)),
            ("campus-classroom-desks", new(-19.2f, 5.6f, 4.3f), new(-13f, 4.6f, -2.5f)),
            ("campus-staffroom", new(-3.6f, 1.5f, 4.3f), new(-10f, 0.8f, -1f)),
            ("campus-nurse", new(2.5f, 1.5f, 4.6f), new(6.6f, 0.7f, -2.5f)),
            ("campus-toilets", new(-2.6f, 1.5f, 4.6f), new(1.5f, 1.0f, 0.5f)),
            ("campus-stairs", new(9f, 1.5f, 7.5f), new(9f, 2.5f, -2f)),
            ("campus-canteen", new(12.6f, 1.5f, 4.6f), new(22f, 0.9f, -2f)),
            ("campus-gameroom", new(20.6f, 5.5f, 4.6f), new(26f, 4.8f, -0.5f)),
            ("campus-lockers", new(17.6f, 5.6f, 4.6f), new(17.6f, 4.8f, -3f)),
            ("campus-roof", new(-16f, 13.5f, 5f), new(10f, 12.5f, -1f)),
            ("campus-courts", new(-16f, 1.5f, -17f), new(10f, 0.5f, -32f)),
            ("campus-gym", new(16.5f, 1.5f, -17.5f), new(34f, 1.2f, -38f)),
            ("campus-pool", new(-38.5f, 1.5f, -51.5f), new(-24f, -0.6f, -66f)),
            ("campus-yard", new(-24f, 1.5f, -48f), new(20f, 3f, -20f)),
            ("campus-dojo", new(-6.5f, 1.5f, -93.5f), new(2f, 0.8f, -104f)),
            ("campus-incinerator", new(30f, 1.6f, -104f), new(41f, 1.5f, -115f)),
            ("campus-mountain", new(52f, 2f, -30f), new(100f, 12f, 8f)),
            ("campus-aerial", new(-70f, 60f, 60f), new(5f, 0f, -30f)),
        ];
        (string Name, Vector3 Eye, Vector3 Target)[] town =
        [
            ("town-street", new(-58f, 1.5f, 70f), new(-62f, 2f, 30f)),
            ("town-home", new(-69f, 1.6f, 45f), new(-76f, 0.8f, 41f)),
            ("town-cafe", new(-58.5f, 1.6f, -1f), new(-50f, 1.5f, -10f)),
            ("town-store", new(-52.2f, 1.6f, -19f), new(-48f, 0.9f, -27f)),
            ("town-flats", new(-62f, 1.6f, 30f), new(-50f, 1.5f, 45f)),
            ("town-flat", new(-52.4f, 1.6f, 43.2f), new(-46f, 0.8f, 41.6f)),
            ("town-cafe-inside", new(-52.4f, 1.6f, -2.8f), new(-47f, 0.9f, -10f)),
            ("town-beach", new(0f, 1.6f, -138f), new(3f, -0.6f, -178f)),
            ("town-beach-jetty", new(30f, 1.9f, -203f), new(4f, 0.8f, -145f)),
            ("town-city", new(-52f, 1.6f, 96f), new(-48f, 3f, 160f)),
            ("town-city-crossing", new(66f, 1.6f, 286f), new(40f, 2f, 270f)),
            ("town-market", new(-49f, 1.6f, -30.5f), new(-48f, 0.8f, -40f)),
            ("town-mob", new(-124f, 1.6f, -25f), new(-130f, 1f, -30f)),
            ("town-cat", new(-62.5f, 1.2f, 47.5f), new(-64.8f, 0.2f, 45.2f)),
        ];
        // Each pass has its own name, eye and target, so the callbacks can run later without
        // sharing the last entry's values.
        foreach (var (name, eye, target) in town) catalog.AddView(new View(name, SceneName, host => Look(host, eye, target, Morning)));
        foreach (var (name, eye, target) in places) catalog.AddView(new View(name, SceneName, host => Look(host, eye, target, Morning)));
        // Same eye and target as "campus-gate", so the two pictures differ only in their light.
        catalog.AddView(new View("campus-evening", SceneName, host => Look(host, new(-50f, 1.5f, 20.5f), new(-20f, 3f, 12f), Evening)));
        catalog.AddView(new View("campus-rain", SceneName, host => Weathered(host, "RainEffect", Rainy)));
        catalog.AddView(new View("campus-snow", SceneName, host =>
        {
            // Whitening outlives this callback; the reset registered in AddTo sets it back to 0.
            Weather.Whiten(0.5f);
            Weathered(host, "SnowEffect", Snowy);
        }));
        // Same eye and target as "campus-front", lit for night.
        catalog.AddView(new View("campus-night", SceneName, host => Look(host, new(-30f, 1.5f, 24.5f), new(-12f, 4f, 8f), Night)));
        catalog.AddView(new View("campus-incinerator-burning", SceneName, Burning));
    }

    private static void Look(HeadlessHost host, Vector3 eye, Vector3 target, Action<Lighting> light)
    {
        // The controller gives the morning sky on its first frame: the view's own light comes after it.
        host.Step();
        // These are the shared starting values: a light function that leaves the haze alone, as
        // Morning and Evening do, keeps 60 to 520.
        var lighting = new Lighting { Shadows = false, Outlines = false, HazeStart = 60f, HazeEnd = 520f };
        light(lighting);
        Lighting.Current = lighting;
        // The world alone: no loading card or title panel over it.
        Scene.Find("/Canvas")?.Shown = false;
        // The scene's own camera is moved to the view's eye, so that it stays the one camera drawn, and nothing moves it back.
        var camera = Camera.Main?.Node ?? Scene.Add(new Node("View camera") { Tag = Camera.MainTag }).With(new Camera { FieldOfView = 60f, Far = 1200f });
        foreach (var follower in camera.GetAll<Component>())
        {
            // Only the Camera stays enabled; any other component on its node could move it during
            // the steps that follow.
            if (follower is not Camera) follower.Enabled = false;
        }
        // The eye is given in world coordinates but set as a local position, which agree only
        // while the camera's parent is unmoved and unturned. The position comes before LookAt
        // because the direction is worked out from it.
        camera.LocalPosition = eye;
        camera.LookAt(target);
        host.Step(2);
    }

    /// <summary>The incinerator open and alight, flames in the chamber and smoke from the chimney, as a burn looks.</summary>
    private static void Burning(HeadlessHost host)
    {
        var burner = Scene.Require("/SCHOOL_ALL/incinerator").Require<incinerator>();
        host.Step();
        // The leaves slide opposite ways along z, parting by twice DoorTravel in all. The shift is
        // added to where they stand, so a second run on the same scene would move them further.
        burner.doorL!.LocalPosition += new Vector3(0f, 0f, incinerator.DoorTravel);
        burner.doorR!.LocalPosition -= new Vector3(0f, 0f, incinerator.DoorTravel);
        burner.p1!.Play();
        burner.p2!.Play();
        Look(host, new(34.5f, 1.6f, -112f), new(40f, 1.8f, -115f), Morning);
        // With the three frames stepped inside Look, the flames and smoke have 153 frames to build
        // up.
        host.Step(150);
    }

    /// <summary>The front of the school from the yard in falling weather, the effect round the eye as it is round the player.</summary>
    private static void Weathered(HeadlessHost host, string effect, Action<Lighting> light)
    {
        var eye = new Vector3(-50f, 1.5f, 20.5f);
        // The effect is spawned on the ground below the eye, at (-50, 0, 20.5), and before Look,
        // so its frames count toward the fall.
        Template.Load(effect)!.Spawn(eye with { Y = 0f }, Quaternion.Identity);
        Look(host, eye, new(-20f, 3f, 12f), light);
        // Look's three frames and these make 123 since the spawn.
        host.Step(120);
    }

    private static void Rainy(Lighting lighting)
    {
        // A light function has to set the sun's direction itself, since Look gives none.
        lighting.SunDirection = MorningSun;
        // The with expression makes a changed copy, so Sky.Day stays as it is for other views.
        lighting.Sky = Sky.Day with { Top = Color.Hex(0x7E8FA3), Horizon = Color.Hex(0xB9C3CC), Clouds = 0.9f, CloudColor = Color.Hex(0xD5DAE0) };
        lighting.SunIntensity = 0.45f;
        lighting.HazeStart = 20f;
        lighting.HazeEnd = 220f;
    }

    /// <summary>
    /// Brighter than rain (0.6 against 0.45), with the haze ending a little further off, at 260
    /// instead of 220.
    /// </summary>
    private static void Snowy(Lighting lighting)
    {
        lighting.SunDirection = MorningSun;
        lighting.Sky = Sky.Day with { Top = Color.Hex(0x9FB4C8), Horizon = Color.Hex(0xE4EAF0), Clouds = 0.8f, CloudColor = Color.White };
        lighting.SunIntensity = 0.6f;
        lighting.HazeStart = 25f;
        lighting.HazeEnd = 260f;
    }

    private static void Morning(Lighting lighting) => lighting.SunDirection = MorningSun;

    private static void Evening(Lighting lighting)
    {
        lighting.Sky = Sky.Sunset;
        // The vector is the way the light travels: toward +x, so from the west, and only about 17
        // degrees above the horizon, against about 49 for MorningSun.
        lighting.SunDirection = new Vector3(0.8f, -0.28f, 0.4f);
        lighting.SunColor = Color.Hex(0xFFC79A);
        lighting.ShadeColor = Color.Hex(0x8F7FC0);
        lighting.SunIntensity = 0.8f;
    }

    private static void Night(Lighting lighting)
    {
        lighting.Sky = Sky.Night;
        lighting.SunDirection = new Vector3(0.3f, -0.6f, 0.6f);
        lighting.SunColor = Color.Hex(0xBFCBFF);
        lighting.ShadeColor = Color.Hex(0x6E6AA8);
        // The intensity is taken from Lighting's own constant, so night follows it if that
        // changes.
        lighting.SunIntensity = Lighting.DimmestSun;
        lighting.HazeStart = 25f;
        lighting.HazeEnd = 220f;
    }
}
