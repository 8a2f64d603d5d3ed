/*
 * Gives tests ten engine systems, one for each phase listed in AddAll, that write their phase's
 * name to a journal when the world runs them. AddAll asks the current world for each system and
 * then hands them all the same list, so the order of a frame's phases can be read from it. A world
 * must therefore be current before the call.
 */
namespace Tolvane.Engine.Tests.Core;

/// <summary>An engine system that notes when its phase comes round.</summary>
internal abstract class PhaseProbe : EngineSystem
{
    /// <summary>
    /// Starts as a list of the probe's own, and joins the others only once AddAll replaces it.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    /// <summary>
    /// The phase is nullable, and a null one would be noted as an empty string; each probe below
    /// returns a value.
    /// </summary>
    public override void Run() => Journal.Add(Phase.ToString()!);

    /// <summary>Makes one probe for every phase, in the reverse of frame order, so that only the world's order counts.</summary>
    public static void AddAll(List<string> journal)
    {
        PhaseProbe[] probes =
        [
            World.Current.System<VisibilityProbe>(), World.Current.System<AudioProbe>(), World.Current.System<EffectsProbe>(),
            World.Current.System<AnimationProbe>(), World.Current.System<TweensProbe>(), World.Current.System<NavigationProbe>(),
            World.Current.System<WidgetsProbe>(), World.Current.System<InputProbe>(), World.Current.System<Physics2DProbe>(),
            World.Current.System<Physics3DProbe>(),
        ];
        foreach (var probe in probes) probe.Journal = journal;
    }
}

internal sealed class Physics3DProbe : PhaseProbe
{
    /// <summary>
    /// Inside the class, plain Phase means this property, so the phase's value is reached through
    /// the Engine namespace.
    /// </summary>
    public override Phase? Phase => Engine.Phase.Physics3D;
}

internal sealed class Physics2DProbe : PhaseProbe
{
    public override Phase? Phase => Engine.Phase.Physics2D;
}

internal sealed class InputProbe : PhaseProbe
{
    public override Phase? Phase => Engine.Phase.Input;
}

internal sealed class WidgetsProbe : PhaseProbe
{
    public override Phase? Phase => Engine.Phase.Widgets;
}

internal sealed class NavigationProbe : PhaseProbe
{
    public override Phase? Phase => Engine.Phase.Navigation;
}

internal sealed class TweensProbe : PhaseProbe
{
    public override Phase? Phase => Engine.Phase.Tweens;
}

internal sealed class AnimationProbe : PhaseProbe
{
    public override Phase? Phase => Engine.Phase.Animation;
}

internal sealed class EffectsProbe : PhaseProbe
{
    public override Phase? Phase => Engine.Phase.Effects;
}

internal sealed class AudioProbe : PhaseProbe
{
    public override Phase? Phase => Engine.Phase.Audio;
}

internal sealed class VisibilityProbe : PhaseProbe
{
    public override Phase? Phase => Engine.Phase.Visibility;
}
