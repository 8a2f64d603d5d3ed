namespace Tolvane.House;

/// <summary>A named value the service needs with every sign-up.</summary>
public sealed class RequiredParameter(string key, string value, string structure = "")
{
    public string parameterKey = key;
    public string parameterValue = value;
    public string parameterStruct = structure;
}

/// <summary>A named extra value for the service, such as a merge field. Kept, but no sign-up sends it.</summary>
public sealed class OptionalParameter(string? key, string value, string? structure = "")
{
    public string? parameterKey = key;
    public string parameterValue = value;
    public string? parameterStruct = structure;
}

/// <summary>Two extras are the same when they have the same key in the same structure, whatever their values.</summary>
public sealed class OptionalParameterComparer : IEqualityComparer<OptionalParameter>
{
    public bool Equals(OptionalParameter? x, OptionalParameter? y) =>
        ReferenceEquals(x, y) || (x is not null && y is not null && x.parameterStruct == y.parameterStruct && x.parameterKey == y.parameterKey);

    public int GetHashCode(OptionalParameter parameter) =>
        (parameter.parameterKey?.GetHashCode(StringComparison.Ordinal) ?? 0) ^ (parameter.parameterStruct?.GetHashCode(StringComparison.Ordinal) ?? 0);
}
