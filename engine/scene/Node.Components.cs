namespace Tolvane.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    /// <summary>How many of its components hear of trigger overlaps: a pair of triggers that no one hears is not looked for.</summary>
    internal int TriggerListeners { get; private set; }

    /// <summary>Its components in the order they were added.</summary>
    public ListView<Component> Components => new(Checked.components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component and returns it. On an active node its creation hook runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(Checked);
        components.Add(component);
        if (component is Physics3D.ITriggerListener && TriggerListeners++ == 0) Physics3D.Contacts.NowHeard(this);
        component.SyncWithEngine();
        component.SyncWithGame();
        return component;
    }

    /// <summary>Attaches components and returns the node, for building trees in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    /// <summary>The first component of the type, subclasses included, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Checked.components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, where its absence is a fault.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() => [.. Checked.components.OfType<T>()];

    /// <summary>The first such component on this node or the nearest ancestor that has one.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeHidden || child.shown) && child.GetBelow<T>(includeHidden) is { } found) return found;
        }
        return null;
    }

    /// <summary>All such components on this node and below it, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeHidden = false) =>
        [.. Walk(includeHidden).SelectMany(node => node.components).OfType<T>()];

    internal void Remove(Component component)
    {
        if (components.Remove(component) && component is Physics3D.ITriggerListener) TriggerListeners--;
    }
}
