namespace Tolvane.Engine.Animation;

/// <summary>
/// A way from one state to another. Its name is "From -> To"; one from any state takes the name of the state it leaves.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState? from, AnimatorState to, float duration, float? exitTime, Condition[] conditions) =>
        (From, To, Duration, ExitTime, conditionArray) = (from, to, MathF.Max(duration, 0f), exitTime, conditions);

    /// <summary>Null for a transition from any state.</summary>
    public AnimatorState? From { get; }

    public AnimatorState To { get; }

    /// <summary>How long the two states are blended, in seconds.</summary>
    public float Duration { get; }

    /// <summary>The source's normalised time from which it may be taken, or null to be taken at any time.</summary>
    public float? ExitTime { get; }

    public IReadOnlyList<Condition> Conditions => conditionArray;

    private readonly Condition[] conditionArray;

    /// <summary>For a transition from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    private int[] parameterIndices = [];
    private int resolvedAgainst = -1;

    /// <summary>
    /// The controller's index of each condition's parameter, -1 where it has none. A transition belongs to one controller,
    /// whose parameters are only ever added, so they are looked up again only when it has gained some.
    /// </summary>
    internal int[] ParameterIndices(AnimatorController controller)
    {
        if (resolvedAgainst == controller.Parameters.Count) return parameterIndices;
        var indices = new int[conditionArray.Length];
        for (var i = 0; i < indices.Length; i++) indices[i] = controller.IndexOf(conditionArray[i].Parameter);
        (parameterIndices, resolvedAgainst) = (indices, controller.Parameters.Count);
        return indices;
    }

    /// <summary>Whether every condition holds for these values.</summary>
    internal bool ConditionsHold(Parameters parameters)
    {
        if (conditionArray.Length == 0) return true;
        var indices = ParameterIndices(parameters.Controller!);
        for (var i = 0; i < conditionArray.Length; i++)
        {
            if (!parameters.Holds(conditionArray[i], indices[i])) return false;
        }
        return true;
    }
}

public enum ConditionTest
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    True,
    False,
    Greater,
    Less,
    Equal,
    NotEqual,
}

/// <summary>A test of one parameter. A condition on a parameter the controller lacks never holds.</summary>
public readonly record struct Condition(string Parameter, ConditionTest Test, float Threshold = 0f)
{
    public static Condition True(string parameter) => new(parameter, ConditionTest.True);

    public static Condition False(string parameter) => new(parameter, ConditionTest.False);

    public static Condition Trigger(string parameter) => new(parameter, ConditionTest.True);

    public static Condition Greater(string parameter, float threshold) => new(parameter, ConditionTest.Greater, threshold);

    public static Condition Less(string parameter, float threshold) => new(parameter, ConditionTest.Less, threshold);

    public static Condition Equal(string parameter, int value) => new(parameter, ConditionTest.Equal, value);

    public static Condition NotEqual(string parameter, int value) => new(parameter, ConditionTest.NotEqual, value);
}
