namespace Tolvane.Engine.Animation;

/// <summary>One animator's parameter values. Names the controller lacks, or of another kind, are ignored.</summary>
internal sealed class Parameters
{
    private float[] values = [];

    public AnimatorController? Controller { get; private set; }

    /// <summary>Takes a controller's parameters at their first values.</summary>
    public void Reset(AnimatorController? controller)
    {
        Controller = controller;
        values = controller?.Parameters.Select(parameter => parameter.Default).ToArray() ?? [];
    }

    public float GetFloat(string name) => Read(name, ParameterKind.Float);

    public int GetInt(string name) => (int)Read(name, ParameterKind.Int);

    public bool GetBool(string name) => Find(name) is var index && index >= 0 && KindAt(index) is ParameterKind.Bool
        or ParameterKind.Trigger && values[index] != 0f;

    public void SetFloat(string name, float value) => Write(name, ParameterKind.Float, value);

    public void SetInt(string name, int value) => Write(name, ParameterKind.Int, value);

    public void SetBool(string name, bool value) => Write(name, ParameterKind.Bool, value ? 1f : 0f);

    public void SetTrigger(string name, bool set) => Write(name, ParameterKind.Trigger, set ? 1f : 0f);

    public bool Has(string name) => Find(name) >= 0;

    /// <summary>Whether a condition holds; a trigger it relies on is noted so that taking the transition can use it up.</summary>
    /// <param name="index">The index of the condition's parameter in the controller, -1 if it has none.</param>
    public bool Holds(in Condition condition, int index)
    {
        if (index < 0) return false;
        var value = values[index];
        return condition.Test switch
        {
            ConditionTest.True => value != 0f,
            ConditionTest.False => value == 0f,
            ConditionTest.Greater => value > condition.Threshold,
            ConditionTest.Less => value < condition.Threshold,
            ConditionTest.Equal => value == condition.Threshold,
            ConditionTest.NotEqual => value != condition.Threshold,
            _ => false,
        };
    }

    /// <summary>Clears the triggers that a taken transition tested.</summary>
    public void UseTriggers(IReadOnlyList<Condition> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            var index = Find(conditions[i].Parameter);
            if (index >= 0 && KindAt(index) == ParameterKind.Trigger) values[index] = 0f;
        }
    }

    private int Find(string name) => Controller?.IndexOf(name) ?? -1;

    private ParameterKind KindAt(int index) => Controller!.Parameters[index].Kind;

    private float Read(string name, ParameterKind kind) =>
        Find(name) is var index && index >= 0 && KindAt(index) == kind ? values[index] : 0f;

    private void Write(string name, ParameterKind kind, float value)
    {
        var index = Find(name);
        if (index >= 0 && KindAt(index) == kind) values[index] = value;
    }
}
