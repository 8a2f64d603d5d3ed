using System.Buffers;

namespace Tolvane.Engine.Ui;

/// <summary>
/// Listeners called in the order they were added; one added twice is called twice. A call works from a copy of the list,
/// so listeners may add and remove others, themselves included, without changing who is called this time. An exception in
/// one is logged and the rest still run. Copies of a widget start with no listeners.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>Removes the last time it was added.</summary>
    public void RemoveListener(Action listener) => Listeners.RemoveLast(listeners, listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke() => Listeners.Call(listeners, 0, static (listener, _) => listener());
}

/// <summary>Listeners that are given a value; see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    /// <summary>Removes the last time it was added.</summary>
    public void RemoveListener(Action<T> listener) => Listeners.RemoveLast(listeners, listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value) => Listeners.Call(listeners, value, static (listener, value) => listener(value));
}

internal static class Listeners
{
    public static void RemoveLast<TListener>(List<TListener> listeners, TListener listener)
    {
        var index = listeners.LastIndexOf(listener);
        if (index >= 0) listeners.RemoveAt(index);
    }

    public static void Call<TListener, TValue>(List<TListener> listeners, TValue value, Action<TListener, TValue> call)
        where TListener : Delegate
    {
        var count = listeners.Count;
        if (count == 0) return;
        var snapshot = ArrayPool<TListener>.Shared.Rent(count);
        listeners.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++)
            {
                try
                {
                    call(snapshot[i], value);
                }
                catch (Exception exception)
                {
                    Log.Error(snapshot[i].Method, exception);
                }
            }
        }
        finally
        {
            ArrayPool<TListener>.Shared.Return(snapshot, clearArray: true);
        }
    }
}
