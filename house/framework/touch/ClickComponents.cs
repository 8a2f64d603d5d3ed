using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>A click shows its target afresh, and hides it again after a while when a time is set.</summary>
public sealed class EnableObjectOnClick : InteractableObject
{
    public Node? m_Target;

    /// <summary>Seconds after which the target is hidden again; 0 or less keeps it shown.</summary>
    public float m_DeactivateTime;

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        if (!m_Target.Exists()) return;
        m_Target.Hide();
        StopRoutines();
        m_Target.Show();
        if (m_DeactivateTime > 0f) Run(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(m_DeactivateTime);
        if (m_Target.Exists()) m_Target.Hide();
    }
}

/// <summary>A click plays the node's tween from its start.</summary>
public sealed class EnableTweenOnClick : InteractableObject
{
    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        if (Node.Get<Tween>() is not { } tween) return;
        tween.Reset();
        tween.PlayForward();
    }
}

/// <summary>Runs its action each time it is enabled, and on request.</summary>
public sealed class ActionOnEnable : Component
{
    public ActionDelegate? m_Action;

    protected override void OnEnable() => ManualCall();

    public void ManualCall() => m_Action?.Invoke();
}

/// <summary>Runs its action each time it is enabled.</summary>
public sealed class ActionOnUpdate : Component
{
    public ActionDelegate? m_Action;

    protected override void OnEnable() => m_Action?.Invoke();
}
