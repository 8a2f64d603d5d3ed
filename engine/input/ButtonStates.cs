namespace Tolvane.Engine.Input;

/// <summary>
/// Which of a set of buttons are held, and which went down or up this frame. A button takes at most one edge a frame:
/// a second one waits for the next frame, so that a quick tap is still seen as down for one frame and up the next.
/// </summary>
internal sealed class ButtonStates(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly bool[] down = new bool[count];
    private readonly bool[] up = new bool[count];
    private readonly bool[] silenced = new bool[count];

    public bool IsHeld(int index) => held[index] && !silenced[index];

    public bool WentDown(int index) => down[index] && !silenced[index];

    public bool WentUp(int index) => up[index] && !silenced[index];

    /// <summary>Hides the buttons held now, and their release, from the readers above.</summary>
    public void SilenceHeld()
    {
        for (var i = 0; i < held.Length; i++) silenced[i] |= held[i];
    }

    /// <summary>Ends the silence of buttons whose release has had its frame.</summary>
    public void ForgetSilencedReleases()
    {
        for (var i = 0; i < held.Length; i++) silenced[i] &= held[i];
    }

    /// <summary>Whether it went down this frame, silenced or not: for text fields, which read beneath the mute.</summary>
    public bool WentDownRaw(int index) => down[index];

    public bool IsHeldRaw(int index) => held[index];

    public void BeginFrame()
    {
        Array.Clear(down);
        Array.Clear(up);
    }

    /// <summary>Applies a change, or returns false if it must wait for the next frame.</summary>
    public bool TryChange(int index, bool isDown)
    {
        if ((uint)index >= (uint)held.Length || held[index] == isDown) return true;
        if (down[index] || up[index]) return false;
        held[index] = isDown;
        (isDown ? down : up)[index] = true;
        return true;
    }

    /// <summary>Whether everything could be let go of this frame: no held button went down already.</summary>
    public bool CanReleaseAll()
    {
        for (var i = 0; i < held.Length; i++)
        {
            if (held[i] && down[i]) return false;
        }
        return true;
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < held.Length; i++) TryChange(i, false);
    }
}
