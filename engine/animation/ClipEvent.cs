using System.Collections.Concurrent;
using System.Reflection;

namespace Tolvane.Engine.Animation;

/// <summary>A call that a clip makes when its time passes, with a number, a text or nothing.</summary>
internal readonly record struct ClipEvent(float Time, string Method, object? Argument)
{
    private static readonly ConcurrentDictionary<(Type, string, Type?), MethodInfo?> Methods = new();

    /// <summary>Calls the method on every component of the node that has it; logs an error if none has.</summary>
    public void Send(Node node)
    {
        var heard = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (Find(component.GetType()) is not { } method) continue;
            heard = true;
            try
            {
                method.Invoke(component, Argument is null ? null : [Argument]);
            }
            catch (TargetInvocationException exception)
            {
                Log.Error(component, exception.InnerException ?? exception);
            }
        }
        if (!heard) Log.Error($"{node.Path}: no component has \"{Method}\" for a clip event.");
    }

    private MethodInfo? Find(Type type) => Methods.GetOrAdd((type, Method, Argument?.GetType()), static key =>
    {
        var (type, name, argument) = key;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        Type[] parameters = argument is null ? [] : [argument];
        return type.GetMethod(name, flags, parameters);
    });
}
