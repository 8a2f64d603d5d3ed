namespace Tolvane.House;

/// <summary>Hides its own node after a delay.</summary>
public sealed class DeactivateAfterDelay : Component
{
    public float m_Delay;

    protected override void OnStart() => Run(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(m_Delay);
        Node.Hide();
    }
}

/// <summary>Removes its own node after a delay.</summary>
public sealed class DestroyAfterDelay : Component
{
    public float m_Delay = 1f;

    protected override void OnStart() => Run(RemoveLater());

    private IEnumerator<Wait> RemoveLater()
    {
        yield return Wait.Seconds(m_Delay);
        Node.Destroy();
    }
}
