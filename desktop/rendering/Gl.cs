/*
 * Binds GL entry points and numbers for code that otherwise draws through Rlgl. The calls act on
 * the GL context current on the calling thread and on whatever is bound there, so a framebuffer or
 * renderbuffer must be bound before it is given storage, attachments or a check. GL failures raise
 * no exception here; a caller has to ask for the status or error itself.
 */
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
    /// <summary>
    /// These two are Rlgl's own numbers for the face to cull, not GL's, so they suit Rlgl calls
    /// only.
    /// </summary>
    public const int CullFront = 0;
    public const int CullBack = 1;

    public const int TextureWrapS = 0x2802;
    public const int TextureWrapT = 0x2803;
    public const int MagnifyFilter = 0x2800;
    public const int MinifyFilter = 0x2801;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// Blends between mipmap levels, so it is valid only for minifying and needs a texture that has
    /// its mipmaps.
    /// </summary>
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;

    /// <summary>
    /// Bits of a mask, to be joined with | when one clear or copy should cover both.
    /// </summary>
    public const uint ColorBufferBit = 0x4000;
    public const uint DepthBufferBit = 0x0100;
    private const int None = 0;

    /// <summary>
    /// Looked up when an import is first called, so a system without it fails then with an
    /// exception, not at startup.
    /// </summary>
    private const string Library = "libGL.so.1";

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(uint mask);

    [LibraryImport(Library, EntryPoint = "glFlush")]
    public static partial void Flush();

    [LibraryImport(Library, EntryPoint = "glDrawBuffer")]
    public static partial void DrawBuffer(int mode);

    [LibraryImport(Library, EntryPoint = "glReadBuffer")]
    public static partial void ReadBuffer(int mode);

    /// <summary>For a framebuffer that holds depth and no colour.</summary>
    public static void DrawNoColor()
    {
        // Both settings are stored in the bound framebuffer, so bind the depth framebuffer first;
        // they then stay with it.
        DrawBuffer(None);
        ReadBuffer(None);
    }
}

/// <summary>Framebuffer calls for drawing off the screen and copying between framebuffers.</summary>
internal static partial class Gl
{
    /// <summary>
    /// Binding to this target sets both the read and the draw side; the next two set one side each,
    /// which a copy between framebuffers needs.
    /// </summary>
    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment0 = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Rgba8 = 0x8058;
    public const int DepthComponent24 = 0x81A6;
    public const int FramebufferComplete = 0x8CD5;

    /// <summary>
    /// The out parameter has room for a single name, so count must be 1; the same holds for the
    /// other calls here that make or delete names.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGenFramebuffers")]
    public static partial void GenFramebuffers(int count, out uint framebuffer);

    [LibraryImport(Library, EntryPoint = "glDeleteFramebuffers")]
    public static partial void DeleteFramebuffers(int count, in uint framebuffer);

    [LibraryImport(Library, EntryPoint = "glGenRenderbuffers")]
    public static partial void GenRenderbuffers(int count, out uint renderbuffer);

    [LibraryImport(Library, EntryPoint = "glDeleteRenderbuffers")]
    public static partial void DeleteRenderbuffers(int count, in uint renderbuffer);

    [LibraryImport(Library, EntryPoint = "glBindFramebuffer")]
    public static partial void BindFramebuffer(int target, uint framebuffer);

    [LibraryImport(Library, EntryPoint = "glBindRenderbuffer")]
    public static partial void BindRenderbuffer(int target, uint renderbuffer);

    /// <summary>
    /// Zero samples gives plain storage, which lets MultisampleTarget use this one call for both
    /// its kinds of framebuffer.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glRenderbufferStorageMultisample")]
    public static partial void RenderbufferStorageMultisample(int target, int samples, int format, int width, int height);

    [LibraryImport(Library, EntryPoint = "glFramebufferRenderbuffer")]
    public static partial void FramebufferRenderbuffer(int target, int attachment, int renderbufferTarget, uint renderbuffer);

    [LibraryImport(Library, EntryPoint = "glCheckFramebufferStatus")]
    public static partial int CheckFramebufferStatus(int target);

    /// <summary>
    /// Copies from the read framebuffer to the draw framebuffer. Each rectangle is given by two
    /// corners, not a corner and a size, and a source with several samples needs both rectangles to
    /// be the same size.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glBlitFramebuffer")]
    public static partial void BlitFramebuffer(
        int sourceX0, int sourceY0, int sourceX1, int sourceY1, int targetX0, int targetY0, int targetX1, int targetY1, uint mask, int filter);
}

/// <summary>A texture as the colour of a framebuffer.</summary>
internal static partial class Gl
{
    /// <summary>
    /// Works on the framebuffer bound to the target; a multisample texture has no mipmaps, so its
    /// level must be 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glFramebufferTexture2D")]
    public static partial void FramebufferTexture2D(int target, int attachment, int textureTarget, uint texture, int level);
}
