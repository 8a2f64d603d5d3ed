using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>
/// Linux's sound library prints a screenful of errors when a machine has no sound card. Having none is fine here (the
/// games play on in silence), so its messages are sent nowhere.
/// </summary>
internal static unsafe class QuietSoundLibrary
{
    private const string Library = "libasound.so.2";

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var handle)) return;
        if (!NativeLibrary.TryGetExport(handle, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<nint, int>)setHandler)((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore);
    }

    /// <summary>The library's handler also takes variable arguments, which a handler that reads none may leave alone.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
