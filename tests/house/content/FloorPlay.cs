using System.Text;
using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;
using Tolvane.House.Content;
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

/// <summary>The mouse on the real scene, as a child would use it: open a floor from the title, tap, carry and rub things.</summary>
internal static class FloorPlay
{
    public static Node Root(string name) => Scene.Roots.ToList().Single(root => root.Name == name);

    public static Node OpenFloor(HeadlessHost host, string picture, int floor)
    {
        host.StepSeconds(1f);
        var gui = Root("Title").Require("GUI");
        foreach (var widget in new[] { gui.Require("Play"), gui.Require("Levels/" + picture) })
        {
            host.MoveMouse(WidgetRect.CentreOnScreen(widget));
            host.Step();
            host.Hold(MouseButton.Left);
            host.Step(3);
            host.Release(MouseButton.Left);
            host.StepSeconds(2f);
        }
        host.StepSeconds(1f);
        return Root("Game").Require($"Floor{floor}");
    }

    public static Vector2 Screen(Vector3 world) => Root("Game").Require("Main Camera").Require<Camera>().WorldToScreen(world).XY;

    /// <summary>A carried item rides this far above the finger.</summary>
    public static Vector3 Lift => 2f * new MovingObject().m_PickOffset;

    public static Character DollOn(Node floor) => floor.Children.First(child => child.Get<Character>() is not null).Require<Character>();

    /// <summary>Everything about a node and what hangs below it that shows on the screen.</summary>
    public static string Look(Node node)
    {
        var look = new StringBuilder($"{node.Name} {node.Shown} {node.LocalPosition:0.00} {node.LocalAngles:0.0} {node.LocalScale:0.00}");
        if (node.Get<SpriteRenderer>() is { } sprite) look.Append($" {sprite.Sprite?.Name} {sprite.Color}");
        if (node.Get<Engine.Particles.ParticleSystem>() is { } stream) look.Append($" {stream.EmissionEnabled}");
        look.AppendLine();
        foreach (var child in node.Children) look.Append(Look(child));
        return look.ToString();
    }

    /// <summary>Whether what a node shows differs from an earlier look at some frame within the given time.</summary>
    public static bool ChangesWithin(HeadlessHost host, Node node, string before, float seconds)
    {
        for (var frame = 0; frame < Time.FramesIn(seconds); frame++)
        {
            if (Look(node) != before) return true;
            host.Step();
        }
        return Look(node) != before;
    }

    public static void Tap(HeadlessHost host, Vector3 world)
    {
        host.MoveMouse(Screen(world));
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step(3);
        host.Release(MouseButton.Left);
        host.Step();
    }

    /// <summary>
    /// Presses an item and carries it in small steps until it is over a target, waits there a moment and lets go. A
    /// carried item rides a little above the finger, so the finger stops that much below the target.
    /// </summary>
    public static void Carry(HeadlessHost host, Vector3 from, Vector3 target, float hold = 1.2f)
    {
        Press(host, from, target);
        host.StepSeconds(hold);
        host.Release(MouseButton.Left);
        host.StepSeconds(1f);
    }

    /// <summary>Presses an item at <paramref name="from"/> and carries it over <paramref name="target"/>, still held.</summary>
    public static void Press(HeadlessHost host, Vector3 from, Vector3 target)
    {
        host.MoveMouse(Screen(from));
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step(2);
        Glide(host, from, target - Lift);
    }

    /// <summary>Moves the finger from one point to another in small steps, with whatever it holds.</summary>
    public static void Glide(HeadlessHost host, Vector3 from, Vector3 to)
    {
        for (var i = 1; i <= 12; i++)
        {
            host.MoveMouse(Screen(Vector3.Lerp(from, to, i / 12f)));
            host.Step();
        }
    }

    /// <summary>Rubs the held item to and fro across <paramref name="target"/> for the given time, then lets go.</summary>
    public static void Rub(HeadlessHost host, Vector3 target, float seconds, float reach = 0.4f)
    {
        var frames = Time.FramesIn(seconds);
        for (var i = 0; i < frames; i++)
        {
            var phase = i % 16 / 8f;
            var dx = reach * (phase < 1f ? phase * 2f - 1f : 3f - phase * 2f);
            host.MoveMouse(Screen(target - Lift + new Vector3(dx, 0f, 0f)));
            host.Step();
        }
        host.Release(MouseButton.Left);
        host.StepSeconds(1f);
    }

    /// <summary>Opens the doll strip with its face button, pulls the doll parked at <paramref name="index"/> up into the house and lets it fall.</summary>
    public static Character PullFromStrip(HeadlessHost host, int index)
    {
        var strip = (CharSelectionRefactor)Root("Game").Require("App").Require<App>().m_CharSelectionR!;
        if (!strip.m_Opened)
        {
            host.MoveMouse(WidgetRect.CentreOnScreen(Root("Game").Require("App/GUI/Selection/Button")));
            host.Step();
            host.Hold(MouseButton.Left);
            host.Step(3);
            host.Release(MouseButton.Left);
            host.StepSeconds(1f);
        }
        var doll = strip.m_CharactersInGUI[index];
        var from = strip.m_Camera!.WorldToScreen(doll.Node.Position + new Vector3(0f, 0.9f, 0f)).XY;
        host.MoveMouse(from);
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step();
        for (var i = 1; i <= 10; i++)
        {
            host.MoveMouse(from + new Vector2(0f, 40f * i));
            host.Step();
        }
        host.Release(MouseButton.Left);
        host.StepSeconds(2f);
        return doll;
    }
}
