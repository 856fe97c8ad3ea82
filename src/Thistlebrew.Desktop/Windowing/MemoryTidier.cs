using System.Runtime.InteropServices;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>Hands back the memory that loading a scene took. Play allocates too little to bring that about.</summary>
internal sealed class MemoryTidier
{
    private bool _isDue;

    public MemoryTidier() => SceneLoader.Loaded += _ => _isDue = true;

    public void TidyIfDue()
    {
        if (!_isDue || RasterCache.Shared.IsBusy)
            return;
        _isDue = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Task.Run(TrimNativeHeap);
    }

    // Only the GNU C library keeps freed memory like this, and only it has the call.
    private static unsafe void TrimNativeHeap()
    {
        GC.WaitForPendingFinalizers();
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
