using System.Text;

namespace Tolvane.Engine.Text;

/// <summary>One character of a text after its markup is read.</summary>
internal struct StyledCharacter
{
    public Rune Rune;
    public FaceGlyph Face;
    public Color? Color;
    public Glyph? Glyph;

    public readonly bool IsSpace => Rune.Value is ' ' or '\t' or '\u3000';

    public readonly bool IsLineBreak => Rune.Value == '\n';

    public readonly float Advance => IsLineBreak ? 0f : Glyph!.Advance;
}
