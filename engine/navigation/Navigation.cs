namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// Questions about the current world's navigation mesh, which is baked from the scene's <see cref="NavigationSource"/>s
/// (and any other <see cref="INavigationShapes"/>) whenever they have changed. Area masks have bit n for area code n.
/// </summary>
public static class Navigation
{
    public static NavMesh Mesh
    {
        get => NavigationSystem.Current.Mesh;
        set => NavigationSystem.Current.Mesh = value;
    }

    public static NavBuildSettings Settings
    {
        get => NavigationSystem.Current.Settings;
        set => NavigationSystem.Current.Settings = value;
    }

    /// <inheritdoc cref="NavMesh.SamplePosition"/>
    public static bool SamplePosition(Vector3 point, float radius, int areaMask, out NavHit hit) =>
        Mesh.SamplePosition(point, radius, areaMask, out hit);

    /// <inheritdoc cref="NavMesh.CalculatePath"/>
    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavPath path) =>
        Mesh.CalculatePath(from, to, areaMask, path) != NavPathStatus.Invalid;

    /// <inheritdoc cref="NavMesh.Raycast"/>
    public static bool Raycast(Vector3 from, Vector3 to, out NavHit hit, int areaMask = NavMesh.AllAreas) =>
        Mesh.Raycast(from, to, areaMask, out hit);

    public static void AddShapes(INavigationShapes shapes) => NavigationSystem.Current.AddShapes(shapes);

    public static void RemoveShapes(INavigationShapes shapes) => NavigationSystem.Current.RemoveShapes(shapes);
}
