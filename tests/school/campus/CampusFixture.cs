using Tolvane.School.Content;

namespace Tolvane.School.Tests.Campus;

/// <summary>Loads the school's world once for the tests that only look at it.</summary>
internal static class CampusFixture
{
    public static HeadlessHost Load() => new(SchoolGame.CreateCatalog(), "Tolvane");

    public static Node Require(string path) => Scene.Find(path) ?? throw new Xunit.Sdk.XunitException($"\"{path}\" is missing.");
}
