using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Tolvane.School.Tests")]
