namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// Something that knows solid surfaces to bake into the navigation mesh, such as the scene's <see cref="NavigationSource"/>s
/// or a set of colliders. Register one with <see cref="Navigation.AddShapes"/>.
/// </summary>
public interface INavigationShapes
{
    /// <summary>Adds its surfaces, in world space.</summary>
    void AddTo(NavGeometry geometry);

    /// <summary>Whether its surfaces have changed since they were last added.</summary>
    bool HasChanged { get; }
}
