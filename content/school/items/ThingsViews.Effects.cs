/*
 * Builds two kinds of scene for the catalog's views: a spread of effects caught shortly after they
 * start, and a few things standing under a given sky. Both set the light and ground, spawn
 * templates, hold their rigid bodies still, step the host and only then add the camera. Light
 * replaces Lighting.Current with a new object, so any change to the sun has to come after it.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.Effects;

namespace Tolvane.School.Content.Items;

public static partial class ThingsViews
{
    /// <summary>Each effect a short while after it starts, in a row, with the shots beyond them.</summary>
    private static void EffectsSheet(HeadlessHost host)
    {
        Light(Sky.Day);
        Ground(40f);
        (string Path, Vector3 At, Vector3 Scale)[] effects =
        [
            ("Eff_Blood_1", new(-3f, 1f, 0f), Vector3.One), ("Eff_Fire_Fix", new(-0.5f, 0f, 0f), Vector3.One),
            ("Smoke", new(0.9f, 0f, 0f), Vector3.One), ("Explosion", new(2.4f, 0.6f, 0f), Vector3.One * 2.5f), ("Blood", new(-2.4f, 0.12f, 1.6f), new(0.9f, 0.001f, 0.9f)),
            ("Bullet", new(-1f, 0.6f, 1.6f), Vector3.One * 3f), ("NPCBullet", new(-0.4f, 0.6f, 1.6f), Vector3.One * 3f), ("PoliceBullet", new(0.3f, 0.6f, 1.6f), Vector3.One * 2f),
            ("Rocket", new(1.2f, 0.6f, 1.6f), Vector3.One * 2f), ("FireBullet", new(2.2f, 0.1f, 1.6f), Vector3.One), ("cartridge", new(3f, 0.05f, 1.6f), Vector3.One * 5f),
        ];
        foreach (var (path, at, scale) in effects)
        {
            var effect = Template.Load(path)!.Spawn(at, Quaternion.Euler(0f, 60f, 0f));
            effect.LocalScale = scale;
            // Stepping would otherwise let gravity or a shot's own speed carry a body away from
            // its place in the row; hidden nodes are searched too.
            foreach (var body in effect.GetAllBelow<Rigidbody>(includeHidden: true)) body.IsKinematic = true;
        }
        host.StepSeconds(0.2f);
        // The flash lasts only a blink, so it starts last.
        Template.Load("GunFire")!.Spawn(new Vector3(-1.8f, 1f, 0f), Quaternion.Euler(0f, 90f, 0f)).LocalScale = Vector3.One * 2f;
        // By the end the row has run for 0.2 + 0.05 = 0.25 s, but the flash for only 0.05 s.
        host.StepSeconds(0.05f);
        Camera(new Vector3(0f, 3.2f, 7.5f), new Vector3(0f, 0.6f, 0.6f), 45f);
    }

    /// <summary>A corner of grass and some things under one sky, looking out to the horizon, with its weather when it has one.</summary>
    private static void SkyView(HeadlessHost host, Sky sky, string? weather)
    {
        Light(sky);
        var lighting = Lighting.Current;
        // Skies that match none of these cases keep the default sun. The snow view passes a
        // recoloured copy of Skies.Rain, which no longer equals it and so misses the rain tint.
        if (sky == Skies.Evening) lighting.SunColor = Color.Hex(0xFFC49A);
        if (sky == Skies.Night)
        {
            lighting.SunColor = Color.Hex(0x8A9AD0);
            lighting.SunIntensity = 0.35f;
        }
        if (sky == Skies.Rain) lighting.SunColor = Color.Hex(0xC8CCD6);
        Ground(200f);
        foreach (var (path, at) in new[] { ("Mobiles/Offroader", new Vector3(-2.5f, 0.7f, -3f)), ("trashbox", new Vector3(1.5f, 0f, -1f)), ("Goat", new Vector3(3f, 0f, -4f)), ("item", new Vector3(0f, 0f, -6f)) })
        {
            var thing = Template.Load(path)!.Spawn(at, Quaternion.Euler(0f, 20f, 0f));
            foreach (var body in thing.GetAllBelow<Rigidbody>(includeHidden: true)) body.IsKinematic = true;
        }
        if (weather is not null) Template.Load(weather)!.Spawn(new Vector3(0f, 0f, -2f), Quaternion.Identity);
        // Weather runs six times longer than a still scene, giving it time to develop before the
        // view is seen.
        host.StepSeconds(weather is null ? 0.2f : 1.2f);
        Camera(new Vector3(0f, 1.6f, 5f), new Vector3(0f, 2.6f, -6f), 60f);
    }
}
