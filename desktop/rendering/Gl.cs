using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Rendering;

/// <summary>The few GL calls and numbers that the window library does not wrap, taken straight from the system's GL.</summary>
internal static partial class Gl
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int Add = 0x8006;
    public const int CullFront = 0;
    public const int CullBack = 1;

    public const int TextureWrapS = 0x2802;
    public const int TextureWrapT = 0x2803;
    public const int MagnifyFilter = 0x2800;
    public const int MinifyFilter = 0x2801;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;

    public const uint ColorBufferBit = 0x4000;
    public const uint DepthBufferBit = 0x0100;
    private const int None = 0;

    private const string Library = "libGL.so.1";

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(uint mask);

    [LibraryImport(Library, EntryPoint = "glDrawBuffer")]
    public static partial void DrawBuffer(int mode);

    [LibraryImport(Library, EntryPoint = "glReadBuffer")]
    public static partial void ReadBuffer(int mode);

    /// <summary>For a framebuffer that holds depth and no colour.</summary>
    public static void DrawNoColor()
    {
        DrawBuffer(None);
        ReadBuffer(None);
    }
}
