/*
 * Checks which methods CodeWarmup picks for compiling ahead, and that compiling them does not run
 * static initializers. The nested types are specimens, holding members that must be picked or left
 * out. InitializerRuns records from outside when the initializer of Initialized has run.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class CodeWarmupTests
{
    [Fact]
    public void OnlyConcreteNonGenericCodeIsCompiledAhead()
    {
        var names = CodeWarmup.Compilable(typeof(Shapes)).Select(method => method.Name).ToHashSet();
        // Superset allows further names, so these three are the least that must be picked; the
        // checks below rule out the unwanted ones.
        Assert.Superset(new HashSet<string> { nameof(Shapes.Area), "get_" + nameof(Shapes.Sides), ".ctor" }, names);
        Assert.DoesNotContain(nameof(Shapes.Largest), names);
        Assert.DoesNotContain(".cctor", names);
        Assert.DoesNotContain(CodeWarmup.Compilable(typeof(Abstract)), method => method.Name == nameof(Abstract.Perimeter));
        Assert.Empty(CodeWarmup.Compilable(typeof(Box<>)));
    }

    [Fact]
    public void CompilingAheadRunsNoTypeInitializer()
    {
        CodeWarmup.Compile(CodeWarmup.Compilable(typeof(Initialized)));
        // Has to be read before Value, which reads Seven and so needs the initializer to have run.
        Assert.Equal(0, InitializerRuns.Count);
        Assert.Equal(7, Initialized.Value());
        Assert.Equal(1, InitializerRuns.Count);
    }

    private sealed class Shapes
    {
        /// <summary>
        /// A static field with an initializer gives the class a .cctor, so there is one to leave
        /// out.
        /// </summary>
        private static readonly float Scale = float.Parse("1", System.Globalization.CultureInfo.InvariantCulture);

        public int Sides { get; } = 4;

        public float Area(float side) => side * side * Scale;

        public static T Largest<T>(T a, T b) where T : IComparable<T> => a.CompareTo(b) >= 0 ? a : b;
    }

    private abstract class Abstract
    {
        public abstract float Perimeter();
    }

    private sealed class Box<T>
    {
        public T? Content { get; set; }
    }

    /// <summary>
    /// Kept apart from Initialized so that reading the count cannot itself set off that type's
    /// initializer.
    /// </summary>
    private static class InitializerRuns
    {
        public static int Count;
    }

    private static class Initialized
    {
        private static readonly int Seven = Counted(7);

        public static int Value() => Seven;

        private static int Counted(int value)
        {
            InitializerRuns.Count++;
            return value;
        }
    }
}
