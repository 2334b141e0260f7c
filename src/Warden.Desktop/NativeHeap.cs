using System.Runtime.InteropServices;

namespace Warden.Desktop;

/// <summary>The C library's heap, where pictures are rasterised and a software rasteriser keeps its textures.</summary>
internal static unsafe class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>Left alone, glibc keeps the room of every large image each thread has freed. Elsewhere this does nothing.</summary>
    public static void ReturnWhatIsFreed()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;

        var set = (delegate* unmanaged<int, int, int>)address;
        set(MappingThreshold, 128 * 1024);
        set(MostArenas, 1);
    }
}
