/*
 * Tells one side of a touching pair what happened to it, first through the collider's own node and
 * then through its body's node. Deliver calls in twice for each event with the sides swapped, so
 * one call speaks for one side alone.
 */
namespace Tolvane.Engine.Physics3D;

internal sealed partial class Contacts
{
    private static void TellTrigger(Stage stage, Collider self, Collider other)
    {
        // Stays null when the collider sits on its body's own node, as the same listeners would
        // otherwise hear the event twice.
        var owner = self.Body is { HasBody: true } body && body.Node != self.Node ? body.Node : null;
        switch (stage)
        {
            case Stage.Enter:
                // The other collider is handed in as an argument, so the static lambda captures
                // nothing and no closure is allocated per event.
                self.Node.Tell<ITriggerListener, Collider>(other, static (listener, o) => listener.OnTriggerEnter(o));
                owner?.Tell<ITriggerListener, Collider>(other, static (listener, o) => listener.OnTriggerEnter(o));
                break;
            case Stage.Stay:
                self.Node.Tell<ITriggerListener, Collider>(other, static (listener, o) => listener.OnTriggerStay(o));
                owner?.Tell<ITriggerListener, Collider>(other, static (listener, o) => listener.OnTriggerStay(o));
                break;
            default:
                self.Node.Tell<ITriggerListener, Collider>(other, static (listener, o) => listener.OnTriggerExit(o));
                owner?.Tell<ITriggerListener, Collider>(other, static (listener, o) => listener.OnTriggerExit(o));
                break;
        }
    }

    private static void TellCollision(Stage stage, Collision collision)
    {
        var self = collision.Collider;
        // The collision already takes this side's view: a relative velocity of (0, -3, 0) for one
        // side reaches the other as (0, 3, 0).
        var owner = self.Body is { HasBody: true } body && body.Node != self.Node ? body.Node : null;
        switch (stage)
        {
            case Stage.Enter:
                self.Node.Tell<ICollisionListener, Collision>(collision, static (listener, c) => listener.OnCollisionEnter(c));
                owner?.Tell<ICollisionListener, Collision>(collision, static (listener, c) => listener.OnCollisionEnter(c));
                break;
            case Stage.Stay:
                // The velocity here is the one noted when the touch began, not the present one.
                self.Node.Tell<ICollisionListener, Collision>(collision, static (listener, c) => listener.OnCollisionStay(c));
                owner?.Tell<ICollisionListener, Collision>(collision, static (listener, c) => listener.OnCollisionStay(c));
                break;
            // Only Exit is left for this case, and Update gives it a zero velocity.
            default:
                self.Node.Tell<ICollisionListener, Collision>(collision, static (listener, c) => listener.OnCollisionExit(c));
                owner?.Tell<ICollisionListener, Collision>(collision, static (listener, c) => listener.OnCollisionExit(c));
                break;
        }
    }
}
