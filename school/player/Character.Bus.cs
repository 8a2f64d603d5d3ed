namespace Tolvane;

/// <summary>The bus row at the stop, and the leave-ride row for the bus or anything moving the user stands on.</summary>
public sealed partial class Character
{
    /// <summary>How near the stop the bus is offered; off the bus the user steps this far to its right.</summary>
    public const float BusStopReach = 0.6f, BusStepAside = 2f;

    private static readonly Pair LeavePrompt = new("を降りる", "(A)离开 ");

    /// <summary>The leave prompt of each ride's name in each language, made once.</summary>
    private static readonly Dictionary<(string, bool), string> LeavePrompts = [];

    private static string LeavePromptFor(string ride)
    {
        var key = (ride, Main.English);
        if (!LeavePrompts.TryGetValue(key, out var prompt))
        {
            prompt = Main.English ? LeavePrompt.Second + ride : "(A)" + ride + LeavePrompt.Japanese;
            LeavePrompts[key] = prompt;
        }
        return prompt;
    }

    private bool BusRow()
    {
        if (Main.busStop is not { } stop || !stop.Exists() || isDrag2 != -1) return false;
        if (Vector3.Distance(Node.Position, stop.Position) >= BusStopReach) return false;
        showActionText1("(A)做巴士");
        if (!main!.buttonA || Scene.Find("/bus/seat") is not { } seat) return true;
        Click();
        isBus = true;
        busName = "bus";
        Node.SetParent(seat);
        Node.LocalPosition = Vector3.Zero;
        TakeRide(seat);
        if (isDrag >= 0 && isDrag < Main.ch.Count && Main.ch[isDrag] is { } body && body.Exists()) body.SetParent(seat);
        return true;
    }

    /// <summary>What the user rides by sitting or kneeling on it (the bus seat, a goat, a big fish), while it holds her.</summary>
    private Node? rideHolder;

    /// <summary>
    /// Riding the bus, a goat or a fish, the user's controller is off, as on every vehicle: a controller moved inside what
    /// carries it passes through it, so it would fall through the bus's floor or the goat's back and be left behind.
    /// </summary>
    private void TakeRide(Node holder)
    {
        rideHolder = holder;
        cc?.Enabled = false;
    }

    /// <summary>Once the ride has let go of the user, however it ended, the controller is on again (off on a vehicle or board).</summary>
    private void LeaveRide()
    {
        if (rideHolder is null || (isBus && Node.Parent == rideHolder)) return;
        rideHolder = null;
        if (!isMobile && !isSki) cc?.Enabled = true;
    }

    private bool LeaveRideRow()
    {
        if (!isBus) return false;
        showActionText2(LeavePromptFor(busName ?? ""));
        if (!main!.buttonA) return true;
        Click();
        isBus = false;
        Node.SetParent(null);
        if (busName == "bus" && Scene.Find("/bus") is { } bus) Node.Position = bus.Position + bus.Right * BusStepAside;
        LeaveRide();
        return true;
    }
}
