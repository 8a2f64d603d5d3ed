using SkiaSharp;

namespace Tolvane.Engine.Text;

/// <summary>Which face draws a character, and as which glyph of it.</summary>
/// <param name="Face">An index into <see cref="FontChain"/>'s faces, or <see cref="FontChain.Missing"/> when no font has it.</param>
/// <param name="Embolden">Whether to thicken it, for bold text in a face that has no bold cut.</param>
internal readonly record struct FaceGlyph(int Face, ushort Glyph, bool Embolden);

/// <summary>
/// Finds a font for every character: the Latin face first, then whatever the system's font manager matches for the
/// character, so kana, kanji, Chinese and accented Latin all draw. Han characters ask for Chinese forms when the player's
/// language is Chinese and Japanese forms otherwise. Safe to call from several threads.
/// </summary>
internal static class FontChain
{
    /// <summary>The face of a character that no font has: it is drawn as an empty box.</summary>
    public const int Missing = -1;

    private const string LatinFamily = "sans-serif";

    private static readonly Lock Gate = new();
    private static readonly List<SKTypeface> Faces = [];
    private static readonly Dictionary<string, int> FaceIndex = [];
    private static readonly Dictionary<(int Codepoint, bool Bold, bool Chinese), FaceGlyph> Found = [];
    private static readonly string[] Japanese = ["ja"];
    private static readonly string[] Chinese = ["zh-CN"];

    public static SKTypeface Face(int index)
    {
        lock (Gate) return Faces[index];
    }

    /// <summary>The Latin face, whose measures set the height of lines.</summary>
    public static SKTypeface Latin => Face(Find('x', bold: false, chineseForms: false).Face is var face and >= 0 ? face : 0);

    public static FaceGlyph Find(int codepoint, bool bold, bool chineseForms)
    {
        lock (Gate)
        {
            var key = (codepoint, bold, chineseForms);
            if (!Found.TryGetValue(key, out var found)) Found[key] = found = Look(codepoint, bold, chineseForms);
            return found;
        }
    }

    private static FaceGlyph Look(int codepoint, bool bold, bool chineseForms)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var latin = SKTypeface.FromFamilyName(LatinFamily, style) ?? SKTypeface.Default;
        if (GlyphOf(latin, codepoint) is var glyph and not 0) return Use(latin, glyph, bold);
        var languages = chineseForms ? Chinese : Japanese;
        if (SKFontManager.Default.MatchCharacter(null, style, languages, codepoint) is { } match
            && GlyphOf(match, codepoint) is var matched and not 0)
        {
            return Use(match, matched, bold);
        }
        // Keep a face on record so that the box has measures to follow.
        if (Faces.Count == 0) Use(latin, 0, bold);
        return new FaceGlyph(Missing, 0, false);
    }

    private static ushort GlyphOf(SKTypeface face, int codepoint)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(codepoint);
    }

    private static FaceGlyph Use(SKTypeface face, ushort glyph, bool bold)
    {
        var name = $"{face.FamilyName}/{face.FontWeight}/{face.FontSlant}";
        if (!FaceIndex.TryGetValue(name, out var index))
        {
            FaceIndex[name] = index = Faces.Count;
            Faces.Add(face);
        }
        return new FaceGlyph(index, glyph, bold && !face.IsBold);
    }
}
