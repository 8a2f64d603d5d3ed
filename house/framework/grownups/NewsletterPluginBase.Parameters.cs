namespace Tolvane.House;

public partial class NewsletterPluginBase
{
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

    /// <summary>The members' address with two places: the service's data-centre host, then the list id.</summary>
    public const string TwoPlaceURL = "{0}/3.0/lists/{1}/members";

    /// <summary>Adds the extras not already there, the same key in the same structure counting once.</summary>
    public void SetParameters(List<OptionalParameter> parameters)
    {
        optionalParameters = [.. parameters.Union(optionalParameters, new OptionalParameterComparer())];
        Log.Debug($"The newsletter has {optionalParameters.Count} optional parameters.");
    }

    /// <summary>Adds the given entries not already there, each entry counting as itself.</summary>
    public void SetParameters(List<RequiredParameter> parameters)
    {
        requiredParameters = [.. requiredParameters.Union<RequiredParameter>(parameters, ReferenceEqualityComparer.Instance)];
        Log.Debug($"The newsletter has {requiredParameters.Count} required parameters.");
    }

    public void SetParameters(List<RequiredParameter> required, List<OptionalParameter> optional)
    {
        SetParameters(required);
        SetParameters(optional);
    }

    /// <summary>
    /// Empties the key and the list and gives the address its two places, so that nothing is sent until both are filled in
    /// again and the address is made whole.
    /// </summary>
    public void RequiredVariables()
    {
        requiredParameters = [new("apikey", ""), new("id", ""), new("email", "", "email")];
        m_URL = TwoPlaceURL;
    }

    public void OptionalVariables() => optionalParameters = [new("merge_vars", "", "")];
}
