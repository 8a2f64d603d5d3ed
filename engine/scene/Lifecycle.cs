/*
 * Active components wait in one roster until they start, then join a roster for each recurring
 * hook their class overrides. Track picks the rosters by HasStarted, and the Run methods walk them
 * and call the hooks. Objects to be destroyed wait in a separate queue, which RunDestroys empties
 * up to the current frame.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tolvane.Engine;

/// <summary>Keeps the lists of who is waiting to start, who takes which step, and what is to be destroyed.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Steps> StepsByType = new();

    private readonly Roster<Component> starting = new();
    private readonly Roster<Component> physicsSteps = new();
    private readonly Roster<Component> frameSteps = new();
    private readonly Roster<Component> lateSteps = new();
    /// <summary>
    /// Equal priorities leave the queue in no set order, so Order breaks ties: (10, 0) goes before
    /// (10, 1), as they were doomed.
    /// </summary>
    private readonly PriorityQueue<SceneObject, (long Frame, long Order)> doomed = new();
    private long doomedCount;

    public void Track(Component component, bool active)
    {
        if (!component.HasStarted)
        {
            starting.Set(component, active);
            return;
        }
        var steps = StepsByType.GetOrAdd(component.GetType(), Steps.Of);
        if (steps.Physics) physicsSteps.Set(component, active);
        if (steps.Frame) frameSteps.Set(component, active);
        if (steps.Late) lateSteps.Set(component, active);
    }

    public void Doom(SceneObject thing, float afterSeconds) =>
        doomed.Enqueue(thing, (Time.Frame + Time.FramesIn(afterSeconds), doomedCount++));

    /// <summary>Starts all that is waiting, and then whatever those start-ups brought about.</summary>
    public void RunStarts()
    {
        // A walk passes over what joins during it, hence the repeat.
        while (starting.Count > 0)
        {
            foreach (var component in starting)
            {
                starting.Remove(component);
                // Must precede Track, which would otherwise put the component back among the
                // waiting.
                component.HasStarted = true;
                // Joining before the hook runs lets a start-up that deactivates its component take
                // it out again.
                Track(component, active: true);
                component.Run(Hook.Start);
            }
        }
    }

    public void RunPhysicsSteps() => Run(physicsSteps, Hook.PhysicsStep);

    public void RunFrameSteps() => Run(frameSteps, Hook.Frame);

    public void RunLateSteps() => Run(lateSteps, Hook.LateFrame);

    public void RunDestroys()
    {
        while (doomed.TryPeek(out var thing, out var due) && due.Frame <= Time.Frame)
        {
            doomed.Dequeue();
            // It may have been doomed twice or destroyed earlier by other means.
            if (!thing.IsDestroyed) thing.DestroyNow();
        }
    }

    private static void Run(Roster<Component> components, Hook hook)
    {
        foreach (var component in components) component.Run(hook);
    }

    /// <summary>Which recurring hooks a class overrides, so that the rest cost nothing.</summary>
    private readonly record struct Steps(bool Physics, bool Frame, bool Late)
    {
        public static Steps Of(Type type) =>
            new(Overrides(type, "OnPhysicsStep"), Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));

        /// <summary>
        /// GetMethod finds the most derived version, so Component declares it only if nothing
        /// overrides it. A name that matches no hook gives null and throws.
        /// </summary>
        private static bool Overrides(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }
}
