namespace Tolvane.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Calls every component on this node that is a <typeparamref name="TListener"/>, disabled ones too.
    /// An exception is logged and the others are still told.
    /// </summary>
    /// <returns>Whether any listened.</returns>
    public bool Tell<TListener, TMessage>(TMessage message, Action<TListener, TMessage> deliver)
    {
        var heard = false;
        for (var i = 0; i < components.Count && !IsDestroyed; i++)
        {
            var component = components[i];
            if (component is not TListener listener) continue;
            heard = true;
            try
            {
                deliver(listener, message);
            }
            catch (Exception exception)
            {
                Log.Error(component, exception);
            }
        }
        return heard;
    }
}
